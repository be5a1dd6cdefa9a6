using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The shark lantern: press every tooth but the one that shuts the jaw. Only foxfire shows which that is.</summary>
public sealed class SharkGameManager : SmallGame<SharkGameManager>, IToothHint
{
    private const string Foxfire = "5";
    private const float SecondsToNextDeal = 5;
    private const int AnotherRowText = 110102;

    /// <summary>Each child is a tooth: a solid collider tagged "tooth".</summary>
    public Node Tooths = null!;

    public Node OpenJaw = null!, CloseJaw = null!;

    /// <summary>Holds the marks, one for each tooth and in their order.</summary>
    public Node PhosphorPartent = null!;

    public Template PhosphorProfad = null!;

    public Button? HintBut;

    /// <summary>How deep a tooth sinks in the solved layout.</summary>
    public float toothEndPos = 0.8f;

    /// <summary>Rounds to clear.</summary>
    public int OverIndex = 2;

    private Routine? _nextDeal;

    public bool endPlay { get; private set; }

    /// <summary>The id of this round's trap.</summary>
    public int Endid { get; private set; }

    /// <summary>Rounds cleared. A new deal keeps them.</summary>
    public int PlayIndex { get; private set; }

    protected override SkipButton SkipButton => SkipButton.Never;

    private List<Tooth> Teeth => Tooths.GetAllInChildren<Tooth>(includeInactive: true);

    public void InitGame()
    {
        _nextDeal?.Stop();
        foreach (var mark in PhosphorPartent.Children.ToList())
            mark.DestroyNow();
        foreach (var tooth in Tooths.Children)
        {
            (tooth.Get<Tooth>() ?? tooth.Add<Tooth>()).Deal(tooth.SiblingIndex);
            var mark = Scene.Instantiate(PhosphorProfad, PhosphorPartent);
            mark.Position = tooth.Position;
            mark.SetActive(false);
        }
        ShowJaw(open: true);
        Endid = Dice.Range(0, Tooths.Children.Count);
        (endPlay, IsOver) = (false, false);
        ToothHint();
    }

    public override void ResetGame() => InitGame();

    public void ToothHint()
    {
        if (!HasUsed(Foxfire))
            return;
        ShowMarks(true);
        After(0.01f, ActivePhosphor);
    }

    public void GameDecide(int id)
    {
        if (isOver())
            ClearRound();
        else if (id == Endid)
            EndGane();
    }

    public bool isOver() => HasUsed(Foxfire) && Teeth.Count(tooth => !tooth.isDown) <= 1;

    /// <summary>The trap.</summary>
    public void EndGane()
    {
        ShowJaw(open: false);
        Node.PlaySoundIfIdle("sharkAtk");
        GameOverManager.instance.PlayOver(PlayerOver.foreword, DeathReson.sharkYao);
        Log.Info("游戏结束");
        DealAfterPause();
    }

    /// <summary>The reset button stays, so the shark can be played again.</summary>
    public void PlayEnd()
    {
        endPlay = true;
        ShowMarks(false);
        Win();
        ResetBut?.Node.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        InitGame();
    }

    protected override void OnStart()
    {
        HintBut?.Click.Add(ToothHint);
        base.OnStart();
        if (IsFinished)
            Report(won: false);
    }

    protected override void Play()
    {
        if (!endPlay && GamePointer.TappedSolid()?.Node is { Tag: "tooth" } tooth)
            tooth.Need<Tooth>().ToothChange();
    }

    protected override void ShowSolved()
    {
        StopRoutines();
        (endPlay, PlayIndex) = (true, OverIndex);
        ShowJaw(open: false);
        foreach (var tooth in Teeth)
        {
            if (tooth.Tid == Endid)
                tooth.Stand();
            else
                tooth.Lower(toothEndPos);
        }
        ShowMarks(false);
    }

    private void ClearRound()
    {
        if (++PlayIndex < OverIndex)
        {
            Log.Info("本局通关开始下一局");
            Say(AnotherRowText);
            DealAfterPause();
            return;
        }
        Log.Info("游戏通关");
        PlayEnd();
    }

    private void DealAfterPause()
    {
        endPlay = true;
        _nextDeal = After(SecondsToNextDeal, InitGame);
    }

    /// <summary>Takes the mark off the trap, and off the gaps where teeth have gone.</summary>
    private void ActivePhosphor()
    {
        foreach (var tooth in Teeth.Where(tooth => tooth.Tid == Endid || tooth.isDown))
            PhosphorPartent.Children[tooth.Tid].SetActive(false);
    }

    private void ShowMarks(bool shown)
    {
        foreach (var mark in PhosphorPartent.Children)
            mark.SetActive(shown);
    }

    private void ShowJaw(bool open)
    {
        OpenJaw.SetActive(open);
        CloseJaw.SetActive(!open);
    }
}
