using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

// The icon bar and what its buttons open.
public sealed partial class Canvas_Main
{
    private const string NotebookTool = "4";
    private const int NothingToRecallText = 1828;

    /// <summary>Hidden during a talk, and by close-ups that hide the backpack.</summary>
    public Node IconBar = null!;

    public Button BackPack = null!, RecallBut = null!, MapBtn = null!, MuYuBtn = null!, setBut = null!;

    /// <summary>Opens the hint book; its children "tv" and "index" are the advert mark and the count of free credits.</summary>
    public Button HintBut = null!;

    /// <summary>Its first child is the red dot of a new note.</summary>
    public Button NoteBookBut = null!;

    /// <summary>The HUD's backdrops: 0 for a close-up, 1 for a side-view room.</summary>
    public List<Picture> uiSprites = [];

    /// <summary>The card that lists the controls.</summary>
    public Node ControlsPanle = null!;

    /// <summary>The last press of B opened the backpack.</summary>
    [NotContent]
    public bool isDown;

    public Node NewNoteDot => NoteBookBut.Node.Children[0];

    /// <summary>A panel is read over the game: the hero stands still and the keys of the game wait until it closes.</summary>
    public bool HoldsHero =>
        isOpenNote || Hint.ActiveSelf || RecallPanle.ActiveSelf || SetPanle.ActiveSelf || ControlsPanle.ActiveSelf || GameTextHint.ActiveSelf;

    public void ExchangeMaskUI(int index) => playPanle.Child("Bk").Need<Image>().Picture = uiSprites[index];

    public void setDown()
    {
        isHome = false;
        SetPanle.SetActive(true);
        HeardFrom(setBut).PlayOpenClick();
        TutorialsManager.Running?.TutorialsEnd();
    }

    public void BackPackDown()
    {
        if (!BackPackPanle.IsActive)
            HeardFrom(BackPack).PlayOpenClick();
        BackPackPanle.SetActive(true);
        if (TutorialsManager.Running is not { } tutor)
            return;
        if (tutor.TeachContent == teachContent.openBackPack)
            tutor.TutorialsEnd();
        else if (tutor.TeachContent is teachContent.itemDetail or teachContent.fileDetail)
            tutor.TutorialsStart(tutor.TeachContent);
    }

    public void CloseBackPack()
    {
        if (BackPackPanle.IsActive)
            HeardFrom(BackPack).PlayCloseClick();
        BackPackPanle.SetActive(false);
        if (TutorialsManager.Running is not { } tutor)
            return;
        if (tutor is { TeachContent: teachContent.itemDetail, isOpen: true })
        {
            tutor.TutorialsEnd();
            tutor.TutorialsStart(teachContent.line);
        }
        else if (tutor.TeachContent is teachContent.itemDetail or teachContent.fileDetail)
        {
            tutor.TutorialsStart(tutor.TeachContent);
        }
    }

    public void RecallDown()
    {
        if (Records.Save.thinkTalks.Count == 0)
        {
            OpenHintLine(Texts.Get(NothingToRecallText), "");
            return;
        }
        RecallPanle.SetActive(true);
        RecallPanle.Need<Recall>().InitRecall();
    }

    public void OpenControls()
    {
        ControlsPanle.SetActive(true);
        ButtonOpenAudio();
    }

    public void OpenMap() => MapManager.Current?.OpengMap();

    /// <summary>Shows the buttons of the tools that the controlled hero holds; each hero gets the notebook in a row of his own.</summary>
    public void ShowGainedTools() => NoteBookBut.Node.SetActive(Records.Player.gainedTools.Contains(NotebookTool));

    /// <summary>Refreshes the hint button's badge.</summary>
    public void HintIndexChange() => CreditBadge.Refresh(HintBut.Node);

    /// <summary>A hidden button is silent, and the desktop hides those whose keys it has: their clicks come from the root.</summary>
    private Node HeardFrom(Button button) => button.Node.IsActive ? button.Node : Node;

    private void BindHudButtons()
    {
        HintBut.Click.Add(() => AdvertisingManager.Current?.InitHint());
        BackPack.Click.Add(BackPackDown);
        NoteBookBut.Click.Add(OpenNote);
        RecallBut.Click.Add(RecallDown);
        MapBtn.Click.Add(OpenMap);
        setBut.Click.Add(setDown);
    }

    private void ToggleBackPack()
    {
        isDown = !BackPackPanle.ActiveSelf;
        if (isDown)
            BackPackDown();
        else
            CloseBackPack();
    }

    private void PrepareHud()
    {
        NewNoteDot.SetActive(Records.Save.isHaveNewNote);
        ShowGainedTools();
        // A game may have been left in the middle of a talk.
        IconBar.SetActive(RoomShowsIconBar);
        if (!App.IsPhone && !App.IsWindows)
            return;
        if (App.IsPhone)
            UpdateGameUI_Moblie(true);
        else
            HideTouchControls();
        setBut.Node.SetActive(App.IsPhone);
        BackPack.Node.SetActive(App.IsPhone);
        HintIndexChange();
        CloseBackPack();
    }
}
