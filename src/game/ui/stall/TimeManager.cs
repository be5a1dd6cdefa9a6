using System.Globalization;

namespace Lanternfall.Ui;

/// <summary>The stall's calendar: it opens the stages on their dates and pays an income, also for time away.</summary>
public sealed partial class TimeManager : SceneWide<TimeManager>
{
    public const string EndPreference = "OffTimePoint";
    private const float ShortestPaidPause = 30;

    /// <summary>The last report said that the program was paused.</summary>
    [NotContent] public bool isFocus;

    /// <summary>When that report came, in seconds since the start.</summary>
    [NotContent] public float focusTime;

    /// <summary>The seconds of the last long pause, and those between the last run and this one.</summary>
    [NotContent] public int FocusTime, OffTime;

    /// <summary>Seconds since the last stage check.</summary>
    [NotContent] public float OnTime;

    /// <summary>The end of the last run and the start of this one, for display.</summary>
    [NotContent] public string OffTimePointText = "", OnTimePointText = "";

    /// <summary>The end of the last run; the least value when none is recorded.</summary>
    [NotContent] public DateTimeOffset OffTimePoint;

    /// <summary>Seconds between stage checks.</summary>
    public float FlushTime = 20;

    /// <summary>Entry i is the local date from which stage i + 1 is due.</summary>
    public List<string> StageTimes = [];

    private DateTimeOffset _started;
    private bool _hasEnded;

    private static NetherWorldManager Purse => NetherWorldManager.instance;

    public static int TotalSeconds(DateTimeOffset now, DateTimeOffset then) => int.CreateSaturating((now - then).TotalSeconds);

    /// <summary>Records the time and quits.</summary>
    public void GameEnd() => Run(GetGameEndWebTime());

    public void timeStage(DateTimeOffset time)
    {
        var stock = ShopingManager.instance;
        if (stock.Stage >= (int)ConstPara.stageType.stage_3)
            return;
        while (stock.Stage < StageTimes.Count && time >= LocalDate(StageTimes[stock.Stage]))
            stock.Stage++;
        stock.FlushShoping(stock.Stage);
    }

    /// <summary>Pays the income of so many seconds.</summary>
    public void YieldManager(int seconds)
    {
        if (seconds > 0 && Purse.YieldTime > 0)
            Purse.Money += Purse.YieldGold * (seconds / Purse.YieldTime);
    }

    public void YieldManager() => Purse.Money += Purse.YieldGold;

    protected override void OnStart()
    {
        _started = App.Now;
        App.PauseChanged += OnPauseChanged;
        App.Quitting += RecordAbruptEnd;
        if (!DateTimeOffset.TryParse(Preferences.GetString(EndPreference, ""), CultureInfo.InvariantCulture, out OffTimePoint)
            && Preferences.Has(EndPreference))
            Preferences.Reject(EndPreference, "a date and time", "no recorded end");
        Run(GetWebTime());
        Run(PayIncome());
        Run(FlushStage());
    }

    protected override void OnPhysicsStep()
    {
        OnTime += Time.Delta;
        if (OnTime < FlushTime)
            return;
        OnTime = 0;
        Run(FlushStage());
    }

    protected override void OnDestroy()
    {
        App.PauseChanged -= OnPauseChanged;
        App.Quitting -= RecordAbruptEnd;
    }

    private static DateTimeOffset LocalDate(string text) =>
        new(DateTime.Parse(text, CultureInfo.InvariantCulture), App.Now.Offset);

    private static string TextOf(DateTimeOffset time) => time.ToString("o", CultureInfo.InvariantCulture);

    private IEnumerator<Wait> FlushStage() => FetchTime(timeStage);

    private IEnumerator<Wait> GetWebTime() => FetchTime(now =>
    {
        if (OffTimePoint == DateTimeOffset.MinValue)
            OffTimePoint = now;
        (OffTimePointText, OnTimePointText) = (TextOf(OffTimePoint), TextOf(now));
        OffTime = TotalSeconds(now, OffTimePoint);
        YieldManager(OffTime);
    });

    private IEnumerator<Wait> GetGameEndWebTime() => FetchTime(now =>
    {
        RecordEnd(now);
        Canvas_Main.instance.ExitGame();
    });

    private IEnumerator<Wait> PayIncome()
    {
        while (Purse.YieldTime > 0)
        {
            yield return Wait.Seconds(Purse.YieldTime);
            YieldManager();
        }
    }

    private void RecordEnd(DateTimeOffset now)
    {
        (OffTimePoint, OffTimePointText, _hasEnded) = (now, TextOf(now), true);
        Preferences.SetString(EndPreference, OffTimePointText);
    }

    /// <summary>Closing the window leaves no time to ask the web.</summary>
    private void RecordAbruptEnd()
    {
        if (!_hasEnded)
            RecordEnd(App.Now);
    }

    private void OnPauseChanged(bool isPaused)
    {
        float now = (float)(App.Now - _started).TotalSeconds;
        if (isFocus && !isPaused && now - focusTime > ShortestPaidPause)
        {
            FocusTime = (int)(now - focusTime);
            YieldManager(FocusTime);
        }
        (focusTime, isFocus) = (now, isPaused);
    }
}
