namespace Lanternfall.Puzzles;

/// <summary>
/// What every small game has round its own play: the finished check, the way it ends and its report. A controller sits on the
/// root of its room and overrides only where it differs; overrides of the engine's callbacks call the base.
/// </summary>
public abstract partial class SmallGame<T> : SceneWide<T>, ISmallGame where T : SmallGame<T>
{
    public FirstPersonScene firstPersonScene =>
        Node.GetInParents<FirstPersonScene>() ?? throw new InvalidOperationException($"{this} is in no close-up.");

    public virtual ConstPara.smallGame Id => firstPersonScene.sgid;

    /// <summary>Whether the save lists the game as finished.</summary>
    public bool IsFinished => GameManager.IsFinished((int)Id);

    /// <summary>Whether <see cref="Open()"/> has run.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Won, skipped or found finished: the game takes no more input.</summary>
    public bool IsOver { get; protected set; }

    /// <summary>False for a game that a command or a control starts by calling <see cref="Open()"/>.</summary>
    protected virtual bool OpensWhenShown => true;

    /// <summary>A game finished earlier begins like any other.</summary>
    protected virtual bool StaysPlayable => false;

    /// <summary>The first completion on Windows is paid in knife coins.</summary>
    protected virtual bool PaysBonus => false;

    /// <summary>The flag reported for a played win; a skip reports the other.</summary>
    protected virtual bool WinFlag => true;

    public virtual void GameSkip()
    {
        if (IsOver)
            return;
        End();
        ShowSolved();
        OnSkipped();
        Report(won: false);
    }

    /// <summary>The finished check: shows the solved layout of a game finished earlier, or begins play.</summary>
    protected void Open()
    {
        (IsOpen, IsOver) = (true, false);
        _done?.SetActive(false);
        if (IsFinished && !StaysPlayable)
        {
            End();
            ShowSolved();
            return;
        }
        RefreshSkip();
        Begin();
    }

    /// <summary>Opens the game under the id that a command gives it.</summary>
    protected void Open(ConstPara.smallGame id)
    {
        firstPersonScene.SetSmallGame(id);
        Open();
    }

    /// <summary>Sets up an unfinished game.</summary>
    protected virtual void Begin() { }

    /// <summary>Every frame while the game takes input.</summary>
    protected virtual void Play() { }

    /// <summary>Lays the pieces out as solved, without sound: for a finished game, and for a skip.</summary>
    protected virtual void ShowSolved() { }

    /// <summary>What a skip adds to the solved layout: its sound, its hint line, the tools that it uses up.</summary>
    protected virtual void OnSkipped() { }

    /// <summary>The played win. While the report waits for the game's show, the player cannot leave and lose it.</summary>
    protected void Win(float reportAfter = 0)
    {
        if (IsOver)
            return;
        End();
        if (reportAfter <= 0)
        {
            Report(won: true);
            return;
        }
        ReportAfter(reportAfter, won: true);
    }

    /// <summary>Reports when a show of this many seconds is over. "Back" is dead until then.</summary>
    protected void ReportAfter(float seconds, bool won)
    {
        HoldPlayer(true);
        Tweens.Delay(this, seconds).Then(() =>
        {
            HoldPlayer(false);
            Report(won);
        });
    }

    /// <summary>Deadens "Back" during a show that ends in the report.</summary>
    protected void HoldPlayer(bool held) => _back?.Interactable = !held;

    /// <summary>Turns input off and puts away what only serves the play.</summary>
    protected void End()
    {
        IsOver = true;
        SkipBut?.Node.SetActive(false);
        ResetBut?.Node.SetActive(false);
        _instruction?.SetActive(false);
        GameOverUI?.SetActive(false);
    }

    protected virtual void Report(bool won)
    {
        if (PaysBonus && App.IsWindows && !IsFinished)
            Records.Save.daoCurrency.Add(ConstPara.PresentedDaoMoney);
        // A game that stays playable after its win, as the altar's discs do, is done all the same.
        _done?.SetActive(true);
        GameManager.instance.FinishGame((int)Id, won == WinFlag);
    }

    protected override void OnCreate()
    {
        BindInterface();
        JoinToolHooks();
    }

    protected override void OnStart()
    {
        if (OpensWhenShown && !IsOpen)
            Open();
    }

    protected override void OnFrame()
    {
        GamePointer.Follow();
        // While a panel stops the time, the pointer and the keys are the panel's.
        if (IsOpen && !IsOver && !HasFailed && !firstPersonScene.IsLeaving && Time.Scale > 0)
            Play();
    }

    protected override void OnDestroy() => LeaveToolHooks();
}
