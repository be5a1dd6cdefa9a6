/*
 * Checks what lies between the start of the game and its menu: the white list download, consent,
 * permissions, the store login, and the settings read on the way. Each test restarts or boots the
 * engine itself, because the platform, host settings and preferences must be in place before Boot.
 * The store login is played by SilentStore, which BootAndroid installs and whose recorded listener
 * a test can answer by hand. The active LoginStart node is taken as the sign that the menu is
 * open.
 */
using Lanternfall.Data;
using Lanternfall.Tests.Resource;
using Lanternfall.Ui;

namespace Lanternfall.Tests.Ui;

public sealed class GateTests : EngineTest
{
    private static SDKManager Gate => SDKManager.instance;

    private static bool IsIntroShown => Canvas_Main.instance.loginPanle.Child("LoginStart").IsActive;

    /// <summary>
    /// Valid JSON without the list and a body that is no JSON end alike: no names, one reported
    /// fault, and a menu that opens all the same.
    /// </summary>
    [Theory]
    [InlineData("""{ "whiteList": ["a", "b"] }""", 2)]
    [InlineData("""{ "other": 1 }""", 0)]
    [InlineData("not JSON", 0)]
    public void TheMenuOpensWhateverTheWhiteListServerAnswers(string body, int names)
    {
        using var server = new LoopbackServer();
        server.Serve("/Config/WhiteListConfig.json", new LoopbackServer.Reply(System.Text.Encoding.UTF8.GetBytes(body)));
        // The server gets its reply and its address goes into the settings before Boot, as the
        // download begins from there.
        Restart(new HeadlessHost(Folder) { Settings = Host.Settings.With("configHost", server.Address) });
        GameApp.Boot();

        // The answer comes over a real connection, so the number of frames it takes is not fixed.
        StepUntil(() => IsIntroShown);

        Assert.Equal(names, Gate.whiteList.Count);
        Assert.Equal(names == 0 ? ["下载配置文件失败，请检查服务器"] : [], TakeFaults());
    }

    /// <summary>
    /// Codes 2003 and 2005 end the game and 2004 leaves it running, but none of the three may lead
    /// to the menu.
    /// </summary>
    [Theory]
    [InlineData(2003, true)]
    [InlineData(2005, true)]
    [InlineData(2004, false)]
    public void OnAndroidAFailedLoginNeverOpensTheMenu(int code, bool quits)
    {
        var store = BootAndroid();
        // Consent comes first; the check after it then hands the store its one listener, through
        // which the failure is sent.
        Canvas_Main.instance.ConfirmYinSi();
        Gate.cheackYinSi();

        Assert.Single(store.Listeners).OnFailed(code, "");
        StepSeconds(3);

        Assert.Equal(quits, Host.HasQuit);
        Assert.False(IsIntroShown);
    }

    /// <summary>
    /// The menu needs no consent here, but analytics does: the channel stays null until
    /// ConfirmYinSi, which sets it at once, with no frame in between.
    /// </summary>
    [Fact]
    public void AnIPhoneOpensTheMenuAfterItsSplashButStartsNothingWithoutConsent()
    {
        Restart(RunningPlatform.iPhone);
        GameApp.Boot();
        var analytics = (LocalAnalytics)Gate.Analytics;
        StepSeconds(2);
        Assert.True(IsIntroShown);
        Assert.Equal((null, false), (analytics.Channel, UsageAnalyticsConsent.IsCollecting));

        Canvas_Main.instance.ConfirmYinSi();

        Assert.Equal(("iOS", true), (analytics.Channel, UsageAnalyticsConsent.IsCollecting));
    }

    [Fact]
    public void ThePermissionWalkStartsTheServicesOnlyWhenAllIsGranted()
    {
        var store = BootAndroid();
        // Refusal is set before the walk begins. Init is not called again after the grant, so the
        // walk must keep asking by itself and start the services once.
        AndroidActivity.Current!.GrantsPermissions = false;
        AndroidPermissionMgr.instance.Init(needNext: true);
        StepSeconds(1);
        Assert.Empty(store.Listeners);

        AndroidActivity.Current.GrantsPermissions = true;
        StepSeconds(1);

        Assert.Single(store.Listeners);
        Assert.True(AndroidActivity.Current.HasPermission("android.permission.WRITE_EXTERNAL_STORAGE"));
    }

    [Fact]
    public void TheStoredLanguageAndVolumeOutlastTheStart()
    {
        // Both preferences are written before Boot, so that the start has to read them and not
        // overwrite them with defaults.
        Preferences.SetInt(DataManager.LanguagePreference, (int)ConstPara.Language.TraditionalChinese);
        Preferences.SetFloat("ALLAudio", 0.25f);
        GameApp.Boot();
        Step(5);

        Assert.Equal("繼續", Texts.Get(120001));
        Assert.Equal(0.25f, AudioListener.Volume);
    }

    /// <summary>
    /// Simplified Chinese opens the group invite and Traditional Chinese the international one.
    /// "Social" has no address in these settings, so three clicks open two pages.
    /// </summary>
    [Theory]
    [InlineData(ConstPara.Language.SimplifiedChinese, "group")]
    [InlineData(ConstPara.Language.TraditionalChinese, "world")]
    public void LinksComeFromTheSettingsAndEmptyOnesDoNothing(ConstPara.Language language, string invite)
    {
        var settings = Host.Settings.With("chatGroupInvite", "group").With("internationalChatInvite", "world");
        Restart(new HeadlessHost(Folder) { Settings = settings.With("agreementPage", "terms") });
        GameApp.Boot();
        Step();
        DataManager.Instance.exchangeLanguage((int)language);
        Canvas_Main.instance.RegardGame();
        Step();

        foreach (string button in (string[])["Chat", "Social", "Terms"])
            Canvas_Main.instance.RegardPanle.Child("Panel/" + button).Need<Button>().Click.Raise();

        Assert.Equal([invite, "terms"], Host.OpenedUrls);
    }

    private SilentStore BootAndroid()
    {
        Restart(RunningPlatform.Android);
        GameApp.Boot();
        var store = new SilentStore();
        // The store is replaced after Boot has made the manager, but before the first frame runs.
        Gate.Store = store;
        Step();
        return store;
    }

    /// <summary>
    /// Keeps the listener and reports nothing back, so a login stays open until a test answers it.
    /// </summary>
    private sealed class SilentStore : IStoreService
    {
        public List<IStoreListener> Listeners { get; } = [];

        public void Init(string gameId, bool isLandscape, IStoreListener listener) => Listeners.Add(listener);
    }
}
