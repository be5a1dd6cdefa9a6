namespace Lanternfall.Puzzles.Grids;

/// <summary>Peg solitaire: won when five pegs or fewer are left and none has a neighbour. It stays playable afterwards.</summary>
public sealed partial class CrossChessManager : GridGame<CrossChessManager>
{
    private const int MostPegsLeft = 5, FewPegs = 3;

    private static readonly Vector2[] Directions = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    private Tween? _jump;

    /// <summary>Progress marks: an end check has seen four or five pegs; three or fewer; one, in the centre.</summary>
    [NotContent]
    public bool title_0, title_1, title_2;

    /// <summary>Nothing reads these two: pegs are tapped, not dragged.</summary>
    [NotContent] public Node? hitObj;
    [NotContent] public Vector2 InputStartPOS;

    /// <summary>A peg is in the air.</summary>
    public bool isMove => _jump is { IsAlive: true };

    protected override bool StaysPlayable => true;

    protected override bool HasTextHint => true;

    protected override bool CanSkip => !IsFinished;

    /// <summary>One frame of the pointer, on every platform.</summary>
    public void IOSCrossChessMove()
    {
        if (!GamePointer.Pressed || isMove)
            return;
        switch (GamePointer.Tapped)
        {
            case null:
                RemoveDropCross();
                break;
            case { Tag: CrossChess.Tag } peg:
                peg.Need<CrossChess>().Checked();
                break;
            case { Tag: Grids.DropCross.Tag } marker:
                _jump = marker.Need<DropCross>().DropCrossMove();
                break;
        }
    }

    /// <summary>Shows where the peg on a cell can land.</summary>
    public void DropCross(CrossChess peg, Vector2 cell)
    {
        RemoveDropCross();
        foreach (var way in Directions.Where(way => Board.IsBlocked(cell + way) && !Board.IsBlocked(cell + 2 * way)))
        {
            var marker = Board.Spawn(DropCrossPre, DropCrossTran, cell + 2 * way).Need<DropCross>();
            (marker.strideRange, marker.DropRange, marker.Checked) = (cell + way, cell + 2 * way, peg);
        }
    }

    public void RemoveDropCross()
    {
        DropCrossTran.DestroyChildren();
        Pegs.ForEach(peg => peg.CheckedObject?.SetActive(false));
    }

    /// <summary>Takes the peg that was jumped over off the board.</summary>
    public void StrideDes(Vector2 cell)
    {
        Pegs.FindAll(peg => GridBoard.IsSameCell(peg.crossRange, cell)).ForEach(Remove);
        if (Pegs.Count <= MostPegsLeft)
            Run(waitCharge());
    }

    /// <summary>Whether some peg has a neighbour, be there room to jump or not.</summary>
    public bool CrossisMove() => Pegs.Exists(peg => CrossisHinder(peg.crossRange));

    public bool CrossisHinder(Vector2 cell) => Directions.Any(way => Board[cell + way] is Grid { isCross: true });

    public void ResetCross()
    {
        _jump?.Kill();
        StopRoutines();
        InsProfabChess();
    }

    public override void ResetGame() => ResetCross();

    public override void PlayEnd()
    {
        SkipBut?.Node.SetActive(false);
        AnnounceWin();
        if (!IsFinished)
            Report(won: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CreateMesh();
    }

    protected override void Begin()
    {
        ResetBut?.Interactable = !IsFinished;
        GameTextHintBut?.Interactable = !IsFinished;
    }

    protected override void Play() => IOSCrossChessMove();

    protected override void OnSkipped()
    {
        _jump?.Kill();
        StopRoutines();
        RemoveDropCross();
        foreach (var peg in Pegs)
        {
            peg.Node.LocalPosition = peg.GridTransform(peg.crossRange).WithZ();
            peg.Node.Get<Collider2D>()?.Enabled = false;
        }
    }

    private static void NoteProgress(ref bool mark, bool isReached, string line)
    {
        if (mark || !isReached)
            return;
        mark = true;
        Log.Info(line);
    }

    private IEnumerator<Wait> waitCharge()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        NoteProgress(ref title_0, Pegs.Count > FewPegs, "剩余五子以内");
        NoteProgress(ref title_1, Pegs.Count <= FewPegs, "剩余三子以内");
        NoteProgress(ref title_2, Pegs is [var last] && GridBoard.IsSameCell(last.crossRange, Centre), "独子居中");
        if (!CrossisMove())
            PlayEnd();
    }
}
