namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A wire of the switchboard. Its first child is its lit picture.</summary>
public sealed class Circuit : Component
{
    /// <summary>Carries current when the board is laid out.</summary>
    public bool isPower;

    /// <summary>The wires that it draws from. They must come before it in the tree.</summary>
    public List<Circuit> Connector = [];

    public List<CircuitSwitch> Switchs = [];

    /// <summary>The lamps that it lights.</summary>
    public List<PilotLamp> Hints = [];

    [NotContent]
    public bool isAlive;

    public void SetCircuitAlive()
    {
        isAlive = Connector.All(wire => wire.isAlive) && Switchs.All(knife => knife.isClose);
        Node.Children[0].SetActive(isAlive);
        Hints.ForEach(lamp => lamp.PilotLampChange(isAlive));
    }
}
