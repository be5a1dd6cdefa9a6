namespace Lanternfall.Tools.Sounds;

/// <summary>Small sums that all instruments share.</summary>
public static class Dsp
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Hertz; anything higher would fold back as a whistle.</summary>
    public const float HighestPitch = Rate * 0.46f;

    private const int SineSteps = 8192;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, SineSteps).Select(i => MathF.Sin(MathF.Tau * i / SineSteps))];

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Semitones(float steps) => MathF.Pow(2, steps / 12);

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>The factor per sample that loses 60 dB in the given time.</summary>
    public static float Decay(float seconds) => MathF.Pow(0.001f, 1 / (seconds * Rate));

    public static float Sine(double turns) => SineTable[(long)(turns * SineSteps) & (SineSteps - 1)];

    /// <summary>One sample of a sawtooth whose edge is rounded against aliasing.</summary>
    public static float Saw(ref float phase, float hertz)
    {
        float step = hertz / Rate;
        phase = (phase + step) % 1;
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }

    public static void Scale(Span<float> samples, float factor)
    {
        foreach (ref float sample in samples)
            sample *= factor;
    }

    /// <summary>Fades both ends along a quarter sine, so that two ends laid over each other keep their power.</summary>
    public static void Fade(Span<float> samples, float attack, float release)
    {
        int rise = Math.Min(Samples(attack), samples.Length);
        int fall = Math.Min(Samples(release), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= Sine(0.25 * i / rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Sine(0.25 * i / fall);
    }
}
