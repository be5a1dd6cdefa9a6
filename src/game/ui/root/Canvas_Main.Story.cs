namespace Lanternfall.Ui;

// The panels that a stage opens and then waits for.
public sealed partial class Canvas_Main
{
    private static readonly string[] PortraitsByPosition = ["leftRole", "rightRole"];

    /// <summary>The talk box "TalkingBk" with the portraits "leftRole" and "rightRole".</summary>
    public Node talkingPanle = null!;

    /// <summary>The panels of an item: its description, the news that it was gained, and its long text.</summary>
    public Node AcquirePanle = null!, ExplainPanle = null!, DetailsPanle = null!;

    /// <summary>The question panel, the quick-use bar and the talisman panel.</summary>
    public Node QuestionAnswering = null!, PropertyPanel = null!, SymbolPanel = null!;

    private static bool RoomShowsIconBar => Scene.FindFirst<FirstPersonScene>()?.isShowBackpack ?? true;

    /// <summary>Opens the talk box with a talk row.</summary>
    public void OpenTalkingBoard(string tid)
    {
        ShutPanelsUnderTalk();
        talkingPanle.SetActive(true);
        IconBar.SetActive(false);
        if (!DataManager.Instance.talks.TryGetValue(tid, out var talk))
        {
            MainManager.DebugMsg("查无此对话");
            return;
        }
        ShowPortrait(talk);
        var box = talkingPanle.Child("TalkingBk").Need<TalkingBk>();
        box.TalkContent.Content = "";
        box.TalkContentText(talk);
    }

    /// <summary>Closes the talk box and hands back to whoever opened it.</summary>
    public void PlayTalkingNext()
    {
        talkingPanle.SetActive(false);
        if (RoomShowsIconBar)
            IconBar.SetActive(true);
        AudioManager.instance.setBgmVolum(false);
        var stages = StageManager.instance;
        if (stages.stage != null)
            stages.PlayNextCmd();
        else
            stages.endStage?.Invoke(null!);
    }

    /// <summary>Shows a tool as gained; a count of 0 shows the tool alone.</summary>
    public void OpenGainToolPanle(string tid, int count)
    {
        ExplainPanle.Need<Explain>().ReadExplain(DataManager.Instance.tools[tid], count);
        ExplainPanle.SetActive(true);
    }

    public void OpenQuestionAnswering(string tid)
    {
        QuestionAnswering.SetActive(true);
        QuestionAnswering.Need<QuestionAnsweringManager>().Init(tid);
    }

    public void OpenSymbol()
    {
        SymbolPanel.SetActive(true);
        SymbolPanel.Need<DrawSymbolManager>().DrawSymbolInit();
    }

    /// <summary>
    /// The bag (with the panels it opens), the notebook, the hint book and the recall list can be opened while a stage waits, and they lie under the talk
    /// box: a click aimed at them would move the talk on unread. So they shut as a talk begins, as the bag does when a stage
    /// starts.
    /// </summary>
    private void ShutPanelsUnderTalk()
    {
        if (BackPackPanle.ActiveSelf)
        {
            isDown = false;
            CloseBackPack();
            // The panels the bag opens for one of its items lie under the talk box too.
            AcquirePanle.SetActive(false);
            DetailsPanle.SetActive(false);
        }
        if (BookPanel.ActiveSelf)
            CloseNote();
        if (Hint.ActiveSelf)
            Hint.Need<Hint>().OffHint();
        RecallPanle.SetActive(false);
    }

    private void ShowPortrait(TalkModle talk)
    {
        foreach (string side in PortraitsByPosition)
            talkingPanle.Child(side).SetActive(false);
        if (PortraitsByPosition.ElementAtOrDefault(talk.imagePos) is not { } speaking)
            return;
        var portrait = talkingPanle.Child(speaking);
        portrait.SetActive(true);
        if (MainManager.instance.getPersonImageByName(talk.imageName) is { } picture)
            portrait.Need<Image>().Picture = picture;
        else
            MainManager.DebugMsg("查无立绘");
    }
}
