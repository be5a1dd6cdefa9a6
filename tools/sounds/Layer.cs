/*
 * Parses a recipe line once, in the constructor, into an instrument, an optional tune and a table
 * of settings. Performer then asks for settings by name and supplies its own default for each.
 */
namespace Lanternfall.Tools.Sounds;

/// <summary>One line of a recipe: an instrument, its settings and perhaps a tune, as in "pluck pitch=D4 | 6_ 1 2 -".</summary>
public sealed class Layer
{
    /// <summary>
    /// A setting missing from this list is refused, so a misspelt name fails instead of being
    /// ignored.
    /// </summary>
    private static readonly string[] SettingNames =
    [
        "pitch", "tone", "gain", "pan", "at", "for", "every", "times", "beat", "jitter", "spread", "attack", "release", "swell",
        "low", "high", "drive", "tremolo", "vibrato", "reverse",
    ];

    private readonly Dictionary<string, float[]> _settings = [];

    /// <exception cref="FormatException">The line names something unknown.</exception>
    public Layer(string line)
    {
        string[] halves = line.Split('|', 2, StringSplitOptions.TrimEntries);
        string[] words = halves[0].Split(' ');
        Instrument = Instrument.All.GetValueOrDefault(words[0])
            ?? throw new FormatException($"unknown instrument \"{words[0]}\"");
        // No bar means no tune, and one plain note is played; a bar with nothing after it gives an
        // empty tune, which plays none.
        Tune = halves.Length > 1 ? Notation.Tune(halves[1]) : null;
        foreach (string[] pair in words.Skip(1).Where(word => word != "").Select(word => word.Split('=', 2)))
        {
            if (!SettingNames.Contains(pair[0]))
                throw new FormatException($"unknown setting \"{pair[0]}\"");
            // A bare word such as "reverse" counts as 1, and a repeated setting replaces the
            // earlier one.
            _settings[pair[0]] = pair.Length > 1 ? [.. pair[1].Split(',').Select(Notation.Number)] : [1];
        }
    }

    public Instrument Instrument { get; }

    public List<TuneNote>? Tune { get; }

    public bool Has(string setting) => _settings.ContainsKey(setting);

    /// <summary>
    /// The default also covers a missing position: "vibrato=5" has no value at index 1.
    /// </summary>
    public float Number(string setting, float otherwise, int index = 0) =>
        _settings.TryGetValue(setting, out float[]? values) && index < values.Length ? values[index] : otherwise;

    public float[] Numbers(string setting, float otherwise) => _settings.GetValueOrDefault(setting) ?? [otherwise];

    public Curve Curve(string setting, float otherwise) => new(Numbers(setting, otherwise));
}
