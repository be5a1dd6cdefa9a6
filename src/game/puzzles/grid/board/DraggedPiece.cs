using System.Globalization;

namespace Lanternfall.Puzzles.Grids;

/// <summary>A piece that the pointer takes hold of. Its node is tagged "slider".</summary>
public abstract class DraggedPiece : GridPiece
{
    public const string Tag = "slider";

    /// <param name="pointer">In the space of the piece's parent.</param>
    /// <param name="travel">Screen pixels from where the press began.</param>
    public abstract void Drag(Vector2 pointer, Vector2 travel);

    public virtual void Release() { }

    /// <summary>It can no longer be picked up.</summary>
    public void Lock() => Node.Get<Collider2D>()?.Enabled = false;

    public void Unlock() => Node.Get<Collider2D>()?.Enabled = true;

    /// <summary>Stretches its picture and its collider over its cells.</summary>
    public void SizeInit()
    {
        var size = Board.CellSize * new Vector2(sliderW, sliderH);
        Node.Get<Sprite>()?.Size = size;
        if (Node.Get<BoxCollider2D>() is { } box)
            box.Size = size;
        else
            Node.Add<BoxCollider2D>().Size = Node.Angle > 0 ? new Vector2(size.Y, size.X) : size;
        Unlock();
    }

    /// <summary>Keeps its cell in the device's preferences, under its place among its siblings.</summary>
    protected void StoreCell(string key)
    {
        Preferences.SetFloat(KeyOf(key, 'X'), sliderRange.X);
        Preferences.SetFloat(KeyOf(key, 'Y'), sliderRange.Y);
    }

    /// <summary>
    /// The cell that it kept; the fallback, with a warning, for one that is no whole cell of the board. A cell from which
    /// it runs over the edge is kept, as a win leaves the player's block in the exit column: <see cref="GridPiece.Init"/>
    /// pulls it inside.
    /// </summary>
    protected Vector2 StoredCell(string key, Vector2 fallback = default)
    {
        var (x, y) = (KeyOf(key, 'X'), KeyOf(key, 'Y'));
        if (!Preferences.Has(x) && !Preferences.Has(y))
            return fallback;
        var cell = new Vector2(Preferences.GetFloat(x, fallback.X), Preferences.GetFloat(y, fallback.Y));
        if (cell == Vector2.Round(cell) && cell is { X: >= 0, Y: >= 0 } && cell.X < Board.Columns + Board.ExitColumns
            && cell.Y < Board.Rows)
            return cell;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"The preferences \"{x}\" and \"{y}\" hold ({cell.X}, {cell.Y}), which is no whole cell of the board; ({fallback.X}, {fallback.Y}) is used instead."));
        return fallback;
    }

    private string KeyOf(string key, char axis) => Packed.Text(Node.SiblingIndex) + key + axis;
}
