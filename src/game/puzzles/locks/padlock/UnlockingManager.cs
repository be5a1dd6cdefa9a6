namespace Lanternfall.Puzzles.Locks;

/// <summary>The trunk's padlock, which the room's buttons open for dialling or for a look.</summary>
public sealed class UnlockingManager : Padlock<UnlockingManager>
{
    private const float OpenAngle = -10;

    /// <summary>Shuts the panel when it is tapped.</summary>
    public Node ReturnLock = null!;

    /// <summary>What the open panel hides.</summary>
    public Node InteractPoint = null!;

    /// <summary>Takes the taps while the lock is only looked at.</summary>
    public Node InteractPointLock = null!;

    private bool _wasOpened;

    public UnlockingManager() => (index, CylinderIndex) = (-0.2f, [8, 6, 9]);

    protected override Node Wheels => Lock;

    protected override (int First, int Last) Digits => (2, 9);

    /// <summary>The three cloths and the tag have been seen.</summary>
    protected override bool CanSkip => _wasOpened && Seen("211", "1", "2", "3") && Seen("212", "1");

    public override void StartPlay(int play)
    {
        isplay = _wasOpened = true;
        ShowPanel(true);
        if (play == 1)
            GameJudge();
        InteractPoint.SetActive(false);
        InteractPointLock.SetTappable(play == 0);
        Lock.SetTappable(play == 1 && !IsOver);
        RefreshSkip();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowPanel(false);
    }

    protected override Node[] TurningStrips(Node wheel) => [wheel, wheel.Children[0]];

    protected override void ClosePanel()
    {
        ShowPanel(false);
        InteractPoint.SetActive(true);
        InteractPointLock.SetTappable(false);
    }

    protected override void SpringOpen()
    {
        Lock.TurnLocalTo(new Vector3(0, 0, OpenAngle), OpenSeconds).Then(() => ShowPanel(false));
        Say(LockParts.OpenText);
    }

    private static bool Seen(string row, params string[] lists) => lists.All(list => Records.Player.HasFinished(row, list));

    private void ShowPanel(bool isShown)
    {
        Lock.SetActive(isShown);
        ReturnLock.SetActive(isShown);
        ReturnBut.SetActive(!isShown);
    }
}
