namespace Lanternfall.Platform;

/// <summary>Where the scene's sound goes.</summary>
public static class Audio
{
    /// <summary>Set for a sound device, or to record a run. Without one, sources only keep time.</summary>
    public static Mixer? Mixer { get; set; }
}
