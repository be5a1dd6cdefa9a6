using System.Text.Json.Nodes;

namespace Lanternfall.Ui;

/// <summary>What a list of saves shows of one file.</summary>
public sealed record SaveSlot(string Name, string Chapter, string PlayTime)
{
    /// <summary>The saves of the save folder, the latest first. A file that is no save is logged and left out.</summary>
    public static List<SaveSlot> ReadAll(params string[] skippedEndings) =>
    [
        .. Directory.CreateDirectory(ConstPara.SaveFilePath).EnumerateFiles()
            .Where(file => !skippedEndings.Any(ending => file.Name.EndsWith(ending, StringComparison.Ordinal)))
            .OrderByDescending(file => file.LastWriteTimeUtc)
            .Select(file => Read(file.Name))
            .OfType<SaveSlot>(),
    ];

    /// <summary>Adds a button with the texts "Chapter" and "Time" to a list.</summary>
    public Node AddRow(Template template, Node list, Action chosen)
    {
        var row = Scene.Instantiate(template, list);
        row.Child("Chapter").Need<Text>().Content = Chapter;
        row.Child("Time").Need<Text>().Content = PlayTime;
        row.Need<Button>().Click.Add(chosen);
        return row;
    }

    /// <summary>The stored title is in the language of the day it was saved, so the chapter's own is preferred.</summary>
    private static string TitleOf(JsonObject save) => save["chacpter"] is { } chapter
        ? DataManager.Instance.getChacpterNameByCid(chapter.ToString())
        : save["chacpterName"]?.ToString() ?? "";

    private static SaveSlot? Read(string name)
    {
        try
        {
            var save = DataManager.Instance.ReadSlot(name)["save"] as JsonObject ?? throw new InvalidDataException("No record.");
            return new SaveSlot(name, TitleOf(save), save["time"]?.ToString() ?? "");
        }
        catch (Exception error)
        {
            Log.Warning($"\"{name}\" is not a readable save: {error.Message}");
            return null;
        }
    }
}
