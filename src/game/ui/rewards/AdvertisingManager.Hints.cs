using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

// The hints that can be paid for: on a tool's use, and on a page of the notebook.
public sealed partial class AdvertisingManager
{
    private const float ButtonRefreshDelay = 0.3f;
    private const string PageWithoutHints = "UINote_0";

    /// <summary>The pages on show in the hint panel.</summary>
    [NotContent]
    public List<Picture> CurrentWarningbookPages = [];

    /// <summary>The hint buttons over the notebook's left and right page.</summary>
    public Button LeftWarningBut = null!, RightWarningBut = null!;

    /// <summary>The hint panel's arrows.</summary>
    public Button leftWarning = null!, rightWarning = null!;

    /// <summary>The hint panel's picture.</summary>
    public Image HintImage = null!;

    /// <summary>The pages that the two hint buttons ask about.</summary>
    [NotContent]
    public string LeftBookpageName = "", RightBookpageName = "";

    private static Hint HintPanel => Canvas_Main.instance.Hint.Need<Hint>();

    /// <summary>Shows how a tool is used.</summary>
    public void OnHint(ToolModle tool)
    {
        OpenHintPanel(isBook: false);
        HintPanel.HitText.Content = tool.usePrompt ?? "";
        Remember(adAwardType.toolUse, tool.id);
        SetBannerVisable(true);
    }

    /// <summary>Opens the hint book.</summary>
    public void InitHint()
    {
        HintPanel.Node.SetActive(true);
        HintPanel.InitHint();
    }

    /// <summary>Shows the pictures that explain one page of the notebook.</summary>
    public void InitHint(string pageName)
    {
        OpenHintPanel(isBook: true);
        CurrentWarningbookPages = MainManager.instance.getNoteIntroductionByName(pageName);
        if (CurrentWarningbookPages is [var first, ..])
            HintImage.Picture = first;
        leftWarning.Node.SetActive(false);
        rightWarning.Node.SetActive(CurrentWarningbookPages.Count > 1);
        SetBannerVisable(true);
    }

    public void leftWarningDown(string pageName)
    {
        if (App.IsPhone && !isAdvertising(pageName))
            OnClickRewardVideoAD(adAwardType.noteDetail, pageName);
        else if (App.IsPhone || (App.IsWindows && Records.Save.difficulty == difficultyMode.juqing))
            InitHint(pageName);
    }

    /// <summary>Has the notebook's hint buttons follow the open pages; only phones show them.</summary>
    public void BookWarning()
    {
        if (App.IsWindows)
            HidePageButtons();
        else if (App.IsPhone && Canvas_Main.instance.BookPanel.IsActive)
            AfterRealTime(ButtonRefreshDelay, BookWarningChange);
    }

    public void BookWarningChange()
    {
        var book = Canvas_Main.instance.notebook;
        if (book.Pages.Count == 0)
            return;
        if (book.Pages[^1].Name == Canvas_Main.BlankNotePage && book.CurrentPage > book.Pages.Count - 2)
        {
            HidePageButtons();
            return;
        }
        Offer(book.CurrentPage, RightWarningBut, ref RightBookpageName);
        Offer(book.CurrentPage - 1, LeftWarningBut, ref LeftBookpageName);

        void Offer(int index, Button button, ref string pageName)
        {
            if (book.Pages.ElementAtOrDefault(index)?.Name is not { } name || !HasHints(name))
                return;
            pageName = name;
            button.Node.SetActive(true);
        }
    }

    public void HidePageButtons()
    {
        LeftWarningBut.Node.SetActive(false);
        RightWarningBut.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        LeftWarningBut.Click.Add(() => leftWarningDown(LeftBookpageName));
        RightWarningBut.Click.Add(() => leftWarningDown(RightBookpageName));
        HidePageButtons();
    }

    private static bool HasHints(string pageName) =>
        !pageName.Contains(PageWithoutHints) && MainManager.instance.getNoteIntroductionByName(pageName).Count > 0;

    private static void OpenHintPanel(bool isBook)
    {
        HintPanel.Node.SetActive(true);
        HintPanel.UseHint.SetActive(!isBook);
        HintPanel.BookHint.SetActive(isBook);
    }
}
