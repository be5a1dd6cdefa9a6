namespace Lanternfall.Platform;

/// <summary>One clip in a skeleton file. Its keys are named "bone.channel"; its events are names.</summary>
public sealed class ClipData : Timeline
{
    /// <summary>
    /// Clips whose keys it takes over, stretched to its own length (by default that of the first). Later ones win.
    /// </summary>
    public List<string> Like = [];

    /// <summary>Bone to the bone whose keys it repeats half a clip later, as one leg does the other's.</summary>
    public Dictionary<string, string> Opposite = [];

    /// <summary>Seconds; when looped, only the part from here on repeats.</summary>
    public float LoopFrom;
}
