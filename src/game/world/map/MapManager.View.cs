namespace Lanternfall.World;

// Zooming and panning the floor map.
public sealed partial class MapManager
{
    private const float GlideDelay = 0.1f, GlideSeconds = 0.5f;

    /// <summary>The units of mouse movement in one pixel.</summary>
    private const float MousePixel = 0.1f;

    /// <summary>The scale of the shown floor map.</summary>
    [NotContent] public float MapSize;

    /// <summary>The limits of the zoom; the hero's floor opens at the largest.</summary>
    public float MinScale = 1, MaxScale = 8;

    /// <summary>From the first zoom on areas show their rooms, and from the second entered rooms show their details.</summary>
    public float GirlyScale = 3, DetailsScale = 6;

    /// <summary>The zoom of one notch of the wheel, and of one frame of a pinch.</summary>
    public int MouseWheelSensitivity = 1;
    public float TouchZoomSpeed = 0.1f;

    /// <summary>The pan for a unit of mouse movement, and for a pixel of a finger's.</summary>
    public float moveSpeed = 30, TouchMoveSpeed = 3;

    /// <summary>The limits of the floor map's place, named after the edge of it that then shows.</summary>
    [NotContent] public float LeftPos, RightPos, UpPos, DownPos;
    /// <summary>The two fingers at the last step of a pinch.</summary>
    [NotContent] public Vector2 oldPos1, oldPos2;

    public void BorderChange(float scale)
    {
        var overhang = (FloorMap.UiRect.Area.Size * scale - Screen.Bounds.Size) / 2;
        (LeftPos, RightPos, UpPos, DownPos) = (overhang.X, -overhang.X, -overhang.Y, overhang.Y);
        MapCrossBorder();
    }

    public void MapCrossBorder()
    {
        var place = FloorMap.LocalPosition;
        FloorMap.LocalPosition =
            new Vector3(Math.Max(Math.Min(place.X, LeftPos), RightPos), Math.Min(Math.Max(place.Y, UpPos), DownPos), 0);
    }

    public void DetailsChange(float size)
    {
        FloorMap.GetAllInChildren<FloorRoom>(includeInactive: true).ForEach(room => room.RoomDetailsChange(size));
        FloorMap.GetAllInChildren<FloorArea>().ForEach(area => area.AreaDetailsChange(size));
    }

    public void DelayPlayerPos() => After(GlideDelay, () =>
    {
        if (Records.HasGame)
            SetPlayerPos(HeroRoom);
    });

    /// <summary>Glides until that room is in the middle.</summary>
    public void SetPlayerPos(string rid)
    {
        foreach (var room in FullFloor.GetAllInChildren<FloorRoom>().Where(room => room.Rid == rid))
            FloorMap.MoveLocalTo(-FloorMap.ToLocal(room.Node.Position) * MapSize, GlideSeconds).Linear();
    }

    /// <summary>One finger pans and two pinch.</summary>
    public void MapChange()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Moved or TouchPhase.Stationary } finger])
            Pan(finger.Delta * TouchMoveSpeed);
        if (Input.Touches is not [var first, var second])
            return;
        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
        {
            var (new1, new2) = (first.Position, second.Position);
            bool spreads = isEnLarge(oldPos1.X, oldPos1.Y, oldPos2.X, oldPos2.Y, new1.X, new1.Y, new2.X, new2.Y);
            ZoomBy(spreads ? TouchZoomSpeed : -TouchZoomSpeed);
            (oldPos1, oldPos2) = (new1, new2);
        }
        if (first.IsLifted || second.IsLifted)
            Log.Info("抬起一指");
    }

    /// <summary>The wheel zooms, out when rolled forwards, and the right button pans.</summary>
    public void PCMapChange()
    {
        if (Input.Wheel != 0)
            ZoomBy(MapSize >= MinScale && MapSize <= MaxScale ? -Input.Wheel * MouseWheelSensitivity : 0);
        if (Input.IsHeld(Key.MouseRight))
            Pan(Input.MouseDelta * MousePixel * moveSpeed);
    }

    public bool isEnLarge(
        float old1X, float old1Y, float old2X, float old2Y, float new1X, float new1Y, float new2X, float new2Y) =>
        float.Hypot(new1X - new2X, new1Y - new2Y) > float.Hypot(old1X - old2X, old1Y - old2Y);

    private void Pan(Vector2 offset)
    {
        // A drag takes over from the glide to the hero's room, which would otherwise carry the view off under the pointer.
        if (offset != Vector2.Zero)
            FloorMap.KillTweens();
        FloorMap.LocalPosition += new Vector3(offset, 0);
        MapCrossBorder();
    }

    private void ZoomBy(float change)
    {
        float size = Math.Clamp(MapSize + change, MinScale, MaxScale);
        // What lies under the marker stays there; otherwise a zoom would throw the view onto blank paper.
        FloorMap.KillTweens();
        FloorMap.LocalPosition *= size / FloorMap.LocalScale.X;
        ZoomTo(size);
    }

    private void ZoomTo(float size)
    {
        MapSize = size;
        FloorMap.LocalScale = new Vector3(size, size, 1);
        BorderChange(size);
        DetailsChange(size);
    }
}
