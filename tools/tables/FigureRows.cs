/*
 * Builds the packaged cells of figures and questions, resolving texts and talks through the shared
 * tables. Topics and answers each go out as two parallel lists, one of contents and one of terms,
 * so entry n of one belongs to entry n of the other. Their texts must first have ids, because
 * RequireDistinct looks them up by id.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>The source forms of figures and questions.</summary>
internal sealed class FigureRows(TextTable texts, TalkTable talks)
{
    private const string AllDay = "0*24";

    public JsonObject Figure(string id, SourceRow row)
    {
        var game = row.Find("game")?.Row(Choice);
        // Reading a topic can allot a new text id, so the list is made once here. Enumerating a
        // lazy query again would allot the texts again.
        var topics = row.Items("topics").Select(topic => topic.Row(Choice)).ToList();
        // The guard lets a figure go without topics: the indexer in the call would throw for an
        // omitted cell.
        if (topics.Count > 0)
            texts.RequireDistinct(topics.Select(topic => topic.Text), row["topics"]);
        var shown = row.Find("toolTalks")?.Members() ?? [];
        return new()
        {
            ["name"] = texts.IdOf(row["name"]),
            ["relateGame"] = game is { } button ? $"{button.Text}*{button.Start}" : "",
            ["gTerm"] = game?.Terms ?? "",
            ["norToolTalks"] = string.Join('*', row["norToolTalks"].Items().Select(talks.IdOf)),
            ["talks"] = topics.Column("talk", topic => $"{topic.Text}*{topic.Start}"),
            ["talksTerm"] = topics.Column("talkTerm", topic => topic.Terms),
            ["toolTalks"] = shown.Column("toolTalk", tool => $"{tool.Value.CheckedId(tool.Key)}*{tool.Value.Id()}"),
            ["updateTime"] = row.Find("updateTime") is { } hours ? Hours(hours) : AllDay,
        };
    }

    public JsonObject Question(string id, SourceRow row)
    {
        // Terms stay outside the cells because they are written to selectsTerm, in the same order
        // as selects.
        var answers = row["answers"].Items().Select(item => item.Row(answer => (Terms: Terms(answer), Cells: new JsonObject
        {
            ["name"] = texts.IdOf(answer["text"]),
            ["relatedInterractID"] = Targets(answer["start"]),
            ["tag"] = answer.Text("tag"),
            ["isContinue"] = answer.Flag("isContinue") ? "true" : "false",
        }))).ToList();
        texts.RequireDistinct(answers.Select(answer => answer.Cells.Text("name")), row["answers"]);
        return new()
        {
            ["stillTime"] = Packed.Text(row.Int("stillTime")),
            ["showTitle"] = texts.IdOf(row["title"]),
            ["selects"] = answers.Select(answer => answer.Cells).ToJson(),
            ["selectsTerm"] = answers.Column("showTerm", answer => answer.Terms),
        };
    }

    private (string Text, string Start, string Terms) Choice(SourceRow row) =>
        (texts.IdOf(row["text"]), row["start"].Id(), Terms(row));

    private static string Terms(SourceRow row) => row.When(Vocabulary.FigureTerms, FigureTerms.None);

    /// <summary>
    /// The items "8*12" and "14*18" become "8*12%14*18".
    /// </summary>
    private static string Hours(Source cell) => Joined(cell, '%', @"^\d+\*\d+(%\d+\*\d+)*$", "from*to, in whole hours");

    /// <summary>
    /// "7" and "7*0&amp;8*1" match, but "7&amp;8" does not: several targets each need an index.
    /// </summary>
    private static string Targets(Source cell) =>
        Joined(cell, '&', @"^(\d+|\d+\*\d+(&\d+\*\d+)*)$", "an interaction, or one or more of interaction*index");

    private static string Joined(Source cell, char separator, string pattern, string expected)
    {
        string joined = string.Join(separator, cell.Items().Select(item => item.Text()));
        return Regex.IsMatch(joined, pattern) ? joined : throw cell.Error("expected " + expected);
    }
}
