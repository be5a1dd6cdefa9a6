/*
 * Renders the notes of one layer and mixes them into a track. Play either lays a single bed across
 * a looping recipe or goes through every start and tune note, choosing time, pitch and length for
 * each. Render makes the samples and Place adds them with gain and pan. All random choices draw on
 * one shared Chance, so adding, dropping or reordering a draw changes the sounds that follow.
 */
namespace Lanternfall.Tools.Sounds;

/// <summary>Plays one layer of a recipe onto a track.</summary>
public sealed class Performer(Layer layer, Recipe recipe, Chance chance)
{
    private const float DefaultSeconds = 1;
    private const float LongestSeam = 2;

    private bool IsStruck => layer.Instrument.Ring > 0;

    public void Play(Track track)
    {
        if (recipe.Loop && !IsStruck && layer.Tune is null && !layer.Has("for"))
        {
            // A bed runs past the end of the loop and fades out over its own start.
            float seam = MathF.Min(LongestSeam, recipe.Length / 4);
            // Both fades last as long as the seam, so the overlapping ends keep their power. A
            // loop of 4 seconds has a seam of 1 and renders 5.
            Place(track, 0, Render(recipe.Length + seam, steps: 0, seam, seam));
            return;
        }

        float beat = layer.Number("beat", 0.5f);
        float attack = layer.Number("attack", layer.Instrument.Edge);
        float release = layer.Number("release", IsStruck ? 0.01f : layer.Instrument.Edge);
        foreach (float start in Starts())
        {
            // Without a tune, one note at the start with no shift in pitch stands in.
            foreach (var note in layer.Tune ?? [new TuneNote(0, 0, 0)])
            {
                // Jitter only delays a note, while spread moves its pitch either way.
                float time = start + note.Start * beat + chance.Between(0, layer.Number("jitter", 0));
                float steps = note.Steps + chance.Signed() * layer.Number("spread", 0);
                float seconds = layer.Number("for", NaturalSeconds(start, note.Beats * beat, release));
                Place(track, time, Render(seconds, steps, attack, release));
            }
        }
    }

    private IEnumerable<float> Starts()
    {
        float every = layer.Number("every", 0);
        foreach (float at in layer.Numbers("at", 0))
        {
            // Counts the starts before the recipe's end: length 4 and every 1 give 0, 1, 2 and 3.
            // The small subtraction stops a rounding error from adding one more at the very end.
            float fitting = every > 0 ? MathF.Ceiling((recipe.Length - at) / every - 0.001f) : 1;
            for (int i = 0; i < MathF.Max(1, layer.Number("times", fitting)); i++)
                yield return at + i * every;
        }
    }

    /// <summary>
    /// Struck instruments ring for their own time. A tune's note gets the release on top, so that
    /// it fades after its written length; other sounds last to the recipe's end, or one second if
    /// they start at or past it.
    /// </summary>
    private float NaturalSeconds(float start, float written, float release)
    {
        if (IsStruck)
            return layer.Instrument.Ring;
        if (layer.Tune is not null)
            return written + release;
        return recipe.Length > start ? recipe.Length - start : DefaultSeconds;
    }

    private void Place(Track track, float time, float[] samples)
    {
        // Whatever is played loosely in time is also played unevenly in force.
        float force = layer.Has("jitter") ? chance.Between(0.6f, 1) : 1;
        // With a single pan value both bounds are equal and the place is fixed; "pan=-0.5,0.5"
        // picks a new place for each note.
        float pan = chance.Between(layer.Number("pan", 0), layer.Number("pan", layer.Number("pan", 0), index: 1));
        track.Add(samples, Dsp.Samples(time), layer.Number("gain", 1) * force, pan);
    }

    /// <summary>
    /// The order matters: levelling comes after drive and filters to undo their change in loudness,
    /// but before Shape, whose swell it would otherwise rescale. Reversal is last, so the attack
    /// fade ends up at the end.
    /// </summary>
    private float[] Render(float seconds, float steps, float attack, float release)
    {
        var note = new Note(Pitches(Math.Max(1, Dsp.Samples(seconds)), steps), layer.Number("tone", 0.5f), chance);
        layer.Instrument.Play(note);
        float[] samples = note.Samples;
        Overdrive(samples);
        Sweep(samples, "low");
        Sweep(samples, "high");
        Normalise(samples);
        Shape(samples);
        Dsp.Fade(samples, attack, release);
        if (layer.Has("reverse"))
            Array.Reverse(samples);
        return samples;
    }

    private float[] Pitches(int length, float steps)
    {
        var curve = layer.Curve("pitch", layer.Instrument.Pitch);
        float ratio = Dsp.Semitones(steps);
        double rate = layer.Number("vibrato", 0) / Dsp.Rate;
        // The depth in semitones becomes a share of the pitch: 0.4 gives about 0.023. Without
        // vibrato the rate is 0 and the sine stays at 0.
        float depth = Dsp.Semitones(layer.Number("vibrato", 0.4f, index: 1)) - 1;
        float[] pitches = new float[length];
        for (int i = 0; i < length; i++)
            pitches[i] = MathF.Max(1, curve.At((float)i / length) * ratio * (1 + depth * Dsp.Sine(i * rate)));
        return pitches;
    }

    private void Overdrive(float[] samples)
    {
        if (!layer.Has("drive"))
            return;
        // Levelling first makes a given drive distort equally, however loud the instrument is.
        Normalise(samples);
        float drive = layer.Number("drive", 1);
        foreach (ref float sample in samples.AsSpan())
            sample = MathF.Tanh(sample * drive);
    }

    private void Sweep(float[] samples, string pass)
    {
        if (!layer.Has(pass))
            return;
        var cutoff = layer.Curve(pass, 0);
        var filter = new Filter();
        bool isLow = pass == "low";
        for (int i = 0; i < samples.Length; i++)
        {
            // Sample 0 is always due, so the blank filter is tuned before its first use.
            if (Filter.IsDue(i))
                filter.Tune(cutoff.At((float)i / samples.Length));
            samples[i] = isLow ? filter.Low(samples[i]) : filter.High(samples[i]);
        }
    }

    private void Shape(float[] samples)
    {
        var swell = layer.Curve("swell", 1);
        double rate = layer.Number("tremolo", 0) / Dsp.Rate;
        float depth = layer.Number("tremolo", 0.6f, index: 1);
        // The quarter turn starts tremolo at full loudness, from which it dips to 1 - depth, or
        // 0.4 by default; at rate 0 the factor stays 1.
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= swell.At((float)i / samples.Length) * (1 - depth * (0.5f - 0.5f * Dsp.Sine(i * rate + 0.25)));
    }

    /// <summary>
    /// The floor avoids dividing by zero, so silence stays silent.
    /// </summary>
    private static void Normalise(float[] samples) => Dsp.Scale(samples, 1 / MathF.Max(Dsp.Peak(samples), 1e-6f));
}
