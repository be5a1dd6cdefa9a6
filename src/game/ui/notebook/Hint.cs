using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The hint book: the chapter's picture hints, unlocked one at a time.</summary>
public sealed class Hint : Component
{
    private const int NoPagesText = 1856;

    /// <summary>The panel's two faces: a hint on a tool's use, and the book.</summary>
    public Node UseHint = null!, BookHint = null!;

    /// <summary>Close, previous page and next page.</summary>
    public Button offHint = null!, leftWarning = null!, rightWarning = null!;

    public Image HintImage = null!;

    /// <summary>The shown page.</summary>
    [NotContent]
    public int Index;

    /// <summary>The notice that there are no pages, and the text of <see cref="UseHint"/>.</summary>
    public Text WarningPageNull = null!, HitText = null!;

    /// <summary>Shown while no page is open.</summary>
    public Picture HintBK = null!;

    /// <summary>The seal laid over the sealed page, in the player's language; the sheet under it has no words.</summary>
    public Node Seal = null!;

    /// <summary>Unlocks the next page; "Hint/tv" is its advert mark and "Hint/index" its count of free credits.</summary>
    public Button AdvHintBut = null!;

    /// <summary>The page that <see cref="AdvHintBut"/> unlocks.</summary>
    [NotContent]
    public string AdvName = "";

    private static AdvertisingManager Broker => AdvertisingManager.instance;

    private static List<Picture> Pages => Broker.CurrentWarningbookPages;

    /// <summary>The name of the page for which the last one stands in, or null when none is locked.</summary>
    private static string? LockedPage => Pages.LastOrDefault()?.Name.Split('*') is [_, var page] ? page : null;

    protected override void OnStart()
    {
        offHint.Click.Add(OffHint);
        leftWarning.Click.Add(LeftWarning);
        rightWarning.Click.Add(RightWarning);
        AdvHintBut.Click.Add(AdvHintDown);
    }

    public void InitHint()
    {
        Rebuild();
        Show(0);
        Broker.SetBannerVisable(true);
    }

    /// <summary>Shows the page that has just been unlocked.</summary>
    public void AdvEnd()
    {
        Rebuild();
        Show(Pages.Count - (LockedPage == null ? 1 : 2));
    }

    public void LeftWarning()
    {
        Show(Index - 1);
        Node.PlayOpenClick();
    }

    public void RightWarning()
    {
        Show(Index + 1);
        Node.PlayOpenClick();
    }

    /// <summary>Offers to unlock the last page, if it is locked.</summary>
    public void AdvHint()
    {
        AdvHintBut.Node.SetActive(LockedPage != null);
        if (LockedPage == null)
            return;
        AdvName = LockedPage;
        CreditBadge.Refresh(AdvHintBut.Node.Child("Hint"));
    }

    public void AdvHintDown() => leftWarningDown(AdvName);

    /// <summary>Unlocks a page: free on Windows, through the reward broker on phones.</summary>
    public void leftWarningDown(string BookpageName)
    {
        if (!App.IsWindows && !App.IsPhone)
            return;
        AdvHintBut.Node.SetActive(false);
        // By the whole name: "hint_10" must not pay for "hint_1".
        if (App.IsPhone && !Records.Save.watchedADs.GetValueOrDefault(adAwardType.noteDetail, []).Contains(BookpageName))
        {
            Broker.OnClickRewardVideoAD(adAwardType.noteDetail, BookpageName);
            return;
        }
        AdvertisingManager.Remember(adAwardType.noteDetail, BookpageName);
        AdvEnd();
    }

    public void OffHint()
    {
        Node.Parent.PlayOpenClick();
        Pages.Clear();
        (Index, AdvName) = (0, "");
        WarningPageNull.Content = HitText.Content = "";
        foreach (var part in (Node[])[WarningPageNull.Node, AdvHintBut.Node, Seal, UseHint, BookHint, Node])
            part.SetActive(false);
        Broker.SetBannerVisable(false);
    }

    private void Rebuild()
    {
        Pages.Clear();
        Pages.AddRange(MainManager.instance.getNoteIntroductionByName());
        UseHint.SetActive(false);
        BookHint.SetActive(true);
        WarningPageNull.Content = Pages.Count == 0 ? Texts.Get(NoPagesText) : "";
        WarningPageNull.Node.SetActive(Pages.Count == 0);
    }

    private void Show(int page)
    {
        int last = Pages.Count - 1;
        Index = Math.Max(0, Math.Min(page, last));
        leftWarning.Node.SetActive(Index > 0);
        rightWarning.Node.SetActive(Index < last);
        bool isNothingOpen = Pages.Count == (LockedPage == null ? 0 : 1);
        HintImage.Picture = isNothingOpen ? HintBK : Pages[Index];
        Seal.SetActive(!isNothingOpen && LockedPage != null && Index == last);
        if (Index == last)
            AdvHint();
        else
            AdvHintBut.Node.SetActive(false);
    }
}
