/*
 * Refills one draw list on each call: videos and the rehearsal, then cameras that draw into
 * pictures, then those that share the screen, with their filters, and last the overlays. That
 * order puts a camera's picture ahead of the screen passes that may show it. Two pictures of the
 * frame's size trade places from filter to filter, and the last filter writes to the screen.
 */
namespace Lanternfall.Platform;

/// <summary>Turns the scene into a draw list: the cameras in order, their filters, the overlays and the brightness.</summary>
public sealed class FrameComposer
{
    private static readonly Matrix4x4 ScreenSpace =
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Screen.Width, 0, Screen.Height, -10_000, 10_000);

    private readonly DrawList _list = new();
    private readonly CameraView _view = new();
    private readonly List<Camera> _cameras = [];
    private readonly List<CameraFilter> _filters = [];
    private readonly RenderPicture _stencil = new();
    private RenderPicture _unfiltered = new();
    private RenderPicture _spare = new();

    /// <summary>Composes a frame of this many pixels. The list is good until the next call.</summary>
    public DrawList Compose(int width, int height, bool overlays = true, Rehearsal? rehearsal = null)
    {
        _list.Clear();
        _stencil.Width = _unfiltered.Width = _spare.Width = width;
        _stencil.Height = _unfiltered.Height = _spare.Height = height;
        VideoPlayer.DrawAll(_list);
        rehearsal?.DrawNext(_list);
        SortCameras();
        foreach (var camera in _cameras)
            if (camera.Target is not null)
                _view.Draw(_list, camera, camera.Target, _stencil, camera.Aspect);
        _cameras.RemoveAll(static camera => camera.Target is not null);

        // Whatever lies under a camera that clears would never be seen.
        int first = _cameras.FindLastIndex(static camera => camera.Clears);
        DrawScreen(first, (float)width / height);
        // Without overlays the dimming for brightness is left out as well.
        if (overlays)
            DrawOverlays();
        return _list;
    }

    private void SortCameras()
    {
        _cameras.Clear();
        for (int i = 0; i < Camera.All.Count; i++)
        {
            int place = _cameras.Count;
            // Only a greater depth is passed, so equal depths keep their order in Camera.All: 1,
            // 0, 1 becomes 0 and then both 1s as they came.
            while (place > 0 && _cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            _cameras.Insert(place, Camera.All[i]);
        }
    }

    private void DrawScreen(int first, float aspect)
    {
        // Counts the filters still to run over all screen cameras. While any is left, cameras draw
        // into a picture; those after the last filter draw straight to the screen.
        int filtersLeft = 0;
        for (int i = Math.Max(first, 0); i < _cameras.Count; i++)
            filtersLeft += FiltersOf(_cameras[i]).Count;
        if (first < 0)
        {
            _list.BeginPass(new DrawPass { Target = filtersLeft > 0 ? _unfiltered : null, Clear = Color.Black });
            // EndPass keeps a pass without calls when it clears, so this one still blackens the
            // target.
            _list.EndPass();
        }

        for (int i = Math.Max(first, 0); i < _cameras.Count; i++)
        {
            _view.Draw(_list, _cameras[i], filtersLeft > 0 ? _unfiltered : null, _stencil, aspect);
            foreach (var filter in FiltersOf(_cameras[i]))
            {
                // With two filters, the first writes to the spare picture, the swap makes that the
                // source of the second, and the second writes to the screen. Source and target
                // must differ, as Quad skips a picture that is its pass's target. A filter takes
                // in all that was drawn so far, lower cameras too.
                _list.BeginPass(new DrawPass { Target = --filtersLeft > 0 ? _spare : null, ViewProjection = ScreenSpace });
                _list.Material = filter.Material;
                _list.Blend = Blend.Opaque;
                Cover(_unfiltered, Color.White);
                _list.EndPass();
                (_unfiltered, _spare) = (_spare, _unfiltered);
            }
        }
    }

    private List<CameraFilter> FiltersOf(Camera camera)
    {
        // One list serves all calls, so a result holds only until the next.
        _filters.Clear();
        var components = camera.Node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is CameraFilter { Enabled: true, Material: not null } filter)
                _filters.Add(filter);
        return _filters;
    }

    private void DrawOverlays()
    {
        _list.BeginPass(new DrawPass { ViewProjection = ScreenSpace });
        var overlays = Overlays.InOrder;
        for (int i = 0; i < overlays.Count; i++)
            Log.Guard(static step => step.Overlay.Draw(step.List), (Overlay: overlays[i], List: _list));
        _list.ResetStyle();
        // A brightness of 0.7 lays black at alpha 0.3 over the frame, which leaves 0.7 of each
        // colour, overlays included.
        if (Display.Brightness < 1)
            Cover(null, new Color(0, 0, 0, 1 - Display.Brightness));
        _list.EndPass();
    }

    private void Cover(Picture? picture, Color color) =>
        new Sheet(_list, picture, Matrix4x4.Identity, color).Whole(Screen.Size);
}
