namespace Lanternfall.Tools.Sounds;

/// <summary>A room: eight delay lines that feed each other and lose their treble as they ring.</summary>
public static class Reverb
{
    private const float Damping = 0.62f;

    // Samples; primes, so that the echoes do not pile up on each other.
    private static readonly int[] Delays = [557, 719, 887, 1051, 1259, 1481, 1733, 2027];
    private static readonly int[] Diffusers = [53, 131, 199, 317];

    public static void Apply(Track track, float amount, float seconds)
    {
        track.Resize(track.Length + Dsp.Samples(seconds));
        float[] input = [.. track.Channels[0].Zip(track.Channels[^1], (left, right) => (left + right) / 2)];
        foreach (int delay in Diffusers)
            Diffuse(input, delay);

        float[][] lines = [.. Delays.Select(delay => new float[delay])];
        float[] losses = [.. Delays.Select(delay => MathF.Pow(Dsp.Decay(seconds), delay))];
        Span<float> taps = stackalloc float[Delays.Length];
        Span<int> heads = stackalloc int[Delays.Length];
        // A longer room gathers more energy; this keeps the amount meaning the same in all of them.
        float wet = amount * 0.6f / MathF.Sqrt(seconds);
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < taps.Length; n++)
                sum += taps[n] += Damping * (lines[n][heads[n]] * losses[n] - taps[n]);
            for (int n = 0; n < taps.Length; n++)
            {
                lines[n][heads[n]] = taps[(n + 3) % taps.Length] - sum / 4 + (n % 3 == 0 ? -input[i] : input[i]) + 1e-15f;
                heads[n] = heads[n] + 1 == Delays[n] ? 0 : heads[n] + 1;
            }
            for (int c = 0; c < track.Channels.Length; c++)
                track.Channels[c][i] += (taps[c] - taps[c + 2] + taps[c + 4] - taps[c + 6]) * wet;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        const float Feedback = 0.65f;
        float[] line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % delay];
            float fed = samples[i] + slot * Feedback + 1e-15f;
            samples[i] = slot - fed * Feedback;
            slot = fed;
        }
    }
}
