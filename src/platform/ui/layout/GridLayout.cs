namespace Lanternfall.Platform;

/// <summary>Gives all children one size and fills rows with them, from the top left.</summary>
public sealed class GridLayout : Layout
{
    private int _columns;

    /// <summary>The size of every child.</summary>
    public Vector2 Cell = new(100);

    /// <summary>Pixels between columns and between rows.</summary>
    public Vector2 Spacing;

    /// <summary>Children in a row; 0 for as many as fit.</summary>
    public int Columns;

    protected override Vector2 SizeOf(UiRect item, Vector2 room) => item.Size = Cell;

    protected override Vector2 Extent(Vector2 room)
    {
        var pitch = Cell + Spacing;
        _columns = (int)Math.Clamp(Columns > 0 ? Columns : (room.X + Spacing.X) / pitch.X, 1, Items.Count);
        var rows = (Items.Count + _columns - 1) / _columns;
        return pitch * new Vector2(_columns, rows) - Spacing;
    }

    protected override void Place(Rect block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - Cell.Y);
        for (var index = 0; index < Items.Count; index++)
            Put(index, first + (Cell + Spacing) * new Vector2(index % _columns, -(index / _columns)));
    }
}
