/*
 * Builds the two JSON records of a save from a room name and option pairs, then has DataManager
 * load and store them. The constructor only collects the pairs; SaveRecord and PlayerRecord take
 * out the options they know, and what remains must name a record and a member. Because the options
 * are used up on the way, Load gives the requested save only on its first call.
 */
using System.Text.Json.Nodes;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>A made-up save: a room and the progress that a script or the monkey asks for.</summary>
public sealed class PlantedSave
{
    private const string Slot = "planted";

    private readonly string _room;
    private readonly Dictionary<string, string> _options = [];

    public PlantedSave(Words words)
    {
        _room = words.Next();
        while (words.AreLeft)
            _options[words.Next()] = words.Text();
        // Taken here so that Load does not meet it among the leftovers and reject it.
        Row = Take("row");
    }

    /// <summary>The row to start once the room is there.</summary>
    public string? Row { get; }

    /// <summary>Needs the tables. The slot is written too, so that a restart after death finds it.</summary>
    public void Load()
    {
        // Building the records removes the options they know, so this must come before the loop. A
        // leftover such as "save.time" overwrites or adds that member.
        var (save, player) = (SaveRecord(), PlayerRecord());
        foreach (var (key, value) in _options)
        {
            var (record, member) = key.Split('.') switch
            {
                ["save", var name] => (save, name),
                ["player", var name] => (player, name),
                _ => throw new WalkFailure($"start room has no option \"{key}\""),
            };
            record[member] = ValueOf(value);
        }
        DataManager.Instance.LoadPlayerData(Slot, false, new JsonObject { ["save"] = save, ["player"] = player });
        DataManager.Instance.SavePlayerData(Slot);
    }

    /// <summary>
    /// The order of the cases decides: "[a,b]" becomes an array of two strings, "true" a boolean,
    /// "12" a number and the rest text. Items inside brackets stay strings even when they look like
    /// numbers.
    /// </summary>
    private static JsonNode ValueOf(string text) => text switch
    {
        ['[', .. var items, ']'] => Texts(items.Split(',', StringSplitOptions.RemoveEmptyEntries)),
        _ when bool.TryParse(text, out var flag) => flag,
        _ when double.TryParse(text, out _) => JsonNode.Parse(text)!,
        _ => text,
    };

    private static JsonArray Texts(IEnumerable<string> items) => [.. items.Select(item => (JsonNode)item)];

    private JsonObject SaveRecord()
    {
        // Without the option, the chapter is the part of the room name before the first
        // underscore: room "a_b" gives "a".
        var chapter = Take("chapter") ?? _room.Split('_')[0];
        var money = float.Parse(Take("money") ?? "0");
        var difficulty = Take("difficulty") == "story" ? ConstPara.difficultyMode.juqing : ConstPara.difficultyMode.chenjin;
        return new JsonObject
        {
            ["chacpter"] = chapter,
            ["chacpterName"] = DataManager.Instance.getChacpterNameByCid(chapter),
            ["sceneID"] = _room,
            ["sceneType"] = (int)(Rooms.IsCloseUp(_room) ? ConstPara.SceneType.firstPerson : ConstPara.SceneType.hor),
            ["extendSceneIDs"] = Texts(List("overlay")),
            ["difficulty"] = (int)difficulty,
            ["weatherData"] = "3*0",
            ["time"] = "00:00:00",
            ["daoCurrency"] = money,
            ["tongCurrency"] = money,
            ["oldDianCurrency"] = money,
            ["newDianCurrency"] = money,
        };
    }

    private JsonObject PlayerRecord()
    {
        var role = Enum.Parse<ConstPara.controlRole>(Take("role") ?? "sxy");
        var (held, used) = (List("tools"), List("used"));
        // Entries are grouped by row: "12:3,12:5,7" gives "12*%3%5" and "7*%0", since a row
        // without a colon counts as "0".
        var rows = List("did").Select(row => row.Split(':'))
            .GroupBy(row => row[0], row => row.ElementAtOrDefault(1) ?? "0")
            .Select(lists => $"{lists.Key}*%{string.Join('%', lists)}");
        // A used tool is written as gained as well, so a script names it only under "used".
        return new JsonObject
        {
            ["controlRole"] = (int)role,
            [$"gainedTools_{role}"] = Texts([.. used, .. held]),
            [$"usedTools_{role}"] = Texts(used),
            [$"hasTools_{role}"] = Texts(held),
            ["finishedSmallGame"] = Texts(List("won")),
            ["finishedInteractPoint"] = Texts(rows),
            ["finishedTeach"] = Texts(Take("tutorials") == "on" ? [] : Enum.GetNames<ConstPara.teachContent>()),
            ["killedMonsters"] = Texts(List("beat")),
            ["costItems_lmq"] = Texts(List("items").Select(item => item.Replace(':', '*'))),
        };
    }

    private string? Take(string option) => _options.Remove(option, out var value) ? value : null;

    private string[] List(string option) => Take(option)?.Split(',', StringSplitOptions.RemoveEmptyEntries) ?? [];
}
