namespace Lanternfall.Platform;

/// <summary>A sound. Its length is known from the header; its samples are decoded only while somebody can hear them.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 24000;

    public int Frames;
    public int Channels = 1;

    private readonly WeakReference<short[]?> _decoded = new(null);

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The samples, channel after channel within each frame.</summary>
    public short[] ReadSamples()
    {
        if (!_decoded.TryGetTarget(out short[]? samples))
            _decoded.SetTarget(samples = SoundCodec.Decode(ReadPayload(), Frames, Channels));
        return samples;
    }
}
