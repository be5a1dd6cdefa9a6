/*
 * Walks the active nodes of the scene into one sorted list of items, beside lists of lights,
 * masks, shadow catchers and meshes, and writes them to a draw list. When masking or shadow
 * catching is in play, a stencil pass goes first for the main pass to use. Draw fills these shared
 * lists through Gather and Take and empties them before it returns, so that one instance can serve
 * camera after camera.
 */
namespace Lanternfall.Platform;

/// <summary>Gathers what one camera sees, puts it in order and draws it.</summary>
internal sealed class CameraView
{
    private static readonly Comparison<Item> BackToFront = (a, b) => a.Key.CompareTo(b.Key);

    private readonly List<Item> _items = [];
    private readonly List<Light> _lights = [];
    private readonly List<SpriteMask> _masks = [];
    private readonly List<ShadowCatcher> _catchers = [];
    private readonly List<MeshRenderer> _meshes = [];
    private LayerMask _layers;
    private Matrix4x4 _view;
    private bool _anyMasked;

    public void Draw(DrawList list, Camera camera, RenderPicture? target, RenderPicture stencil, float aspect)
    {
        _layers = camera.Layers;
        _view = camera.View;
        var roots = Scene.Roots;
        for (int i = 0; i < roots.Count; i++)
            Gather(roots[i], Ambient.Latest);
        _items.Sort(BackToFront);

        var pass = new DrawPass { ViewProjection = _view * camera.Projection(aspect), Eye = camera.Node.Position };
        // One masked renderer brings on this pass even when no mask was gathered; the stencil is
        // then cleared and keeps nothing of an earlier view.
        if (_anyMasked || _catchers.Count > 0)
        {
            InkStencil(list, pass with { Target = stencil, Clear = Color.Black });
            // Set only now, so that the pass that paints the stencil does not also name it as its
            // source.
            pass.Stencil = stencil;
        }

        pass.UsesDepth = _meshes.Count > 0;
        list.BeginPass(pass with { Target = target, Clear = camera.Clears ? camera.Background : null });
        // Lights come after BeginPass, which fixes where the pass's lights start, and before the
        // items, whose Illuminate picks among them. AddLight drops those past 64.
        foreach (var light in _lights)
            list.AddLight(light.Sample());
        foreach (var item in _items)
            DrawItem(list, item);
        list.EndPass();
        Forget();
    }

    private static void DrawItem(DrawList list, in Item item)
    {
        var renderer = item.Renderer;
        // Illuminate only adds to the set of shining lights, so without this an item would keep
        // those of the item before.
        list.ResetStyle();
        list.Material = renderer.Material;
        list.Blend = renderer.Blend;
        list.StencilWeights = renderer is ShadowCatcher ? Stencil.InShadow : Stencil.For(renderer.Masking);
        if (renderer.IsLit)
            list.Illuminate(item.Ambient?.Level ?? Vector3.One, renderer.Node.Layer, renderer is MeshRenderer);
        try
        {
            renderer.Draw(list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, renderer);
        }
    }

    private void Gather(Node node, Ambient? ambient)
    {
        if (!node.ActiveSelf)
            return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // An overlay ends the whole branch, even when disabled, so this loop must finish
            // before anything is taken.
            if (components[i] is Renderer { IsOverlay: true })
                return;
            // The last enabled one on a node wins, for the node and its children; siblings keep
            // the parent's.
            if (components[i] is Ambient { Enabled: true } own)
                ambient = own;
        }

        for (int i = 0; i < components.Count; i++)
            if (components[i].Enabled)
                Take(components[i], ambient);
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
            Gather(children[i], ambient);
    }

    private void Take(Component component, Ambient? ambient)
    {
        if (component is not (Renderer or Light or SpriteMask) || !_layers.Contains(component.Node.Layer))
            return;
        if (component is Light { Intensity: > 0 } light)
            _lights.Add(light);
        if (component is SpriteMask mask)
            _masks.Add(mask);
        if (component is ShadowCatcher catcher)
            _catchers.Add(catcher);
        if (component is MeshRenderer mesh)
            _meshes.Add(mesh);
        if (component is not Renderer renderer)
            return;

        _anyMasked |= renderer.Masking != Masking.None;
        int layer = renderer is MeshRenderer { IsOpaque: true } ? int.MinValue : SortingLayers.Rank(renderer.SortingLayer);

        // Rounded, so that things on one plane keep the order of the tree while the camera moves.
        int nearness = -(int)MathF.Round(Vector3.Transform(renderer.Node.Position, _view).Z * 1000);

        // Opaque meshes go nearest first, so that what they hide is never shaded.
        nearness *= layer == int.MinValue ? -1 : 1;
        // Compared from left to right, lowest first. View depths 5 and 3 give -5000 and -3000, so
        // the 5 is drawn first; for opaque meshes they give 5000 and 3000, so the 3 is. The count
        // makes each key unique, as List.Sort may reorder equals.
        _items.Add(new Item(renderer, ambient, (layer, renderer.Order, nearness, _items.Count)));
    }

    private void InkStencil(DrawList list, in DrawPass pass)
    {
        list.BeginPass(pass);
        // Must follow BeginPass, which resets the blend.
        list.Blend = Blend.Additive;
        foreach (var mask in _masks)
            mask.Draw(list);
        foreach (var catcher in _catchers)
            foreach (var mesh in _meshes)
                catcher.Ink(list, mesh);
        list.EndPass();
    }

    private void Forget()
    {
        _items.Clear();
        _lights.Clear();
        _masks.Clear();
        _catchers.Clear();
        _meshes.Clear();
        _anyMasked = false;
    }

    private readonly record struct Item(Renderer Renderer, Ambient? Ambient, (int Layer, int Order, int Nearness, int Place) Key);
}
