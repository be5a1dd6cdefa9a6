/*
 * Holds the texts of the game in three languages and gives out their ids. Declare adds a text
 * under an id from the source, whereas IdOf and Allot store one written in place under a new id.
 * Both ways pass through Read, which checks the strings. ToJson sorts the texts into their groups,
 * so it should run after all rows have been read.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>The language table: texts declared by id, and texts written in place of an id.</summary>
internal sealed class TextTable
{
    /// <summary>
    /// Languages follows the order of LanguageNames, so index 2 is English.
    /// </summary>
    private sealed record Entry(string Group, string[] Languages, string Voice);

    private static readonly string[] LanguageNames = ["simplified Chinese", "traditional Chinese", "English"];

    private readonly Table<Entry> _table = new();

    /// <summary>Declares [simplified, traditional, English] or, with a voice clip, four strings.</summary>
    public void Declare(string id, Source text) => _table.Add(text.CheckedId(id), Read("ui", text, text.Items(), ""), text);

    /// <summary>The text id for a cell, which holds either a declared id or the text itself. An omitted cell gives "".</summary>
    public string IdOf(Source? cell, string group = "others")
    {
        if (cell is not { } text)
            return "";
        // Each list becomes a text of its own, so the same words written twice get two ids.
        if (text.IsList)
            return Allot(group, text, text.Items(), "");
        // An empty string passes this test, since All is true of nothing, and is then refused by
        // Id().
        if (!text.Text().All(char.IsAsciiDigit))
            throw text.Error("expected a text id, or [simplified, traditional, English]");
        return _table.Find(text.Id()) != null ? text.Id() : throw text.Error($"there is no text {text.Id()}");
    }

    public string Allot(string group, Source origin, Source[] strings, string voice) =>
        _table.Allot(Read(group, origin, strings, voice), origin);

    /// <summary>Topics and answers are told apart by their texts, and one that reads "none" would be dropped.</summary>
    public void RequireDistinct(IEnumerable<string> ids, Source origin)
    {
        // The ids must come from IdOf for cells that are there, since "" has no entry.
        var texts = ids.Select(id => _table.Find(id)!.Languages).ToList();
        for (int language = 0; language < LanguageNames.Length; language++)
        {
            // A new set for each language lets one word serve in two languages. Starting it with
            // None makes that word count as a repeat at its first use.
            var seen = new HashSet<string> { FigureTerms.None };
            // Add returns false for a text already seen, so for A, B, A the third is reported.
            if (texts.Select(text => text[language]).FirstOrDefault(text => !seen.Add(text)) is { } repeated)
                throw origin.Error($"\"{repeated}\" cannot be used: each {LanguageNames[language]} text must be its own");
        }
    }

    public string FileOf(string id) => _table.FileOf(id);

    public JsonArray ToJson()
    {
        var groups = new JsonObject();
        foreach (string group in LanguageModle.Groups)
        {
            groups[group] = _table.Rows.Where(text => text.Row.Group == group).Select(text => new JsonObject
            {
                ["lid"] = text.Id,
                ["dubFileName"] = text.Row.Voice,
                ["chinese"] = text.Row.Languages[0],
                ["english"] = text.Row.Languages[2],
                ["traditionalChinese"] = text.Row.Languages[1],
            }).ToJson();
        }
        return [groups];
    }

    private static Entry Read(string group, Source origin, Source[] strings, string voice)
    {
        if (strings.Length is not (3 or 4))
            throw origin.Error("a text needs three languages: simplified Chinese, traditional Chinese, English");
        string[] languages = [.. LanguageNames.Select((name, i) => Checked(strings[i], name))];
        // Chinese characters in the English place are allowed if both Chinese texts have some too,
        // as when a name is quoted. "Hello", "你好", "你好" is refused.
        if (languages[2].Any(IsChinese) && !languages[..2].All(chinese => chinese.Any(IsChinese)))
            throw origin.Error("the order is simplified Chinese, traditional Chinese, English");
        return new Entry(group, languages, strings.Length == 4 ? strings[3].Text() : voice);
    }

    private static string Checked(Source text, string language)
    {
        try
        {
            // Unescape is used just for the check, and the text is returned with its escapes.
            return LanguageModle.Unescape(text.Text()) != "" ? text.Text() : throw text.Error($"the {language} is missing");
        }
        catch (ArgumentException)
        {
            throw text.Error("a backslash that is no escape");
        }
    }

    private static bool IsChinese(char character) => character is >= '\u4E00' and <= '\u9FFF';
}
