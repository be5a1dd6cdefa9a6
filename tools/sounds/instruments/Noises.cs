/*
 * Shapes random noise into sounds by running it through filters, with Wander drifts for gusts,
 * friction and flicker. Band is the base that Burst, Breath, Water and Paper call first and then
 * reshape in the buffer. Crackle multiplies what the buffer already holds, while Bubbles adds to
 * it, so both must come after the noise they work on.
 */
namespace Lanternfall.Tools.Sounds;

/// <summary>Weather, friction and air: shaped noise, whose pitch is the middle of its band.</summary>
public static class Noises
{
    /// <summary>The higher the tone, the narrower the band.</summary>
    public static void Band(Note note)
    {
        var filter = new Filter();
        for (int i = 0; i < note.Length; i++)
        {
            // The width depends on the square of the tone: the filter's second argument is 0.4 at
            // tone 0, about 0.85 at 0.5 and 8 at 1.
            if (Filter.IsDue(i))
                filter.Tune(note.Pitch[i], 0.4f * MathF.Pow(20, note.Tone * note.Tone));
            note.Samples[i] = filter.Band(note.Chance.Signed());
        }
    }

    public static void Burst(Note note)
    {
        Band(note);
        float decay = Dsp.Decay(note.Seconds);
        float strength = 1;
        foreach (ref float sample in note.Samples.AsSpan())
            sample *= strength *= decay;
    }

    public static void Breath(Note note)
    {
        var mouth = new Filter(note.Pitch[0] * 2.3f, 4);
        Band(note);
        for (int i = 0; i < note.Length; i++)
        {
            // Half a turn over the note, squared below: 0 at the start, 0.5 after a quarter and 1
            // in the middle, so the breath swells from silence and sinks back into it.
            float arch = Dsp.Sine(0.5 * i / note.Length);
            note.Samples[i] = (note.Samples[i] + mouth.Band(note.Samples[i]) * 1.5f) * arch * arch;
        }
    }

    public static void Wind(Note note)
    {
        var gusts = new Wander(note.Chance, 0.3f);
        var flutter = new Wander(note.Chance, 1.7f);
        var (rush, howl) = (new Filter(), new Filter());
        for (int i = 0; i < note.Length; i++)
        {
            // Both drifts stay within -1 and 1, so force runs from 0.45 to 1.55. It drives
            // loudness and filters together: the howl moves between 0.77 and 1.43 times the note's
            // pitch.
            float force = 1 + 0.45f * gusts.Next() + 0.1f * flutter.Next();
            if (Filter.IsDue(i))
            {
                rush.Tune(note.Pitch[i] * force);
                howl.Tune(note.Pitch[i] * (0.5f + 0.6f * force), 22);
            }
            float air = rush.Low(note.Chance.Signed());
            note.Samples[i] = (air + howl.Band(air) * 8 * note.Tone) * force;
        }
    }

    public static void Rain(Note note)
    {
        var sheet = new Filter(note.Pitch[0], 0.5f);
        var roof = new Filter(note.Pitch[0] / 5);
        for (int i = 0; i < note.Length; i++)
            note.Samples[i] = sheet.Band(note.Chance.Signed()) * 0.14f + roof.Low(note.Chance.Signed()) * 0.25f;
        Bubbles(note, perSecond: 30 + 300 * note.Tone, seconds: 0.012f, strength: 0.5f);
    }

    public static void Water(Note note)
    {
        Band(note);
        // Turns the band down before the bubbles are added, so that they stand out.
        Dsp.Scale(note.Samples, 0.2f);
        Bubbles(note, perSecond: 15 + 160 * note.Tone, seconds: 0.07f, strength: 1);
    }

    public static void Scrape(Note note)
    {
        var grain = new Wander(note.Chance, 70);
        var push = new Wander(note.Chance, 8);
        var (body, grit) = (new Filter(), new Filter());
        for (int i = 0; i < note.Length; i++)
        {
            if (Filter.IsDue(i))
            {
                body.Tune(note.Pitch[i], 2.5f);
                grit.Tune(note.Pitch[i] * 3.3f, 2);
            }
            float rub = note.Chance.Signed() * (1 + 0.8f * grain.Next()) * (1 + 0.3f * push.Next());
            note.Samples[i] = body.Band(rub) + grit.Band(rub) * note.Tone * 0.7f;
        }
    }

    public static void Paper(Note note)
    {
        Band(note);
        Crackle(note, perSecond: 40 + 260 * note.Tone, floor: 0.15f);
    }

    public static void Fire(Note note)
    {
        var sparks = new Filter(2400, 0.8f);
        var roar = new Filter(note.Pitch[0]);
        var flicker = new Wander(note.Chance, 9);
        for (int i = 0; i < note.Length; i++)
            note.Samples[i] = sparks.Band(note.Chance.Signed());
        // Must run before the roar is added: Crackle multiplies the whole buffer and would chop
        // the roar into ticks too.
        Crackle(note, perSecond: 4 + 30 * note.Tone, floor: 0.02f);
        for (int i = 0; i < note.Length; i++)
            note.Samples[i] += roar.Low(note.Chance.Signed()) * (0.6f + 0.3f * flicker.Next());
    }

    public static void Thunder(Note note)
    {
        var rolls = new Wander(note.Chance, 3);
        var tearing = new Wander(note.Chance, 31);
        var distance = new Filter();
        for (int i = 0; i < note.Length; i++)
        {
            float left = 1 - (float)i / note.Length;
            // The treble goes first: at 160 Hz and tone 0.5 the cutoff starts at 160 * 9 = 1440
            // Hz, but halfway through, 0.5 to the 14th power leaves it at almost exactly 160 Hz.
            if (Filter.IsDue(i))
                distance.Tune(note.Pitch[i] * (1 + 16 * note.Tone * MathF.Pow(left, 14)));
            float force = left * left * (1 + 0.7f * rolls.Next()) * (1 + 0.5f * tearing.Next());
            note.Samples[i] = distance.Low(note.Chance.Signed()) * force;
        }
    }

    /// <summary>Chops what the note holds into short random ticks over a steady floor.</summary>
    private static void Crackle(Note note, float perSecond, float floor)
    {
        float decay = Dsp.Decay(0.018f);
        float tick = 0;
        foreach (ref float sample in note.Samples.AsSpan())
        {
            // Cubing favours faint ticks: 0.3 becomes 0.027 and 0.65 about 0.27, while 1 stays 1.
            // Between ticks the last one decays, but not below 1e-6.
            tick = note.Chance.Happens(perSecond) ? MathF.Pow(note.Chance.Between(0.3f, 1), 3) : MathF.Max(tick * decay, 1e-6f);
            sample *= floor + tick;
        }
    }

    /// <summary>Scatters short rising blips, which is how drops and bubbles ring.</summary>
    private static void Bubbles(Note note, float perSecond, float seconds, float strength)
    {
        int length = Dsp.Samples(seconds);
        float decay = Dsp.Decay(seconds);
        // Only blips that fit whole are started, so a note no longer than one blip gets none.
        for (int start = 0; start < note.Length - length; start++)
        {
            if (!note.Chance.Happens(perSecond))
                continue;
            float step = note.Pitch[start] * Dsp.Semitones(note.Chance.Between(-12, 9)) / Dsp.Rate;
            float size = strength * MathF.Pow(note.Chance.Between(0.2f, 1), 3);
            // The phase has a squared term, so the blip's frequency climbs to 1.8 times its first
            // value by the end.
            for (int i = 0; i < length; i++, size *= decay)
                note.Samples[start + i] += Dsp.Sine(step * i * (1 + 0.4f * i / length)) * size;
        }
    }
}
