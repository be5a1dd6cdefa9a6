/*
 * Builds struck sounds by adding partials and, for all but Heartbeat and Drip, a short burst of
 * noise to a buffer that must start silent. Body turns a list of frequency ratios into one Ring
 * each and a single Blow; Gong and Pluck compute their own ratios. Bend rewrites the note's pitch
 * in place, so Drum, Heartbeat and Drip call it first: Ring and Blow read that pitch.
 */
namespace Lanternfall.Tools.Sounds;

/// <summary>Things that are hit or plucked: a set of dying partials and the noise of the blow.</summary>
public static class Struck
{
    public static void Wood(Note note) => Body(note, [1, 1.58f, 2.57f, 3.9f, 5.4f], damping: 0.9f, blow: 0.9f);

    public static void Stone(Note note) => Body(note, [1, 1.37f, 1.93f, 2.71f, 3.44f, 4.83f], damping: 0.6f, blow: 2.2f);

    public static void Brass(Note note) => Body(note, [1, 1.012f, 1.73f, 2.33f, 3.91f, 4.11f, 5.6f], damping: 0.4f, blow: 0.7f);

    public static void Glass(Note note) => Body(note, [1, 2.32f, 4.25f, 6.63f], damping: 0.7f, blow: 0.3f);

    /// <summary>The steel tooth of a music box.</summary>
    public static void Chime(Note note) => Body(note, [1, 1.002f, 3.01f, 6.27f], damping: 1.1f, blow: 0.1f);

    /// <summary>The near-twin partials beat slowly, as those of a cast bell do.</summary>
    public static void Bell(Note note) =>
        Body(note, [0.5f, 1, 1.004f, 1.19f, 1.5f, 2, 2.007f, 2.66f, 3.01f, 4.1f, 5.43f], damping: 0.6f, blow: 0.15f);

    public static void Gong(Note note)
    {
        for (int i = 0; i < 32; i++)
        {
            float ratio = i == 0 ? 1 : 1 + MathF.Pow(i, 1.3f) * 0.4f + note.Chance.Signed() * 0.15f;
            // The upper partials bloom after the blow.
            Ring(note, ratio, MathF.Pow(ratio, note.Tone - 1.55f), MathF.Pow(ratio, -0.25f), bloom: i * 0.008f * note.Seconds);
        }
        Blow(note, 0.5f);
    }

    public static void Pluck(Note note)
    {
        const float PluckedAt = 0.14f;
        const float Stiffness = 0.0002f;
        for (int n = 1; n <= 14; n++)
        {
            // The sine is the share of harmonic n in a string plucked at 14% of its length: n = 7
            // gives sin(0.98 pi), about 0.06, so that harmonic is almost missing.
            float strength = MathF.Sin(MathF.PI * n * PluckedAt) * MathF.Pow(n, note.Tone - 1.9f);
            Ring(note, n * MathF.Sqrt(1 + Stiffness * n * n), strength, MathF.Pow(n, -0.5f));
        }
        Blow(note, 0.12f);
    }

    public static void Drum(Note note)
    {
        Bend(note, from: 1.7f, seconds: 0.15f);
        Body(note, [1, 1.59f, 2.14f, 2.65f, 3.5f], damping: 1.2f, blow: 1);
    }

    public static void Heartbeat(Note note)
    {
        Bend(note, from: 1.8f, seconds: 0.2f);
        Ring(note, 1, 1, 0.55f, bloom: 0.03f);
        Ring(note, 2.1f, 0.5f, 0.3f, bloom: 0.03f);
        int gap = note.Length * 2 / 5;
        // Runs backwards so that what is added comes from samples not yet changed. Going forwards,
        // the echo would itself be echoed: with 1000 samples and a gap of 400, sample 800 would
        // take in sample 400 after that had received sample 0.
        for (int i = note.Length - 1; i >= gap; i--)
            note.Samples[i] += note.Samples[i - gap] * 0.7f;
    }

    public static void Drip(Note note)
    {
        Bend(note, from: 0.55f, seconds: note.Seconds * 1.5f);
        Ring(note, 1, 1, 1, bloom: 0.005f);
    }

    private static void Body(Note note, ReadOnlySpan<float> ratios, float damping, float blow)
    {
        foreach (float ratio in ratios)
        {
            // Partials below the note, such as the bell's 0.5, count as 1; otherwise the negative
            // powers would make them outlast the fundamental and, at low tones, drown it.
            float height = MathF.Max(1, ratio);
            float strength = MathF.Pow(height, 2 * note.Tone - 1.8f) * note.Chance.Between(0.6f, 1);
            Ring(note, ratio, strength, MathF.Pow(height, -damping));
        }
        Blow(note, blow);
    }

    /// <summary>Adds a partial that lasts a share of the note and rises in <paramref name="bloom"/> seconds.</summary>
    private static void Ring(Note note, float ratio, float strength, float share, float bloom = 0)
    {
        if (note.Pitch[0] * ratio > Dsp.HighestPitch)
            return;
        float decay = Dsp.Decay(note.Seconds * share);
        float opening = bloom > 0 ? Dsp.Decay(bloom) : 0;
        float closed = 1;
        float turnsPerHertz = ratio / Dsp.Rate;
        double phase = 0;
        int length = Math.Min(note.Length, (int)(note.Length * share * 1.2f));
        for (int i = 0; i < length; i++)
        {
            phase += note.Pitch[i] * turnsPerHertz;
            // Closed falls from 1 towards 0 and is cut to 0 once small. Without bloom the opening
            // is 0, so the partial has its full strength from the first sample.
            closed = closed > 1e-4f ? closed * opening : 0;
            note.Samples[i] += Dsp.Sine(phase) * strength * (1 - closed);
            strength *= decay;
        }
    }

    private static void Blow(Note note, float strength)
    {
        const float Seconds = 0.04f;
        var filter = new Filter(note.Pitch[0] * (2 + 6 * note.Tone));
        float decay = Dsp.Decay(Seconds);
        for (int i = 0; i < Math.Min(note.Length, Dsp.Samples(Seconds)); i++, strength *= decay)
            note.Samples[i] += filter.Low(note.Chance.Signed()) * strength * 2;
    }

    /// <summary>Starts the note at a multiple of its pitch and lets it settle.</summary>
    private static void Bend(Note note, float from, float seconds)
    {
        float decay = Dsp.Decay(seconds);
        float offset = from - 1;
        // The offset may be negative: a start at 0.55 gives -0.45, so the pitch rises. Abs ends
        // the loop in both directions once the bend is negligible.
        for (int i = 0; i < note.Length && MathF.Abs(offset) > 1e-4f; i++, offset *= decay)
            note.Pitch[i] *= 1 + offset;
    }
}
