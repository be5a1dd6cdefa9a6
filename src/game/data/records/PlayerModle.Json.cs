/*
 * Turns the player record into JSON and back. The constructor reads plain lists as string arrays
 * and small maps through ReadPairs, lets the mask, the weapons and the offers read their own
 * objects, and ends by choosing the controlled hero's tool lists. savePlayerData writes the same
 * keys, with WritePairs as the counterpart of ReadPairs, so a change to a key or a separator
 * belongs on both sides. Mask, weapons and offers look up their rows in DataManager, so its tables
 * must be loaded first.
 */
using System.Text.Json.Nodes;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Data;

// Reading and writing the "player" object.
public sealed partial class PlayerModle
{
    private const string FirstMask = "0";

    /// <summary>Every key may be absent. Touches nothing outside the record, so that a load can still be abandoned.</summary>
    public PlayerModle(JsonObject json)
    {
        // A page saved as "a_ch" is kept as "a", and names that contain "UINote" are dropped. The
        // cleaned list is what the next save writes.
        gainedNotePages = [.. json.Strings("gainedNotePages")
            .Select(page => page.Replace("_ch", ""))
            .Where(page => !page.Contains("UINote"))];
        // Three separators are nested here: "p1%a*b#p2%c" gives p1 the tools a and b, and p2 the
        // tool c.
        usedToolFromIID = json.Text("usedToolFromIID", "").Split('#', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => new Fields(entry, '%'))
            .ToMap(entry => entry.Word, entry => entry[1].Split('*').ToList());
        // The writer puts "%" before each index, so "door*%0%2" leaves "%0%2" to split, and the
        // empty piece before the first "%" has to be removed to get 0 and 2.
        finishedInteractPoint = ReadPairs(json, "finishedInteractPoint",
            indices => indices.Split('%', StringSplitOptions.RemoveEmptyEntries).ToList());
        finishedSmallGame = json.Strings("finishedSmallGame");
        finishedTeach = json.Strings("finishedTeach");
        finishedMulSelected = json.Strings("finishedMulSelected");
        activeShopItems = (json.ContainsKey("activeShopItems") ? json.Rows("activeShopItems") : [])
            .ToMap(offer => offer.Text("id"), offer => new ShopItemModle(offer));

        // The shared assignment makes sxy's lists the fallback: TakeRole leaves the three current
        // lists alone when the saved number is neither lmq nor sxy.
        gainedTools = gainedTools_sxy = json.Strings("gainedTools_sxy");
        gainedTools_lmq = json.Strings("gainedTools_lmq");
        usedTools = usedTools_sxy = json.Strings("usedTools_sxy");
        usedTools_lmq = json.Strings("usedTools_lmq");
        hasTools = hasTools_sxy = json.Strings("hasTools_sxy");
        hasTools_lmq = json.Strings("hasTools_lmq");

        costItems_lmq = ReadPairs(json, "costItems_lmq", Packed.Int);
        bp_lmq = new(json.Int("bp_lmq", 0));
        shd_lmq = new SHDModle(json["shd_lmq"]?.AsObject());
        mask_lmq = json["mask_lmq"] is { } mask ? new MaskModle(mask.AsObject()) : new MaskModle(FirstMask);
        hp_lmq = new(json.Int("hp_lmq", playerMaxHp));
        defeatMonsters = ReadPairs(json, "defeatMonsters", Packed.Int);
        killedMonsters = json.Strings("killedMonsters");
        curMapRoomID_lmq = json.Text("curMapRoomID_lmq", MapModle.NoRoom);
        canNotIntoRoomIDs_lmq = json.Strings("canNotIntoRoomIDs_lmq");
        entryedRoomIDs_lmq = json.Strings("entryedRoomIDs_lmq");
        // Has to come after the lists of both heroes are read, since it points the current ones at
        // them. exchangeController would also redraw the hero through PlayerManager, which a load
        // must not do yet.
        TakeRole((controlRole)json.Int("controlRole", (int)controlRole.sxy));
    }

    /// <summary>
    /// The current gainedTools, usedTools and hasTools get no keys of their own: they are one
    /// hero's lists under a second name, and controlRole tells the load whose.
    /// </summary>
    public JsonObject savePlayerData() => new()
    {
        ["gainedNotePages"] = gainedNotePages.ToJson(),
        ["usedToolFromIID"] = string.Join('#', usedToolFromIID.Select(point => $"{point.Key}%{string.Join('*', point.Value)}")),
        ["finishedInteractPoint"] = WritePairs(finishedInteractPoint, indices => string.Concat(indices.Select(i => "%" + i))),
        ["finishedSmallGame"] = finishedSmallGame.ToJson(),
        ["finishedTeach"] = finishedTeach.ToJson(),
        ["finishedMulSelected"] = finishedMulSelected.ToJson(),
        ["activeShopItems"] = activeShopItems.Values.Select(offer => offer.saveData()).ToJson(),
        ["controlRole"] = (int)cRole,
        ["gainedTools_sxy"] = gainedTools_sxy.ToJson(),
        ["gainedTools_lmq"] = gainedTools_lmq.ToJson(),
        ["usedTools_sxy"] = usedTools_sxy.ToJson(),
        ["usedTools_lmq"] = usedTools_lmq.ToJson(),
        ["hasTools_sxy"] = hasTools_sxy.ToJson(),
        ["hasTools_lmq"] = hasTools_lmq.ToJson(),
        ["costItems_lmq"] = WritePairs(costItems_lmq, Packed.Text),
        ["bp_lmq"] = bp_lmq.getValue(),
        ["shd_lmq"] = shd_lmq.saveData(),
        ["mask_lmq"] = mask_lmq.saveData(),
        ["hp_lmq"] = hp_lmq.getValue(),
        ["defeatMonsters"] = WritePairs(defeatMonsters, Packed.Text),
        ["killedMonsters"] = killedMonsters.ToJson(),
        ["curMapRoomID_lmq"] = curMapRoomID_lmq,
        ["canNotIntoRoomIDs_lmq"] = canNotIntoRoomIDs_lmq.ToJson(),
        ["entryedRoomIDs_lmq"] = entryedRoomIDs_lmq.ToJson(),
    };

    /// <summary>Reads an array of "id*value" strings.</summary>
    private static OrderedDictionary<string, T> ReadPairs<T>(JsonObject json, string key, Func<string, T> read) =>
        json.Strings(key).Select(pair => new Fields(pair)).ToMap(pair => pair.Word, pair => read(pair[1]));

    /// <summary>
    /// A count of 5 for "1001" becomes "1001*5". ReadPairs takes just the field after the id, so
    /// neither the key nor the written value may contain "*".
    /// </summary>
    private static JsonArray WritePairs<T>(OrderedDictionary<string, T> map, Func<T, string> write) =>
        map.Select(pair => $"{pair.Key}*{write(pair.Value)}").ToJson();
}
