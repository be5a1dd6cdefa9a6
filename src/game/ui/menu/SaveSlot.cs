using System.Text.Json.Nodes;

namespace Lanternfall.Ui;

/// <summary>What a list of saves shows of one file.</summary>
public sealed record SaveSlot(string Name, string Chapter, string PlayTime, bool IsReadable = true)
{
    /// <summary>Shown in the row of a file that is no save, and said when that row or a failed load is chosen.</summary>
    public const int UnreadableText = 120020;

    /// <summary>
    /// The files of the save folder, the latest first. A file that is no save is listed too, as a row that says so, so that
    /// a damaged save does not seem lost.
    /// </summary>
    public static List<SaveSlot> ReadAll(params string[] skippedEndings) =>
    [
        .. Directory.CreateDirectory(ConstPara.SaveFilePath).EnumerateFiles()
            .Where(file => !skippedEndings.Any(ending => file.Name.EndsWith(ending, StringComparison.Ordinal)))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .Select(file => Read(file.Name)),
    ];

    /// <summary>Whether a slot reads through; one that does not is said to be unreadable.</summary>
    public static bool CanRead(string slot)
    {
        try
        {
            DataManager.Instance.ReadSlot(slot);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"Cannot load the save \"{slot}\": {error.Message}");
            SayUnreadable();
            return false;
        }
    }

    public static void SayUnreadable() => Canvas_Main.Current?.OpenHintLine(Texts.Get(UnreadableText), "");

    /// <summary>Adds a button with the texts "Chapter" and "Time" to a list. An unreadable row only says so.</summary>
    public Node AddRow(Template template, Node list, Action chosen)
    {
        var row = Scene.Instantiate(template, list);
        row.Child("Chapter").Need<Text>().Content = Chapter;
        row.Child("Time").Need<Text>().Content = PlayTime;
        row.Need<Button>().Click.Add(IsReadable ? chosen : SayUnreadable);
        return row;
    }

    /// <summary>The stored title is in the language of the day it was saved, so the chapter's own is preferred.</summary>
    private static string TitleOf(JsonObject save) => save["chacpter"] is { } chapter
        ? DataManager.Instance.getChacpterNameByCid(chapter.ToString())
        : save["chacpterName"]?.ToString() ?? "";

    private static SaveSlot Read(string name)
    {
        try
        {
            var save = DataManager.Instance.ReadSaveRecord(name);
            return new SaveSlot(name, TitleOf(save), save["time"]?.ToString() ?? "");
        }
        catch (Exception error)
        {
            Log.Warning($"\"{name}\" is not a readable save: {error.Message}");
            return new SaveSlot(name, Texts.Get(UnreadableText), "", IsReadable: false);
        }
    }
}
