namespace Lanternfall.Tools.Sounds;

/// <summary>One or two channels of samples that grow to hold whatever is laid on them.</summary>
public sealed class Track(int channels)
{
    public float[][] Channels { get; } = [.. Enumerable.Repeat<float[]>([], channels)];

    public int Length => Channels[0].Length;

    public float Peak => Channels.Max(channel => Dsp.Peak(channel));

    public void Resize(int length)
    {
        foreach (ref float[] channel in Channels.AsSpan())
            Array.Resize(ref channel, length);
    }

    /// <param name="pan">-1 left to 1 right; a mono track ignores it.</param>
    public void Add(float[] samples, int start, float gain, float pan)
    {
        if (start + samples.Length > Length)
            Resize(start + samples.Length);
        for (int c = 0; c < Channels.Length; c++)
        {
            float share = Channels.Length == 1 ? gain : gain * MathF.Sqrt(1 + Math.Clamp(c == 0 ? -pan : pan, -1, 1));
            var target = Channels[c].AsSpan(start);
            for (int i = 0; i < samples.Length; i++)
                target[i] += samples[i] * share;
        }
    }

    /// <summary>Lays everything past the length back over the start, which makes a loop without a seam.</summary>
    public void Fold(int length)
    {
        foreach (float[] channel in Channels)
        {
            for (int i = length; i < channel.Length; i++)
                channel[i % length] += channel[i];
        }
        Resize(length);
    }
}
