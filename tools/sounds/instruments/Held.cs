/*
 * Fills a note's sample buffer with sounds that are not faded here, however long the note is. The
 * methods read the pitch sample by sample and so follow a slide in it. Sine, Buzz, Flute and Bow
 * overwrite the buffer, while Drone and Creak add to it and need it to start silent. The last four
 * named get their unsteadiness from Wander, except that Flute and Bow also bend their pitch
 * through Expression.
 */
namespace Lanternfall.Tools.Sounds;

/// <summary>Pitched instruments that sound for as long as they are played.</summary>
public static class Held
{
    public static void Sine(Note note)
    {
        double phase = 0;
        for (int i = 0; i < note.Length; i++)
            note.Samples[i] = Dsp.Sine(phase += note.Pitch[i] / Dsp.Rate);
    }

    /// <summary>Motors, sirens and electric hum.</summary>
    public static void Buzz(Note note)
    {
        var filter = new Filter();
        float phase = 0;
        for (int i = 0; i < note.Length; i++)
        {
            // The filter is retuned only on due samples. Its cutoff follows the pitch: 110 Hz at
            // tone 0.5 gives 110 * (1.5 + 6) = 825 Hz, and a higher tone lets more of the saw's
            // treble through.
            if (Filter.IsDue(i))
                filter.Tune(note.Pitch[i] * (1.5f + 24 * note.Tone * note.Tone));
            note.Samples[i] = filter.Low(Dsp.Saw(ref phase, note.Pitch[i]));
        }
    }

    /// <summary>Slightly mistuned harmonics, each of which swells and sinks in its own time.</summary>
    public static void Drone(Note note)
    {
        foreach (float ratio in (ReadOnlySpan<float>)[1, 2, 2.006f, 3, 3.993f, 5.01f, 6, 8.01f])
        {
            var swell = new Wander(note.Chance, note.Chance.Between(0.12f, 0.35f));
            // The negative exponent weakens the higher partials: at tone 0 the partial at ratio 2
            // has a quarter of the fundamental's strength, at tone 1 about three quarters.
            float strength = MathF.Pow(ratio, 1.6f * note.Tone - 2);
            double phase = note.Chance.Between(0, 1);
            for (int i = 0; i < note.Length; i++)
            {
                phase += note.Pitch[i] * ratio / Dsp.Rate;
                note.Samples[i] += Dsp.Sine(phase) * strength * (0.6f + 0.4f * swell.Next());
            }
        }
    }

    public static void Flute(Note note)
    {
        var air = new Filter(note.Pitch[0] * 2, 3);
        var lungs = new Wander(note.Chance, 3);
        double phase = 0;
        for (int i = 0; i < note.Length; i++)
        {
            phase += note.Pitch[i] * Expression(i, scoop: 0.02f, vibrato: 0.006f) / Dsp.Rate;
            float overtones = Dsp.Sine(phase * 2) * 0.4f + Dsp.Sine(phase * 3) * 0.3f + Dsp.Sine(phase * 4) * 0.08f;
            float breath = air.Band(note.Chance.Signed()) * 0.5f;
            note.Samples[i] = (Dsp.Sine(phase) + overtones * note.Tone + breath) * (1 + 0.18f * lungs.Next());
        }
    }

    /// <summary>A two-stringed fiddle with a small, nasal body.</summary>
    public static void Bow(Note note)
    {
        var belly = new Filter(480, 2.5f);
        var skin = new Filter(1250, 4);
        var bridge = new Filter(2600, 4);
        var mute = new Filter(900 + 4000 * note.Tone);
        var hand = new Wander(note.Chance, 14);
        float phase = 0;
        for (int i = 0; i < note.Length; i++)
        {
            float unsteady = hand.Next();
            float pitch = note.Pitch[i] * Expression(i, scoop: 0.04f, vibrato: 0.011f) * (1 + 0.002f * unsteady);
            float wire = Dsp.Saw(ref phase, pitch) * (1 + 0.08f * unsteady) + note.Chance.Signed() * 0.1f;
            note.Samples[i] = mute.Low(wire * 0.2f + belly.Band(wire) + skin.Band(wire) + bridge.Band(wire) * 0.6f);
        }
    }

    /// <summary>A joint that sticks and slips; the pitch is the number of slips a second.</summary>
    public static void Creak(Note note)
    {
        float size = Dsp.Semitones(note.Tone * 36 - 18);
        Filter[] plank = [new(310 * size, 14), new(590 * size, 18), new(1010 * size, 20), new(1730 * size, 16)];
        var grip = new Wander(note.Chance, 9);
        float strain = 0;
        for (int i = 0; i < note.Length; i++)
        {
            strain += note.Pitch[i] * (1 + 0.22f * grip.Next()) / Dsp.Rate;
            // The sample on which strain reaches 1 gets a single random impulse and the others get
            // 0; the plank filters ring on in between. Keeping the remainder of strain below holds
            // the slip rate true to the pitch.
            float slip = strain >= 1 ? note.Chance.Between(0.5f, 1) : 0;
            strain %= 1;
            foreach (ref var mode in plank.AsSpan())
                note.Samples[i] += mode.Band(slip);
        }
    }

    /// <summary>A player slides up into a note and lets the vibrato grow as it is held.</summary>
    private static float Expression(int sample, float scoop, float vibrato)
    {
        float seconds = (float)sample / Dsp.Rate;
        // With a scoop of 0.04 the note starts 4% flat, is 1% flat after 0.08 s and has arrived at
        // 0.16 s, while the vibrato reaches its full depth only at 0.9 s.
        float below = MathF.Max(0, 1 - seconds / 0.16f);
        return 1 - scoop * below * below + vibrato * MathF.Min(1, seconds / 0.9f) * Dsp.Sine(seconds * 5.2);
    }
}
