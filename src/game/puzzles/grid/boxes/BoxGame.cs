namespace Lanternfall.Puzzles.Grids;

/// <summary>Box pushing in two stages. A stage is solved when every box stands on a goal.</summary>
public abstract partial class BoxGame<T> : GridGame<T>, IBoxGame where T : BoxGame<T>
{
    private const int LastStage = 1;

    public Pusher SokobanPlayer = null!;

    private readonly Swipe _swipe = new();

    /// <summary>The stage, 0 or 1.</summary>
    public int Customs { get; private set; }

    /// <summary>A step is running, or the pusher has yet to take its cell.</summary>
    public bool ismove => SokobanPlayer.IsMoving;

    public Vector2 InputStartPOS => _swipe.InputStartPOS;

    public bool isEnd => IsOver;

    /// <summary>Whether the pointer counts where it is now.</summary>
    protected virtual bool HearsPointer => true;

    /// <summary>One frame of the pointer. A swipe that is held walks on.</summary>
    public void SokobanPlayerMove()
    {
        if (HearsPointer)
            SokobanPlayer.Follow(_swipe.Read());
        else
            _swipe.Ignore();
    }

    public PushedBox? GridToBox(Vector2 cell) => _boxes.Find(box => GridBoard.IsSameCell(box.sliderRange, cell));

    public bool BoxGridToEndGrid() => _boxes.TrueForAll(box => EndRanges[Customs].Contains(box.sliderRange));

    public void JudgeStep()
    {
        if (!BoxGridToEndGrid())
            return;
        if (Customs == LastStage)
        {
            PlayEnd();
            Log.Info("游戏结束");
            return;
        }
        Customs++;
        Board.Measure(Plan);
        ResetPusher();
        CreateMesh();
        Log.Info("下一关");
    }

    public void GameReset()
    {
        ResetPusher();
        _boxes.ForEach(box => box.ResetGrid());
    }

    public override void ResetGame() => GameReset();

    public override void GameSkip()
    {
        if (IsOver)
            return;
        End();
        SokobanPlayer.Halt();
        Customs = LastStage;
        CreateMesh();
        Tweens.Delay(this, GridPiece.SettleSeconds).Then(InvokeEndpos);
    }

    /// <summary>The second half of the skip.</summary>
    public void InvokeEndpos()
    {
        ResetPusher();
        foreach (var (box, goal) in _boxes.Zip(EndRanges[LastStage]))
            box.PutOn(goal);
        Report(won: false);
    }

    protected override void Begin() => CreateMesh();

    protected override void Play() => SokobanPlayerMove();

    private void ResetPusher()
    {
        SokobanPlayer.StartRange = StartRange[Customs];
        SokobanPlayer.ResetGrid();
    }
}
