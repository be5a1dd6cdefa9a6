using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lanternfall.Data;

/// <summary>One text in the three languages.</summary>
public sealed class LanguageModle(JsonObject row)
{
    /// <summary>The arrays of the language table, which share one range of ids.</summary>
    public static readonly string[] Groups = ["talks", "tools", "ui", "others"];

    public readonly string id = row.Text("lid");
    /// <summary>The voice clip of the line, or empty.</summary>
    public readonly string dubFileName = row.Text("dubFileName");
    public readonly string chinese = row.Text("chinese");
    public readonly string english = row.Text("english");
    public readonly string traditionalChinese = row.Text("traditionalChinese");

    /// <summary>Unescapes twice, so that both \n and \\n in the table break the line.</summary>
    public static string Unescape(string stored) => Regex.Unescape(Regex.Unescape(stored));

    public string getContent(ConstPara.Language language) => Unescape(Stored(language));

    public string Stored(ConstPara.Language language) => language switch
    {
        ConstPara.Language.English => english,
        ConstPara.Language.TraditionalChinese => traditionalChinese,
        _ => chinese,
    };
}
