/*
 * Turns a tagged string into styled letters, plain text, a character count or a cut-off prefix.
 * One pattern finds the tags, and Characters walks the text lazily while it keeps a list of open
 * tags in step with its position. Parse and Prefix hand it that list and read it back, so the list
 * is right only for the character yielded last. Styles are folded from the outermost tag inwards,
 * which lets an inner tag win.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Lanternfall.Platform;

/// <summary>Reads the tags color, size, b and i. Anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    private static readonly Dictionary<string, string> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#d8402c",
        ["orange"] = "#ff9a45",
        ["yellow"] = "#f0d060",
        ["green"] = "#6fbf73",
        ["blue"] = "#5f9fe0",
        ["white"] = "#ffffff",
        ["grey"] = "#808080",
        ["black"] = "#000000",
    };

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => Tags().Replace(text, "");

    /// <summary>The number of characters that a reader sees.</summary>
    public static int Length(string text) => Strip(text).EnumerateRunes().Count();

    /// <summary>The first characters of a text, with the tags that are still open there closed.</summary>
    public static string Prefix(string text, int count)
    {
        var open = new List<Match>();
        var end = 0;
        // Take stops the walk right after the last wanted character, so later tags are not
        // tracked. "<b>ab</b>c" cut to 2 ends at index 5 with b still open and gives "<b>ab</b>".
        foreach (var (character, next) in Characters(text, open).Take(count))
            end = next;
        // Reversed, so the tag opened last is closed first.
        return text[..end] + string.Concat(Enumerable.Reverse(open).Select(tag => $"</{NameOf(tag)}>"));
    }

    internal static IEnumerable<Letter> Parse(string text, bool honourTags)
    {
        // The result is lazy and shares this list with the walk, so enumerate it once, from the
        // start.
        var open = new List<Match>();
        return honourTags
            ? Characters(text, open).Select(found => open.Aggregate(Unstyled(found.Character), Apply))
            : text.EnumerateRunes().Select(Unstyled);
    }

    /// <summary>Yields each character and the index after it, keeping <paramref name="open"/> at the tags around it.</summary>
    private static IEnumerable<(Rune Character, int Next)> Characters(string text, List<Match> open)
    {
        var tag = Tags().Match(text);
        for (var index = 0; index < text.Length;)
        {
            // Matches come in text order, so only the next one has to be compared with the
            // position.
            if (tag.Success && tag.Index == index)
            {
                Track(tag, open);
                index += tag.Length;
                tag = tag.NextMatch();
                continue;
            }
            // A surrogate pair takes two chars; a lone surrogate becomes the replacement character
            // and takes one, so the walk always advances.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            index += length;
            yield return (character, index);
        }
    }

    private static void Track(Match tag, List<Match> open)
    {
        // A closing tag removes the latest opener of its name, even across others: "<b><i></b>"
        // leaves i open. Without an opener it has no effect, yet it is still not shown.
        if (tag.ValueSpan[1] != '/')
            open.Add(tag);
        else if (open.FindLastIndex(other => NameOf(other) == NameOf(tag)) is >= 0 and var opener)
            open.RemoveAt(opener);
    }

    private static Letter Unstyled(Rune character) => new(character, null, 0, false, false);

    private static Letter Apply(Letter letter, Match tag)
    {
        // Empty for b and i, so those arms must come before the one that reads value[0]. An
        // unknown colour name leaves the letter as it was.
        var value = tag.Groups["value"].Value;
        return NameOf(tag) switch
        {
            "b" => letter with { Bold = true },
            "i" => letter with { Italic = true },
            "size" => letter with { Size = float.Parse(value, CultureInfo.InvariantCulture) },
            _ when value[0] == '#' => letter with { Color = Color.Parse(value) },
            _ => NamedColors.TryGetValue(value, out var named) ? letter with { Color = Color.Parse(named) } : letter,
        };
    }

    private static string NameOf(Match tag) => tag.Groups["name"].Value;

    /// <summary>
    /// Whitespace in the pattern is ignored, hence the escaped #. Tag names must be lower case, and
    /// a near miss such as a four-digit size stays visible as text.
    /// </summary>
    [GeneratedRegex("""
        <(?: /(?<name>b|i|color|size)
           | (?<name>b|i)
           | (?<name>size)=(?<value>[0-9]{1,3})
           | (?<name>color)="?(?<value>\#[0-9a-fA-F]{6}(?:[0-9a-fA-F]{2})?|[a-zA-Z]+)"? )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tags();
}
