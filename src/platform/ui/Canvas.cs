namespace Lanternfall.Platform;

/// <summary>
/// The root of a tree of widgets, whose unit is the design pixel. Wherever its node hangs, it covers the screen and is drawn over
/// the world, higher orders last. Its node follows the main camera, so that the world positions and colliders of its widgets lie
/// where they are seen.
/// </summary>
public sealed class Canvas : Renderer, IOverlay
{
    private static readonly List<Canvas> Shown = [];

    private readonly ScreenTarget _screenTarget = new();

    /// <summary>
    /// Stands in the world instead, sorted among the sprites. A node that is not scaled gets 100 pixels to the unit.
    /// </summary>
    public bool World;

    /// <summary>Interface is not lit, unless content says so.</summary>
    public Canvas() => Unlit = true;

    internal static IReadOnlyList<Canvas> All => Shown;

    /// <summary>From the canvas's own space to the screen, or for one in the world to the world.</summary>
    internal Matrix4x4 Placing => World ? Node.LocalToWorld : Matrix4x4.CreateTranslation(new Vector3(Screen.Center, 0));

    internal override bool IsOverlay => !World;

    public override void Draw(IDrawTarget target)
    {
        if (World)
            Paint(Node, Widgets.AreaOf(Node), new Brush(target, Placing, Color.White));
    }

    void IOverlay.Draw(IDrawTarget target)
    {
        _screenTarget.Aim(target, this);
        Paint(Node, Widgets.AreaOf(Node), new Brush(target, Placing, Color.White));
    }

    /// <summary>Lays out all canvases. It runs after the late step, when the camera has come to rest.</summary>
    internal static void ArrangeAll()
    {
        for (var index = 0; index < Shown.Count; index++)
        {
            var canvas = Shown[index];
            canvas.FollowCamera();
            Arrange(canvas.Node, Widgets.AreaOf(canvas.Node));
        }
    }

    internal static void Arrange(Node node, Rect area)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Control control)
                control.Refresh();
        }
        if (node.Get<Layout>() is { Enabled: true } layout)
            layout.Arrange(area);
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is var child && Widgets.BelongsToParent(child))
                Arrange(child, Widgets.AreaOf(child, Widgets.RoomIn(node, area)));
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (World && Node.LocalScale == Vector3.One)
            Node.LocalScale /= Picture.PixelsPerUnit;
        Shown.Add(this);
        if (!World)
            Overlays.Add(this);
        FollowCamera();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
        Overlays.Remove(this);
    }

    private void FollowCamera()
    {
        if (World)
            return;
        var camera = Camera.Main;
        var distance = Math.Max(1, Math.Abs(camera?.Node.Position.Z ?? 0));
        var unitsPerPixel = camera is null ? 1f / Picture.PixelsPerUnit : 2 * camera.HalfViewAt(distance).Y / Screen.Height;
        var inherited = Node.Parent?.WorldScale ?? Vector3.One;
        Node.Position = camera?.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, distance)) ?? Vector3.Zero;
        if ((camera?.Node.Rotation ?? Quaternion.Identity) is var rotation && rotation != Node.Rotation)
            Node.Rotation = rotation;
        if (inherited.X * inherited.Y != 0)
            Node.LocalScale = new Vector3(unitsPerPixel) / inherited with { Z = 1 };
    }

    private void Paint(Node node, Rect area, Brush brush)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            brush = brush.Tinted(Color.White with { A = group.Alpha });
        if (node.Get<Control>() is { Enabled: true } control)
            brush = brush.Tinted(control.Tint);
        if (brush.Tint.A <= 0)
            return;
        PaintComponents(node, area, brush);
        var clips = node.Get<Clipper>() is not null && !World;
        if (clips)
            brush.PushClip(area);
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is var child && Widgets.BelongsToParent(child))
                Paint(child, Widgets.AreaOf(child, Widgets.RoomIn(node, area)), brush.Into(child));
        }
        if (clips)
            brush.PopClip();
    }

    private void PaintComponents(Node node, Rect area, in Brush brush)
    {
        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic { Enabled: true, Alpha: > 0 } graphic)
                graphic.Draw(brush, area);
            else if (!World && node.Components[index] is Renderer { Enabled: true } renderer and not Canvas)
                _screenTarget.Draw(renderer, brush.Tint);
        }
    }
}
