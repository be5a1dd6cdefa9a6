namespace Lanternfall.Puzzles;

/// <summary>Drags a piece as a copy that follows the pointer, grey unless over a target. Step it every frame.</summary>
public sealed class GhostDrag
{
    /// <summary>Whether a press on this collider's node picks it up.</summary>
    public required Func<Node, bool> CanPick { get; init; }

    /// <summary>Whether the piece (first) may be dropped on this collider's node (second).</summary>
    public required Func<Node, Node, bool> IsTarget { get; init; }

    /// <summary>The piece, shown again in its place, and the target it was dropped on.</summary>
    public required Action<Node, Node> Dropped { get; init; }

    public Action<Node>? Picked { get; init; }

    /// <summary>The piece was let go over no target, or the touch was cancelled.</summary>
    public Action<Node>? Returned { get; init; }

    /// <summary>The piece is hidden while its copy is carried.</summary>
    public bool HidesPiece { get; init; } = true;

    /// <summary>The pixels that a mouse must move within one frame before the piece is lifted; 0 lifts it at the press.</summary>
    public float Threshold { get; init; }

    public Color MissTint { get; init; } = new(0.3f, 0.3f, 0.3f);

    public Node? Piece { get; private set; }

    public Node? Ghost { get; private set; }

    /// <summary>The finger that drags on a phone, or -1.</summary>
    public int moveTocID { get; private set; } = ConstPara.Invalid;

    private bool IsHeld => App.IsPhone ? Input.TouchOf(moveTocID) is { IsLifted: false } : GamePointer.Held;

    private bool IsReleased => App.IsPhone ? Input.TouchOf(moveTocID) is { Phase: TouchPhase.Ended } : GamePointer.Released;

    private readonly List<(Sprite Sprite, Color Color)> _tinted = [];
    private List<Renderer> _hidden = [];
    private Node? _pressed;
    private Vector2 lastDeltaV;

    public void Step()
    {
        if (Piece == null && GamePointer.Tapped is { } tapped && CanPick(tapped))
            Press(tapped);
        if (_pressed != null)
            LiftOnceMoved(_pressed);
        if (Piece is not { } piece || Ghost == null)
            return;

        Ghost.Position = GamePointer.Carried;
        var target = Physics2D.Pick(Ghost.Position)?.Node is { } under && IsTarget(piece, under) ? under : null;
        foreach (var (sprite, color) in _tinted)
            sprite.Color = target == null ? color * MissTint : color;
        if (IsHeld)
            return;

        bool wasReleased = IsReleased;
        PutDown();
        if (target != null && wasReleased)
            Dropped(piece, target);
        else
            Returned?.Invoke(piece);
    }

    /// <summary>Ends a drag without a drop, as before a reset or a skip.</summary>
    public void PutDown()
    {
        Ghost?.Destroy();
        _hidden.ForEach(renderer => renderer.Enabled = true);
        _tinted.Clear();
        (Piece, Ghost, _pressed, _hidden, moveTocID) = (null, null, null, [], ConstPara.Invalid);
    }

    private void Press(Node piece)
    {
        (_pressed, lastDeltaV) = (piece, Input.MousePosition);
        if (App.IsPhone)
            moveTocID = Input.Touches[0].FingerId;
    }

    // A finger carries the copy well above itself, so a mere tap would drop the piece on whatever lies there.
    private void LiftOnceMoved(Node piece)
    {
        var moved = Vector2.Abs(Input.MousePosition - lastDeltaV);
        lastDeltaV = Input.MousePosition;
        bool isCanMove = App.IsPhone
            ? Input.TouchOf(moveTocID) is { Phase: TouchPhase.Moved }
            : MathF.Max(moved.X, moved.Y) >= Threshold;
        if (isCanMove)
            PickUp(piece);
        else if (!IsHeld)
            PutDown();
    }

    private void PickUp(Node piece)
    {
        (Piece, _pressed) = (piece, null);
        Ghost = Scene.Instantiate(piece, piece.Parent, KeepOnlyTheLook);
        _tinted.AddRange(Ghost.GetAllInChildren<Sprite>().Select(sprite => (sprite, sprite.Color)));
        if (HidesPiece)
            _hidden = piece.GetAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled);
        _hidden.ForEach(renderer => renderer.Enabled = false);
        Picked?.Invoke(piece);
    }

    private static void KeepOnlyTheLook(Node copy)
    {
        (copy.Name, copy.Tag) = ("Ghost", "");
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true))
        {
            if (component is Renderer renderer)
                renderer.SortingLayer = "Top";
            else
                component.DestroyNow();
        }
    }
}
