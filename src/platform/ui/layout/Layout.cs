namespace Lanternfall.Platform;

/// <summary>Places the shown children of its node, anew in every frame.</summary>
public abstract class Layout : Component, IMeasured
{
    private readonly List<(UiRect Rect, Vector2 Size)> _items = [];

    /// <summary>Free pixels at the left, top, right and bottom.</summary>
    public Vector4 Padding;

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    public Align Align = Align.TopLeft;

    /// <summary>The children to place, with their sizes.</summary>
    protected IReadOnlyList<(UiRect Rect, Vector2 Size)> Items => _items;

    public Vector2 Measure(Vector2 room) => Gather(room - Padding.Total()) + Padding.Total();

    internal void Arrange(Rect area)
    {
        var room = area.Inside(Padding);
        var extent = Gather(room.Size);
        foreach (var (rect, _) in _items)
            rect.Resolve(room);
        Place(Placement.Box(room.Min + (room.Size - extent) * Align.Fraction(), extent));
    }

    /// <summary>The size of all items together.</summary>
    protected abstract Vector2 Extent(Vector2 room);

    /// <summary>Puts each item into a block of that size.</summary>
    protected abstract void Place(Rect block);

    protected virtual Vector2 SizeOf(UiRect item, Vector2 room) => item.SizeIn(room);

    protected void Put(int index, Vector2 bottomLeft)
    {
        var (rect, size) = _items[index];
        rect.MoveTo(bottomLeft + size * rect.Pivot);
    }

    private Vector2 Gather(Vector2 room)
    {
        var finite = new Vector2(float.IsFinite(room.X) ? room.X : 0, float.IsFinite(room.Y) ? room.Y : 0);
        _items.Clear();
        for (var index = 0; index < Node.Children.Count; index++)
        {
            var child = Node.Children[index];
            if (child.ActiveSelf && child.Get<IgnoreLayout>() is null)
                _items.Add((child.UiRect, SizeOf(child.UiRect, finite)));
        }
        return _items.Count == 0 ? Vector2.Zero : Extent(room);
    }
}
