namespace Lanternfall.Player;

/// <summary>A roller shutter: the panel rises while the drum above it turns.</summary>
public sealed class RollingDoorManager : SceneWide<RollingDoorManager>
{
    private const string Rattle = "rollingdoor", Scroll = "_ScrollX";
    private const float OpenHeight = 3.6f, ScrollLimit = 0.95f;

    /// <summary>The panel, at local height 0 when shut.</summary>
    public Node Door = null!;

    /// <summary>The drum, whose material scrolls.</summary>
    public Sprite DoorRoll = null!;

    /// <summary>Units a second for the panel, picture widths a second for the drum.</summary>
    public float Speed = 0.1f;

    /// <summary>The shutter moves; it moves upwards.</summary>
    public bool isPlay, isOpen;

    /// <summary>Lets the keys L and K open and shut it.</summary>
    public bool isCS;

    public void OpenRollingDoor()
    {
        Roll(up: true);
        waitTriggerNextStep(1);
    }

    public void OFFRollingDoor() => Roll(up: false);

    public void CylinderRote()
    {
        var drum = DoorRoll.OwnMaterial;
        float scroll = MainManager.FloatOfIndex(drum.GetFloat(Scroll) + (isOpen ? Speed : -Speed) * Time.Delta, 4);
        bool startsOver = isOpen ? scroll <= -ScrollLimit : scroll >= ScrollLimit;
        drum.SetFloat(Scroll, startsOver ? 0 : scroll);
    }

    public void waitTriggerNextStep(float dTime) => After(dTime, () => StageManager.Current?.PlayNextCmd());

    protected override void OnFrame()
    {
        if (isPlay)
            CylinderRote();
        if (isCS && Input.WasPressed(Key.L))
            OpenRollingDoor();
        if (isCS && Input.WasPressed(Key.K))
            OFFRollingDoor();
    }

    private void Roll(bool up)
    {
        (isPlay, isOpen) = (true, up);
        Node.LoopSound(Rattle);
        Door.MoveLocalYTo(up ? OpenHeight : 0, Speed).BySpeed().Linear().Then(() =>
        {
            isPlay = false;
            Node.StopSound(Rattle);
        });
    }
}
