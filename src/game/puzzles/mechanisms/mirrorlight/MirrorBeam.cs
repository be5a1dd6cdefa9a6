namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>Keeps the spot of light under the mirror that throws it, and the rays between moon, mirror and spot.</summary>
public sealed class MirrorBeam : Component
{
    public Node Mirror = null!;

    /// <summary>From the mirror to the spot.</summary>
    public Vector3 Throw;

    /// <summary>Each ends on the mirror; their first points are the moon and the spot.</summary>
    public Line Incoming = null!, Outgoing = null!;

    protected override void OnLateFrame()
    {
        if (!MirrorLightManager.instance.IsOver)
            Node.LocalPosition = Mirror.LocalPosition + Throw;
        Incoming.Points[^1] = Outgoing.Points[^1] = Mirror.LocalPosition;
        Outgoing.Points[0] = Node.LocalPosition;
    }
}
