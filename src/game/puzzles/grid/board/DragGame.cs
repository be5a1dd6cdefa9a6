namespace Lanternfall.Puzzles.Grids;

/// <summary>A grid game whose pieces are dragged.</summary>
public abstract class DragGame<T, TPiece> : GridGame<T> where T : DragGame<T, TPiece> where TPiece : DraggedPiece
{
    /// <summary>In child order.</summary>
    [NotContent]
    public readonly List<TPiece> Pieces = [];

    /// <summary>The piece being dragged.</summary>
    public TPiece? hitObj { get; private set; }

    /// <summary>Where on the screen the drag began.</summary>
    public Vector2 InputStartPOS { get; private set; }

    // A resting finger makes no drag step; a resting mouse does.
    private static bool IsDragging => App.IsPhone ? Input.Touches is [{ Phase: TouchPhase.Moved }] : GamePointer.Held;

    /// <summary>One frame of the pointer: grab, drag, release.</summary>
    public void SliderMove()
    {
        if (GamePointer.PressedAnywhere)
            Grab();
        if (hitObj is not { } piece)
            return;
        if (IsDragging)
            piece.Drag(piece.Node.Parent!.ToLocal(GamePointer.World).XY(), Input.MousePosition - InputStartPOS);
        if (GamePointer.Released)
            LetGo();
    }

    public override void PlayEnd()
    {
        LockPieces();
        base.PlayEnd();
    }

    public override void ResetGame()
    {
        hitObj = null;
        Pieces.ForEach(piece => piece.ResetGrid());
    }

    protected override void Play() => SliderMove();

    protected void LockPieces() => Pieces.ForEach(piece => piece.Lock());

    /// <summary>Takes the pieces that content has put under a node.</summary>
    protected void FindPieces(Node parent)
    {
        Pieces.Clear();
        Pieces.AddRange(parent.GetAllInChildren<TPiece>(includeInactive: true));
    }

    /// <summary>Replaces the pieces by one from the template for each cell, which is marked.</summary>
    protected void SpawnPieces(Template template, Node parent, IEnumerable<Vector2> cells)
    {
        hitObj = null;
        parent.DestroyChildren();
        Pieces.Clear();
        foreach (var cell in cells)
        {
            var piece = Board.Spawn(template, parent, cell).Need<TPiece>();
            piece.StartRange = piece.sliderRange = cell;
            Board.Block([cell]);
            Pieces.Add(piece);
        }
    }

    private void Grab()
    {
        // A piece on its way has no marks, so nothing else may move until it rests.
        if (Pieces.Exists(piece => piece.IsMoving)
            || Physics2D.Pick(GamePointer.World)?.Node is not { Tag: DraggedPiece.Tag } node)
            return;
        LetGo();
        (hitObj, InputStartPOS) = (node.Get<TPiece>(), Input.MousePosition);
    }

    private void LetGo()
    {
        var piece = hitObj;
        hitObj = null;
        piece?.Release();
    }
}
