namespace Lanternfall.Platform;

/// <summary>Where widgets are: in their own space and on the screen.</summary>
public static class Widgets
{
    extension(Node node)
    {
        /// <summary>The node's rectangle. A node that has none gets one that fits its content.</summary>
        public UiRect UiRect => node.Get<UiRect>() ?? node.Add<UiRect>();
    }

    /// <summary>The nearest canvas at or above a node; none if the node is no widget.</summary>
    public static Canvas? CanvasOf(Node? node) => node is null ? null : node.Get<Canvas>() ?? CanvasOf(node.Parent);

    /// <summary>
    /// A widget's rectangle in its own space. Without a <see cref="UiRect"/> it has its picture's size, or else its parent's.
    /// </summary>
    public static Rect AreaOf(Node node) => AreaOf(node, node.Get<Canvas>() is null ? RoomIn(node.Parent) : default);

    /// <summary>The upright box around a widget, in screen pixels.</summary>
    public static Rect ScreenRectOf(Node node)
    {
        var area = AreaOf(node);
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        for (var corner = 0; corner < 4; corner++)
        {
            var point = ToScreen(node, area.At(new(corner % 2, corner / 2)));
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    /// <summary>Where a point of a widget's own space is on the screen.</summary>
    public static Vector2 ToScreen(Node node, Vector2 localPoint = default)
    {
        var point = Vector3.Transform(new Vector3(localPoint, 0), Placing(node));
        return (WorldCameraOf(node)?.WorldToScreenPoint(point) ?? point).AsVector2();
    }

    /// <summary>Where a screen point is in a widget's own space; not a number if the widget is scaled to nothing.</summary>
    public static Vector2 ToLocal(Node node, Vector2 screenPoint)
    {
        var ray = WorldCameraOf(node)?.ScreenPointToRay(screenPoint) ?? new Ray(new Vector3(screenPoint, 0), Vector3.UnitZ);
        // With the line of sight as its third axis, the widget's space holds the answer in the first two.
        var placing = Placing(node);
        (placing.M31, placing.M32, placing.M33) = (ray.Direction.X, ray.Direction.Y, ray.Direction.Z);
        Matrix4x4.Invert(placing, out var toLocal);
        return Vector3.Transform(ray.Origin, toLocal).AsVector2();
    }

    /// <summary>Moves a widget so that its pivot is at a screen point.</summary>
    public static void MoveToScreenPoint(Node node, Vector2 screenPoint)
    {
        if (node.Parent is not null)
            node.LocalPosition = new Vector3(ToLocal(node.Parent, screenPoint), node.LocalPosition.Z);
    }

    /// <summary>A screen point as fractions of a widget's rectangle, from its bottom left.</summary>
    public static Vector2 FractionAt(Node node, Vector2 screenPoint)
    {
        var area = AreaOf(node);
        return (ToLocal(node, screenPoint) - area.Min) / Vector2.Max(area.Size, Vector2.One);
    }

    /// <summary>Lays a widget and its children out now, as the end of the frame would.</summary>
    public static void Arrange(Node node) => Canvas.Arrange(node, AreaOf(node));

    internal static Rect AreaOf(Node node, Rect room)
    {
        if (node.Get<Canvas>() is { } canvas)
            return Placement.Centered(canvas.World && node.Get<UiRect>() is { } sized ? sized.Size : Screen.Size);
        if (node.Get<UiRect>() is { } rect)
            return rect.Resolve(room);
        return Placement.Centered(node.Get<Image>()?.Picture?.Size ?? room.Size);
    }

    /// <summary>The rectangle that a node offers its children.</summary>
    internal static Rect RoomIn(Node? node) => node is null ? Placement.Centered(Screen.Size) : RoomIn(node, AreaOf(node));

    internal static Rect RoomIn(Node node, Rect area) => node.Get<Layout>() is { } layout ? area.Inside(layout.Padding) : area;

    internal static IMeasured? ContentOf(Node node) => node.Get<Layout>() ?? (IMeasured?)node.Get<Graphic>();

    /// <summary>Whether a child is shown as a part of its parent's canvas.</summary>
    internal static bool BelongsToParent(Node child) => child.ActiveSelf && child.Get<Canvas>() is null;

    internal static Matrix4x4 LocalMatrix(Node node) =>
        Matrix4x4.CreateScale(node.LocalScale with { Z = 1 }) * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
        * Matrix4x4.CreateTranslation(node.LocalPosition with { Z = 0 });

    private static Matrix4x4 Placing(Node? node) =>
        node is null ? Matrix4x4.Identity : node.Get<Canvas>()?.Placing ?? LocalMatrix(node) * Placing(node.Parent);

    private static Camera? WorldCameraOf(Node node) => CanvasOf(node) is { World: true } ? Camera.Main : null;
}
