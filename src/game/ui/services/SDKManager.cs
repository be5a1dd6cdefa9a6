using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lanternfall.Ui;

/// <summary>The start-up gate: it has the tables loaded, starts a phone's services and decides when the menu may open.</summary>
public sealed class SDKManager : SceneWide<SDKManager>
{
    /// <summary>1 once the player has accepted the privacy terms.</summary>
    public const string ConsentPreference = "isConfirmYinSi";

    private const string WhiteListPath = "/Config/WhiteListConfig.json";
    private const float WhiteListTimeout = 5;

    /// <summary>From the configuration server. Nothing reads it.</summary>
    [NotContent]
    public List<string> whiteList = [];

    [NotContent]
    public IAnalyticsService Analytics = new LocalAnalytics();

    [NotContent]
    public IStoreService Store = new LocalStore();

    private bool _areTablesLoaded, _areServicesStarted;

    protected override void OnCreate() => App.RunsInBackground = true;

    protected override void OnStart() => Run(downLoadConfigText());

    public void InitSdk() => tureInitSdk();

    public void firstInit() => tureInitSdk();

    /// <summary>Starts the services if the privacy terms have been accepted, and otherwise asks.</summary>
    public void cheackYinSi()
    {
        if (Preferences.GetInt(ConsentPreference, 0, 0, 1) == 1)
            InitSdk();
        else
            Canvas_Main.instance.YinSiPanle.SetActive(true);
    }

    /// <summary>Starts the services of the running platform, once.</summary>
    public void tureInitSdk()
    {
        if (_areServicesStarted)
            return;
        _areServicesStarted = true;
        if (UsageAnalyticsConsent.Current is { } usage)
            usage.ResumeUsageAnalytics();
        else
            Log.Info("无法调取初始化……");
        switch (App.Platform)
        {
            case RunningPlatform.Android:
                StartAnalytics("analyticsKeyAndroid", "VELMOR");
                Store.Init(App.Settings["storeGameId"], isLandscape: true, new StoreLoginListener());
                break;
            case RunningPlatform.iPhone:
                StartAnalytics("analyticsKeyIPhone", "iOS");
                break;
            default:
                Canvas_Main.instance.StartGame(true);
                break;
        }
    }

    /// <summary>On Android it is the store's login that opens the menu, whenever it comes.</summary>
    public void OpenMenuAfterSplash()
    {
        if (App.Platform != RunningPlatform.Android)
            Run(OpenMenuWithTables());
    }

    /// <summary>The store needs no notice of a quit.</summary>
    public void exitGame()
    {
    }

    private IEnumerator<Wait> OpenMenuWithTables()
    {
        while (!_areTablesLoaded)
            yield return Wait.NextFrame;
        Canvas_Main.instance.MainStart();
    }

    private IEnumerator<Wait> downLoadConfigText()
    {
        if (App.Settings["configHost"] is not "" and var host)
        {
            var request = Http.Get(host + WhiteListPath, WhiteListTimeout);
            yield return request.Done;
            if (request.Error == null && ReadWhiteList(request.Text) is { } names)
                whiteList = names;
            else
                Log.Error("下载配置文件失败，请检查服务器");
        }
        DataManager.Instance.InitGameData();
        _areTablesLoaded = true;
        if (App.IsPhone)
            cheackYinSi();
        else if (App.IsWindows)
            Canvas_Main.instance.MainStart();
    }

    private static List<string>? ReadWhiteList(string body)
    {
        try
        {
            return JsonNode.Parse(body) is JsonObject answer && answer["whiteList"] is JsonArray names
                ? [.. names.Select(name => name?.ToString() ?? "")]
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void StartAnalytics(string keySetting, string channel)
    {
        Analytics.EnableBackgroundSessions();
        Analytics.Init(App.Settings[keySetting], channel, "");
    }

    /// <summary>Hears the store's answer, on whatever thread, and acts on it in the next frame.</summary>
    public sealed class StoreLoginListener : IStoreListener
    {
        private static readonly int[] FatalCodes = [2003, 2005];

        public void OnSucceed(string? user)
        {
            if (user != null)
                Engine.Post(() => Canvas_Main.instance.StartGame(true));
        }

        public void OnFailed(int code, string message)
        {
            if (FatalCodes.Contains(code))
                Engine.Post(App.Quit);
        }
    }
}
