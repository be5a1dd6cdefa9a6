namespace Lanternfall.Puzzles.Locks;

/// <summary>The padlock of the storeroom's iron door, whose panel a story command opens.</summary>
public sealed class OpenLockManager : Padlock<OpenLockManager>
{
    /// <summary>Every opening shows 7 on each wheel.</summary>
    private const float OpeningScroll = -0.6f;

    private const float DrawnShaftX = -2.5f;

    /// <summary>The parent of the wheels, and the shackle.</summary>
    public Node LockCylinder = null!, LockShaft = null!;

    /// <summary>The padlock as it hangs on the door.</summary>
    public Node DoorLock = null!;

    /// <summary>The point that leads to the panel.</summary>
    public Node OpenLockPoint = null!;

    /// <summary>The shut door, then the open one.</summary>
    public Node[] IronDoor = [];

    public OpenLockManager() => (index, CylinderIndex) = (-0.1f, [10, 6, 9]);

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override Node Wheels => LockCylinder;

    protected override (int First, int Last) Digits => (1, 10);

    public override void StartPlay(int play)
    {
        isplay = true;
        Lock.SetActive(true);
        OpenLockPoint.SetActive(false);
        LockCylinder.SetTappable(play == 1);
        foreach (var wheel in LockCylinder.Children)
            Scroll(wheel.Children[0], OpeningScroll);
        if (play == 1)
            GameJudge();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowDoor(isOpen: IsOver);
    }

    protected override Node[] TurningStrips(Node wheel) => [wheel.Children[0]];

    protected override void ClosePanel()
    {
        Lock.SetActive(false);
        ReturnBut.SetActive(true);
        OpenLockPoint.SetActive(true);
    }

    protected override void SpringOpen()
    {
        isplay = false;
        LockShaft.MoveLocalXTo(DrawnShaftX, OpenSeconds).Then(() => ShowDoor(isOpen: true));
    }

    private void ShowDoor(bool isOpen)
    {
        ClosePanel();
        DoorLock.SetActive(!isOpen);
        IronDoor[0].SetActive(!isOpen);
        IronDoor[1].SetActive(isOpen);
    }
}
