namespace Lanternfall.Puzzles.Grids;

/// <summary>One cell of a <see cref="GridBoard"/>. All cells of a board come from one template, so they have one size.</summary>
public abstract class GridCell : Component
{
    /// <summary>The cell's size in the board's local units.</summary>
    public float gridWidght, girdHeight;

    /// <summary>A wall, an obstacle, a closed exit cell or a piece covers it.</summary>
    public bool isHinder;

    /// <summary>It is a goal or an exit.</summary>
    public bool isEnd;

    public void Tint(Color color) => Node.Get<Sprite>()?.Color = color;
}
