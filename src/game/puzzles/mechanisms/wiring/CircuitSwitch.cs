namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A knife switch: a solid collider tagged "switch".</summary>
public sealed class CircuitSwitch : Component
{
    /// <summary>The closed and the open picture.</summary>
    public Node OnSwitch = null!, OffSwitch = null!;

    /// <summary>The two small markers beside it.</summary>
    public Sprite OnHint = null!, OffHint = null!;

    public bool isClose { get; private set; }

    public void DownSwitch()
    {
        SwitchChange(!isClose);
        Node.PlaySoundIfIdle("turnAroundLine");
    }

    public void SwitchChange(bool closed)
    {
        Set(closed);
        WiringGameManager.instance.AllCircuitChange();
    }

    /// <summary>Throws it without telling the board.</summary>
    public void Set(bool closed)
    {
        isClose = closed;
        OnSwitch.SetActive(closed);
        OffSwitch.SetActive(!closed);
        OnHint.Color = closed ? Color.Green : Color.Grey;
        OffHint.Color = closed ? Color.Grey : Color.White;
    }
}
