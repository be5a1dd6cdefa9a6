/*
 * Synthesizes a voice sample by sample into note.Samples. Each public entry builds a fresh
 * instance for one note and runs either Talk, which strings syllables into phrases with pauses
 * between them, or Hold, which sustains one slowly moving vowel. Both pass Sound the formants, a
 * pitch factor and a loudness for each sample. The phase of the buzz runs on from call to call, so
 * samples have to be made in ascending order.
 */
namespace Lanternfall.Tools.Sounds;

/// <summary>Wordless voices: a buzz and some air through three moving formants. A higher tone is a smaller speaker.</summary>
public sealed class Throat(Note note, float air)
{
    // Formants in hertz.
    private static readonly Vector3 Hum = new(260, 1000, 2300);
    private static readonly Vector3 Ah = new(700, 1150, 2500);
    private static readonly Vector3 Oo = new(340, 760, 2300);
    private static readonly Vector3[] Vowels = [Ah, Oo, new(480, 850, 2450), new(500, 1400, 2450), new(400, 1850, 2550)];

    private Filter _first;
    private Filter _second;
    private Filter _third;
    private Filter _lips = new(1700 + 4000 * air);
    private Wander _unsteady = new(note.Chance, 35);
    private float _phase;

    public static void Murmur(Note note) => new Throat(note, air: 0.1f).Talk();

    public static void Whisper(Note note) => new Throat(note, air: 1).Talk();

    public static void Wail(Note note) => new Throat(note, air: 0.15f).Hold(roughness: 0);

    public static void Growl(Note note) => new Throat(note, air: 0.45f).Hold(roughness: 0.9f);

    private void Talk()
    {
        int start = 0;
        while (start < note.Length)
        {
            int syllables = (int)note.Chance.Between(4, 8);
            for (int n = 0; n < syllables && start < note.Length; n++)
            {
                // A phrase sinks in pitch and lingers on its last syllable.
                int length = Dsp.Samples(note.Chance.Between(0.15f, 0.27f) * (n == syllables - 1 ? 1.6f : 1));
                // A remainder under one and a half lengths joins this syllable, so no stub is left
                // over: at length 1000, 1400 samples left become one syllable of 1400. It also
                // keeps the syllable inside the note.
                if (note.Length - start < length * 3 / 2)
                    length = note.Length - start;
                Syllable(start, length, 1.06f - 0.14f * n / syllables);
                start += length;
            }
            start += Dsp.Samples(note.Chance.Between(0.15f, 0.3f));
        }
    }

    private void Syllable(int start, int length, float height)
    {
        var vowel = note.Chance.Pick(Vowels);
        var tune = new Curve(height, height * note.Chance.Between(0.94f, 1.12f), height * note.Chance.Between(0.88f, 1.08f));
        float stress = note.Chance.Between(0.55f, 1);
        for (int i = 0; i < length; i++)
        {
            float progress = (float)i / length;
            // The square root below would give NaN for a negative number, hence the floor at zero.
            float open = MathF.Max(0, Dsp.Sine(progress / 2));
            Sound(start + i, Vector3.Lerp(Hum, vowel, open * 0.85f), tune.At(progress), stress * MathF.Sqrt(open));
        }
    }

    private void Hold(float roughness)
    {
        var jaw = new Wander(note.Chance, 0.9f);
        var rattle = new Wander(note.Chance, 55);
        for (int i = 0; i < note.Length; i++)
        {
            float rough = rattle.Next() * roughness;
            Sound(i, Vector3.Lerp(Oo, Ah, 0.4f + 0.4f * jaw.Next()), 1 + 0.3f * rough, 1 + rough);
        }
    }

    private void Sound(int sample, Vector3 formants, float height, float loudness)
    {
        // Sample 0 tunes without asking, so that the filters are set before their first use.
        // Formants passed between due samples have no effect.
        if (sample == 0 || Filter.IsDue(sample))
        {
            formants *= 0.75f + 0.65f * note.Tone;
            _first.Tune(formants.X, 4);
            _second.Tune(formants.Y, 7);
            _third.Tune(formants.Z, 9);
        }
        float cords = Dsp.Saw(ref _phase, note.Pitch[sample] * height * (1 + 0.01f * _unsteady.Next()));
        // At air 1 just the random part is left, and the direct buzz below is zero as well.
        float source = float.Lerp(cords, note.Chance.Signed(), air);
        float voice = _first.Band(source) + _second.Band(source) * (0.6f + air) + _third.Band(source) * (0.25f + air);
        note.Samples[sample] = _lips.Low(voice + cords * 0.08f * (1 - air)) * loudness;
    }
}
