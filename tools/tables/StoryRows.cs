/*
 * Builds the packaged cells of interactions, scene items, hint pages and map areas, with
 * Vocabulary packing their conditions and commands into strings. Interactions and scene items go
 * through Lists, which reads either each entry of "lists" or the row itself, and the results are
 * written as two parallel columns matched by position.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>The source forms of interactions, scene items, hint pages and map areas.</summary>
internal sealed class StoryRows(TextTable texts, TalkTable talks)
{
    public JsonObject Interaction(string id, SourceRow row)
    {
        // Without "lists", "when" and "do" are read from the row itself. With it, they belong
        // inside each entry, and one left beside "lists" is refused as unknown. An omitted "when"
        // becomes "times*0".
        var lists = Lists(row, list =>
            (Terms: list.When(Vocabulary.Terms, "times*0"), Steps: Vocabulary.Commands.Pack(list["do"], talks)));
        return new()
        {
            ["type"] = row.Flag("auto") ? InteractiveModle.StartsByItself : 0,
            // Null, not empty: an empty list holds, and would take the point out of its room at once.
            ["desTerms"] = row.Find("desTerms") is { } terms ? Vocabulary.RemovalTerms.Pack(terms) : null,
            ["remarks"] = row.Text("remarks"),
            ["cmds"] = lists.Column("cmd", list => list.Steps),
            ["terms"] = lists.Column("term", list => list.Terms),
        };
    }

    public static JsonObject SceneItem(string id, SourceRow row)
    {
        // Unlike in an interaction, "when" has no default here and must be given in each list.
        var lists = Lists(row, list =>
            (When: Vocabulary.Progress.PackOne(list["when"]), States: Vocabulary.States.Pack(list["do"])));
        return new()
        {
            ["name"] = row.Text("name"),
            ["relatedIIDs"] = lists.Column("relatedIID", list => list.When),
            ["itemStates"] = lists.Column("itemState", list => list.States),
        };
    }

    public static JsonObject HintPage(string id, SourceRow row) => new()
    {
        ["name"] = row["name"].Text(),
        ["desTerm"] = Vocabulary.Finished.Pack(row["desTerm"]),
    };

    public JsonObject MapArea(string id, SourceRow row)
    {
        // Made into a list because the rooms are gone through more than once, and each reading
        // could allot new text ids.
        var rooms = row["rooms"].Items().Select(item => item.Row(room => new JsonObject
        {
            ["rid"] = room["id"].Id(),
            ["rname"] = texts.IdOf(room["name"]),
            ["sceneNames"] = string.Join('%', room.Items("scenes").Select(scene => scene.Text())),
        })).ToList();
        // Comparing strings is enough, as Id() accepts one spelling of a number: "7" passes and
        // "07" does not.
        if (rooms.DistinctBy(room => room.Text("rid")).Count() < rooms.Count)
            throw row["rooms"].Error("two rooms have the same id");
        return new()
        {
            ["name"] = texts.IdOf(row["name"]),
            ["bigAear"] = row.Choice<ConstPara.bigAear>("bigAear"),
            ["floor"] = Packed.Text(row["floor"].Int()),
            ["RoomMsg"] = rooms.ToJson(),
        };
    }

    /// <summary>A row has "lists", or else is its own single list.</summary>
    private static T[] Lists<T>(SourceRow row, Func<SourceRow, T> read) =>
        row.Find("lists") is { } lists ? [.. lists.Items().Select(list => list.Row(read))] : [read(row)];
}
