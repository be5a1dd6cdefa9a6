namespace Lanternfall.World;

/// <summary>The watch that shows the story clock. Holding its crown, the collider "Expedite", hurries the whole game.</summary>
public sealed class TimeTrackManager : SceneWide<TimeTrackManager>
{
    private const float DegreesPerMinute = 360f / MainManager.MinutesPerDay;
    private const int HurriedMinutesDivisor = 10;

    /// <summary>The hand, which points up at midnight and goes round once a day.</summary>
    public Node WatchClock = null!;

    public Text TimeText = null!;

    public FirstPersonScene? firstPersonScene { get; private set; }

    public bool isExpedite { get; private set; }

    public void TimeTrack()
    {
        if (Input.MouseHeld && GamePointer.Over?.Node.Name == nameof(Expedite))
        {
            isExpedite = true;
            Expedite();
        }
        if (Input.MouseReleased)
            LetGo();
    }

    public void Expedite()
    {
        Time.Scale = ConstPara.virTimeSpeedUpAddtive;
        MainManager.instance.cvTimeSpeed = ConstPara.virTimeSpeedUpAddtive / HurriedMinutesDivisor;
        WatchClockRot();
    }

    public void WatchClockRot()
    {
        int minutes = Records.Save.virtuallyGameTimeMinite.getValue();
        WatchClock.Angle = -minutes * DegreesPerMinute;
        IntToTime(minutes);
    }

    public void IntToTime(int minutes)
    {
        var (hour, minute) = int.DivRem(minutes % MainManager.MinutesPerDay, MainManager.MinutesPerHour);
        TimeText.Content = $"{hour}:{minute}";
    }

    protected override void OnStart() => firstPersonScene = Node.Get<FirstPersonScene>();

    protected override void OnFrame()
    {
        TimeTrack();
        // Also while it is held: the pointer may have slipped off the crown, and the hours race on.
        WatchClockRot();
    }

    protected override void OnDisable() => LetGo();

    private void LetGo()
    {
        isExpedite = false;
        Time.Scale = 1;
        MainManager.Current?.cvTimeSpeed = 1;
    }
}
