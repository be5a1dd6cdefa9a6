/*
 * Enabling the panel picks the nodes that suit the platform, while the button handlers are added
 * once, at start; both links end in gotoOutsideURL.
 */
namespace Lanternfall.Ui;

/// <summary>The about panel with its links, which are settings.</summary>
public sealed class RegardPanleManager : Component
{
    public Button SocialBtn = null!, CloseBtn = null!;

    /// <summary>What only phones show, and what only the desktop shows.</summary>
    public Node Android = null!, WindowsEditor = null!;

    protected override void OnEnable() => Distinguish();

    protected override void OnStart()
    {
        // The panel's own node is a button too, so pressing it closes the panel just as CloseBtn
        // does.
        Node.Need<Button>().Click.Add(Close);
        SocialBtn.Click.Add(() => gotoOutsideURL(App.Settings["socialPage"]));
        CloseBtn.Click.Add(Close);
    }

    public void Distinguish()
    {
        // On any other platform both nodes keep the state they already had.
        if (!App.IsPhone && !App.IsWindows)
            return;
        Android.SetActive(App.IsPhone);
        WindowsEditor.SetActive(App.IsWindows);
    }

    public void chatGroupBtnDown()
    {
        // Read at each press, so a language switch takes effect without reopening the panel.
        bool isSimplified = DataManager.Instance.language == ConstPara.Language.SimplifiedChinese;
        gotoOutsideURL(App.Settings[isSimplified ? "chatGroupInvite" : "internationalChatInvite"]);
    }

    public void gotoOutsideURL(string url)
    {
        Node.PlayOpenClick();
        App.OpenUrl(url);
    }

    public void Close() => Node.SetActive(false);
}
