/*
 * Translates the text parts of a recipe into numbers: Number yields plain values or hertz, and
 * Tune yields notes in beats and semitones. Both use Accidental for sharps and flats, and
 * unreadable words raise a FormatException.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Sounds;

/// <summary>Reads the numbers, note names and numbered tunes of a recipe.</summary>
public static class Notation
{
    /// <summary>
    /// A letter's position is its distance from C in semitones, the blanks holding the places of
    /// the black keys.
    /// </summary>
    private const string Letters = "C D EF G A B";
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];
    private static readonly Regex NoteName = new("^([A-G])([#b]?)([0-8])$");
    private static readonly Regex Degree = new("^([#b]?)([1-7])(['_]*)$");

    /// <summary>A plain number, or a note name such as "F#3" as hertz.</summary>
    public static float Number(string text)
    {
        if (NoteName.Match(text) is { Success: true, Groups: var parts })
        {
            int octave = parts[3].Value[0] - '0';
            // Semitones are counted from A4, which lies 9 above C4: A4 gives 9 - 9 = 0 and so 440,
            // C4 gives -9 and so about 261.6.
            return 440 * Dsp.Semitones(Letters.IndexOf(text[0]) + Accidental(parts[2].Value) + 12 * (octave - 4) - 9);
        }
        return float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw new FormatException($"\"{text}\" is neither a number nor a note");
    }

    /// <summary>A beat to a word: a degree of the scale, "0" for a rest or "-" to hold; "3,2" shares a beat.</summary>
    public static List<TuneNote> Tune(string text)
    {
        var notes = new List<TuneNote>();
        string[] beats = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        bool resting = true;
        for (int beat = 0; beat < beats.Length; beat++)
        {
            string[] words = beats[beat].Split(',');
            float share = 1f / words.Length;
            for (int i = 0; i < words.Length; i++)
            {
                // A hold after a rest stays a rest. Starting out resting treats a leading "-" the
                // same way, so a hold that gets past here has a note to lengthen.
                resting = words[i] == "0" || (resting && words[i] == "-");
                if (resting)
                    continue;
                // "1 -" becomes one note of two beats, while "3,2" on beat 0 makes two of half a
                // beat, at 0 and 0.5.
                if (words[i] == "-")
                    notes[^1] = notes[^1] with { Beats = notes[^1].Beats + share };
                else
                    notes.Add(new TuneNote(beat + i * share, share, Steps(words[i])));
            }
        }
        return notes;
    }

    private static int Steps(string word)
    {
        if (Degree.Match(word) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{word}\" is not a degree of the scale");
        int octaves = word.Count('\'') - word.Count('_');
        // For example, "b3_" is 4 - 1 - 12 = -9 semitones from the keynote.
        return MajorScale[parts[2].Value[0] - '1'] + Accidental(parts[1].Value) + 12 * octaves;
    }

    private static int Accidental(string sign) => sign switch { "#" => 1, "b" => -1, _ => 0 };
}
