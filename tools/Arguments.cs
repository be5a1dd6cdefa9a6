/*
 * Holds the words after the verb and removes those that Flag and Option recognise, so that Rest
 * can treat any remaining word with two dashes as unknown. Calling Rest first would therefore
 * reject valid options.
 */
namespace Lanternfall.Tools;

/// <summary>A verb's command line. Take the flags and options first, then the rest.</summary>
public sealed class Arguments(IEnumerable<string> words)
{
    private readonly List<string> _words = [.. words];

    public bool Flag(string name) => _words.Remove(name);

    public string? Option(string name)
    {
        var at = _words.IndexOf(name);
        if (at < 0)
            return null;
        var value = _words.ElementAtOrDefault(at + 1) ?? throw new ArgumentException($"{name} needs a value");
        // Name and value go together, or the value would turn up in Rest.
        _words.RemoveRange(at, 2);
        return value;
    }

    /// <summary>
    /// An absent option gives the fallback, but an unreadable number throws.
    /// </summary>
    public int Option(string name, int fallback) => Option(name) switch
    {
        null => fallback,
        var text when int.TryParse(text, out var number) => number,
        _ => throw new ArgumentException($"{name} needs a whole number"),
    };

    public List<string> Rest() =>
        _words.Find(word => word.StartsWith("--")) is { } unknown
            ? throw new ArgumentException($"unknown option {unknown}") : _words;
}
