namespace Lanternfall.Platform;

/// <summary>
/// A widget's rectangle, held by anchors in that of its parent. The node's authored place is its anchored position.
/// </summary>
public sealed class UiRect : Component
{
    private Anchor _anchor;
    private Vector2? _pivot;
    private Vector2? _size;

    // The part of the node's local position that comes from the anchors, and the parent that it was taken from.
    private Vector2 _anchorPoint;
    private Node? _anchoredIn;

    /// <summary>Sets both anchors by name.</summary>
    public Anchor Anchor
    {
        get => _anchor;
        set => (_anchor, (AnchorMin, AnchorMax)) = (value, value.Corners());
    }

    /// <summary>The anchors as fractions of the parent, (0, 0) being its bottom left.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>
    /// The point of the rectangle where the node is. Unless it is set, it lies at the same fraction as the anchors.
    /// </summary>
    public Vector2 Pivot
    {
        get => _pivot ?? (AnchorMin + AnchorMax) / 2;
        set => _pivot = value;
    }

    /// <summary>Margins kept from the parent's left, top, right and bottom.</summary>
    public Vector4 Inset { get; set; }

    /// <summary>Pixels beyond what the anchors span. Unless it is set, a side that does not stretch fits the content.</summary>
    public Vector2 Size
    {
        get => _size ?? Vector2.Zero;
        set => _size = value == Vector2.Zero && _size is null ? null : value;
    }

    /// <summary>The sides that follow the content (a layout, text or picture) whatever the size says.</summary>
    public Fit Fit { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Resolve(Widgets.RoomIn(Node.Parent));
            return Node.LocalPosition.AsVector2() - _anchorPoint;
        }
        set
        {
            Resolve(Widgets.RoomIn(Node.Parent));
            MoveTo(_anchorPoint + value);
        }
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Area => Widgets.AreaOf(Node);

    /// <summary>The real width, whatever the anchors span.</summary>
    public float Width => Area.Size.X;
    public float Height => Area.Size.Y;

    /// <summary>Gives the rectangle this real size, whatever the anchors span.</summary>
    public void Resize(float width, float height) => _size = new Vector2(width, height) - Span(Widgets.RoomIn(Node.Parent).Size);

    protected override void OnEnable() => Resolve(Widgets.RoomIn(Node.Parent));

    /// <summary>Keeps the node at its anchors in the parent's room, and returns its own area.</summary>
    internal Rect Resolve(Rect room)
    {
        var anchorPoint = room.Inside(Inset).At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        // A node that was handed to another parent stays where that put it.
        if (anchorPoint != _anchorPoint && (_anchoredIn is null || _anchoredIn == Node.Parent))
            MoveTo(Node.LocalPosition.AsVector2() - _anchorPoint + anchorPoint);
        (_anchorPoint, _anchoredIn) = (anchorPoint, Node.Parent);
        var size = SizeIn(room.Size);
        return Placement.Box(-size * Pivot, size);
    }

    internal Vector2 SizeIn(Vector2 room)
    {
        var size = Span(room) + Size;
        var fitWidth = (Fit & Fit.Width) != 0 || (_size is null && AnchorMin.X == AnchorMax.X);
        var fitHeight = (Fit & Fit.Height) != 0 || (_size is null && AnchorMin.Y == AnchorMax.Y);
        if ((fitWidth || fitHeight) && Widgets.ContentOf(Node) is { } content)
        {
            var wanted = content.Measure(
                new(fitWidth ? float.PositiveInfinity : size.X, fitHeight ? float.PositiveInfinity : size.Y));
            size = new(fitWidth ? wanted.X : size.X, fitHeight ? wanted.Y : size.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    internal void MoveTo(Vector2 localPosition)
    {
        if (Node.LocalPosition.AsVector2() != localPosition)
            Node.LocalPosition = new Vector3(localPosition, Node.LocalPosition.Z);
    }

    private Vector2 Span(Vector2 room) => (room - Inset.Total()) * (AnchorMax - AnchorMin);
}
