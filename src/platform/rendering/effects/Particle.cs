namespace Lanternfall.Platform;

/// <summary>One living particle. Its place is in the world or within the node, as its emitter says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float StartSize;

    /// <summary>In degrees, and degrees a second.</summary>
    public float Turn, Spin;

    /// <summary>Sets it apart from its fellows as it wanders.</summary>
    public float Phase;

    /// <summary>How much of its life has gone, 0 to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}
