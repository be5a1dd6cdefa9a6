/*
 * Keeps the speakers and the talks, and stores the words of each talk in the text table. Speakers
 * have to be declared before a talk names them. Declare adds talks that bring their own id, IdOf
 * allots ids to talks written inside other rows, and both leave the speaker and the text to Read.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>The talk table: speakers declared once, and one line for each talk.</summary>
internal sealed class TalkTable(TextTable texts)
{
    /// <summary>
    /// The names are what sources write, and the numbers, 0 and 1, go out as imagePos.
    /// </summary>
    private enum Side { left, right }

    private sealed record Speaker(string Label, string Portrait, int Side, string Voice);

    private const int NoPortrait = -1;

    /// <summary>
    /// The speaker "" is there from the start, so a talk can do without label and portrait.
    /// Declaring "" is therefore an error.
    /// </summary>
    private readonly Dictionary<string, Speaker> _speakers = new() { [""] = new("", "", NoPortrait, "") };
    private readonly Table<(Speaker Speaker, string Text)> _table = new();

    public void DeclareSpeaker(string key, Source source)
    {
        var speaker = source.Row(row =>
        {
            string portrait = row.Text("portrait");
            int side = row.Find("side")?.Choice<Side>() ?? (int)Side.right;
            return new Speaker(texts.IdOf(row.Find("label")), portrait, portrait == "" ? NoPortrait : side, row.Text("voice"));
        });
        if (!_speakers.TryAdd(key, speaker))
            throw source.Error("this speaker is already declared");
    }

    /// <summary>Declares [id, speaker, simplified, traditional, English].</summary>
    public void Declare(Source talk)
    {
        var parts = talk.Items();
        // Three parts are enough, because [id, speaker, text id] refers to a text declared
        // elsewhere.
        if (parts.Length < 3)
            throw talk.Error("expected [id, speaker, simplified, traditional, English]");
        _table.Add(parts[0].Id(), Read(talk, parts[1..]), talk);
    }

    /// <summary>The talk id for a cell, which holds either an id or the talk itself, without an id.</summary>
    public string IdOf(Source cell) => cell.IsList ? _table.Allot(Read(cell, cell.Items()), cell) : cell.Id();

    public string FileOf(string id) => _table.FileOf(id);

    public JsonArray ToJson() => _table.Rows.Select(talk => new JsonObject
    {
        ["id"] = talk.Id,
        ["languageID"] = talk.Row.Text,
        ["name"] = talk.Row.Speaker.Label,
        ["imageName"] = talk.Row.Speaker.Portrait,
        ["imagePos"] = talk.Row.Speaker.Side,
        ["imageEmoji"] = 0,
    }).ToJson();

    private (Speaker, string) Read(Source talk, Source[] parts)
    {
        if (parts.Length == 0 || !_speakers.TryGetValue(parts[0].Text(), out var speaker))
            throw talk.Error("a talk begins with its speaker: " + string.Join(", ", _speakers.Keys.Select(key => $"\"{key}\"")));
        // Two parts are a speaker and a cell for IdOf. Otherwise the rest are the strings of a new
        // text, and the speaker's voice applies unless a fourth string names a clip.
        return (speaker, parts.Length == 2 ? texts.IdOf(parts[1]) : texts.Allot("talks", talk, parts[1..], speaker.Voice));
    }
}
