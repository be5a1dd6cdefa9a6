namespace Lanternfall.Puzzles;

// The room's interface: skip, reset, the hint button, the instruction and the failure panel.
public abstract partial class SmallGame<T>
{
    /// <summary>Left out, these are the room's buttons named "Skip", "Reset" and "Hint".</summary>
    public Button? SkipBut, ResetBut, GameTextHintBut;

    private Button? _back;
    private Node? _instruction;
    private Node? _done;

    /// <summary>The failure panel, and its line that says why.</summary>
    public Node? GameOverUI { get; private set; }

    public Text? OverText => GameOverUI?.Child("Panel/Reason").Need<Text>();

    /// <summary>Whether the failure panel waits for the player.</summary>
    public bool HasFailed => GameOverUI is { ActiveSelf: true };

    protected virtual SkipButton SkipButton => SkipButton.Standard;

    protected virtual SkipPress SkipPress => SkipPress.Standard;

    /// <summary>What the standard skip button waits for; read after each tool use and by <see cref="RefreshSkip"/>.</summary>
    protected virtual bool CanSkip => true;

    /// <summary>On Windows a button offers a written hint after half a minute.</summary>
    protected virtual bool HasTextHint => false;

    /// <summary>
    /// The written hint for what is being played now. A game in two halves, each with its own rules, names the second
    /// half's hint while that half is played.
    /// </summary>
    protected virtual int HintText => Canvas_Main.HintTextOf(Id);

    private static bool IsStoryDifficulty => DataManager.Instance.save?.difficulty == ConstPara.difficultyMode.juqing;

    /// <summary>The press of the skip button.</summary>
    public void SkipDown()
    {
        switch (SkipPress)
        {
            case SkipPress.AtOnce:
            case SkipPress.WindowsOnly when App.IsWindows:
            case SkipPress.Standard when App.IsWindows && IsStoryDifficulty:
                GameSkip();
                break;
            case SkipPress.Standard when App.IsPhone:
                AdvertisingManager.Current?.OnClickRewardVideoAD(ConstPara.adAwardType.gameSkip, Id);
                break;
        }
    }

    /// <summary>Starts the play afresh: the reset button, and the failure panel's.</summary>
    public virtual void ResetGame() { }

    /// <summary>Elsewhere than on Windows and the phones a press does nothing, so the button is left as the room has it.</summary>
    protected void RefreshSkip()
    {
        if (SkipButton == SkipButton.Standard && (App.IsWindows || App.IsPhone))
            SkipBut?.Node.SetActive(!IsOver && CanSkip && (App.IsPhone || IsStoryDifficulty));
    }

    /// <summary>Stops the play behind a panel that says why. Its button calls <see cref="ResetGame"/>.</summary>
    protected void Fail(string reason)
    {
        OverText?.Content = reason;
        GameOverUI?.SetActive(true);
    }

    /// <summary>Changes the line that says what to do.</summary>
    protected void Instruct(int text)
    {
        var line = _instruction?.Child("Text").Need<ShowTextContent>();
        line?.lid = Packed.Text(text);
        line?.UpdateShow();
    }

    /// <summary>Shows a hint line for a moment.</summary>
    protected static void Say(int text) => Canvas_Main.Current?.OpenHintLine(Texts.Get(text), "");

    protected override void OnEnable()
    {
        if (HasTextHint && App.IsWindows && GameTextHintBut != null)
            Canvas_Main.Current?.FlashGameStart(Id, GameTextHintBut.Node);
    }

    protected override void OnDisable()
    {
        if (HasTextHint && App.IsWindows && GameTextHintBut != null)
            Canvas_Main.Current?.FlashGameEnd(GameTextHintBut.Node);
    }

    private void BindInterface()
    {
        var widgets = Node.GetInParents<FirstPersonScene>()?.hud?.Node.Tree() ?? [];
        SkipBut ??= Named("Skip")?.Get<Button>();
        ResetBut ??= Named("Reset")?.Get<Button>();
        GameTextHintBut ??= Named("Hint")?.Get<Button>();
        (_back, _instruction, GameOverUI) = (Named("Back")?.Get<Button>(), Named("Instruction"), Named("Failure"));
        _done = _back?.Node.Find("Done");

        SkipBut?.Click.Add(SkipDown);
        ResetBut?.Click.Add(Restart);
        Named("Retry")?.Get<Button>()?.Click.Add(Restart);
        GameTextHintBut?.Click.Add(() => Canvas_Main.instance.FlashGameTextHint(HintText));
        if (SkipButton != SkipButton.AsAuthored)
            SkipBut?.Node.SetActive(false);

        Node? Named(string name) => widgets.Find(widget => widget.Name == name);
    }

    private void Restart()
    {
        GameOverUI?.SetActive(false);
        ResetGame();
    }
}
