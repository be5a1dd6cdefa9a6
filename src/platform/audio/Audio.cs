namespace Lanternfall.Platform;

/// <summary>Where the scene's sound goes.</summary>
public static class Audio
{
    /// <summary>Set by a host with a sound device, or to record a run. Without one, sources keep time and nothing is decoded.</summary>
    public static Mixer? Mixer { get; set; }
}
