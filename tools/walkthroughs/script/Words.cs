using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The words of one step, taken from the front. A quoted word keeps its quotes until it is read as text.</summary>
public sealed partial class Words(IEnumerable<string> words)
{
    private readonly Queue<string> _words = new(words);

    public bool AreLeft => _words.Count > 0;

    public string? Upcoming => _words.TryPeek(out var word) ? word : null;

    public static Words Of(string line) =>
        new(Word().Matches(line).Select(match => match.Value).TakeWhile(word => word[0] != '#'));

    public static string Unquoted(string word) => word.Trim('"');

    public string Next() => _words.TryDequeue(out var word) ? word : throw new WalkFailure("the step ends too early");

    public string Text() => Unquoted(Next());

    public float Number() => Next() is var word && float.TryParse(word, out var number)
        ? number
        : throw new WalkFailure($"\"{word}\" is not a number");

    public T Named<T>() where T : struct, Enum => Next() is var word && Enum.TryParse<T>(word, ignoreCase: true, out var value)
        ? value
        : throw new WalkFailure($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Take(string word) => Upcoming == word && _words.TryDequeue(out _);

    /// <summary>The number after an optional word, as in "within 5".</summary>
    public float NumberAfter(string word, float fallback) => Take(word) ? Number() : fallback;

    public List<string> Rest()
    {
        List<string> rest = [.. _words];
        _words.Clear();
        return rest;
    }

    [GeneratedRegex("""(?:"[^"]*"|[^\s"])+""")]
    private static partial Regex Word();
}
