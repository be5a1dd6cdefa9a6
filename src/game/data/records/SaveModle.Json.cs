/*
 * Turns the save record into JSON and back. The constructor reads plain values directly, unpacks
 * maps and positions from their "%" and "*" strings, and derives timeInt from the clock text.
 * saveDatas goes the other way: it first refreshes the two text fields that mirror live data, then
 * writes the keys. Separators are not escaped, so ids and values in the packed strings must be
 * free of them. A new key needs a line in both methods, and a default if older saves are to load.
 */
using System.Text.Json.Nodes;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Data;

// Reading and writing the "save" object.
public sealed partial class SaveModle
{
    /// <summary>
    /// Read by ReadMap, where the first field of an entry is the key: "22*9*10*11" gives effigy 22
    /// the parts 9, 10 and 11, while "18" has none.
    /// </summary>
    private const string DefaultEffigies = "18%22*9*10*11%23*33*34*35%24*36*37*38";

    /// <summary>Every key but "time" may be absent.</summary>
    public SaveModle(JsonObject json, string sName)
    {
        saveName = sName;
        chacpter = json.Text("chacpter");
        chacpterName = json.Text("chacpterName");
        pos = json.Text("pos");
        lastScenePos = json.Text("lastScenePos", "");
        // An entry is a room id and three coordinates. The count test also drops the single empty
        // entry that Entries returns for an empty string.
        allSceneLastPos = Packed.Entries(lastScenePos)
            .Where(entry => entry.Count == 4)
            .ToMap(entry => entry.Word, entry => entry.Position(1));
        playerSkin = Packed.NonEmptyEntries(json.Text("playerSkin", ""))
            .ToMap(entry => (controlRole)entry.Int(0), entry => entry[1]);
        // TryAdd fills in a skin only for a hero the save did not mention, so these lines must
        // stay after the read.
        playerSkin.TryAdd(controlRole.sxy, "shen01skin1");
        playerSkin.TryAdd(controlRole.lmq, "default");

        isShowBoss = json.Flag("isShowBoss", false);
        isBossStillActive = json.Flag("isBossStillActive", false);
        bossStillTime = json.Float("bossStillTime", 0);
        shehunLightCurentPower = json.Int("shehunLightCurentPower", sheHunLightOriginPower);
        // Without three coordinates bossPos stays at the zero vector. That is the usual case for a
        // save made with no boss about, because saveDatas then leaves the key out.
        if (new Fields(json.Text("bossPos", "")) is { Count: 3 } boss)
            bossPos = boss.Position(0);

        time = json.Text("time");
        checkPointID = json.Text("checkPointID");
        sceneID = json.Text("sceneID");
        lastSceneID = json.Text("lastSceneID", "");
        extendSceneIDs = json.Strings("extendSceneIDs");
        sceneType = (SceneType)json.Int("sceneType");
        difficulty = (difficultyMode)json.Int("difficulty");
        weatherData = json.Text("weatherData");
        camEffect = json.Text("camEffect", "0");
        BGM = json.Text("BGM", "Ambient_1");
        talkingAudioType = (TalkingAudioType)json.Int("talkingAudioType", (int)TalkingAudioType.PersonAudio);
        cankuMuOuZaoXing = Packed.ReadMap(json.Text("cankuMuOuZaoXing", DefaultEffigies));
        pickedCostItemPoints = json.Strings("pickedCostItemPoints");
        isHaveNewNote = json.Flag("isHaveNewNote", false);

        daoCurrency = new(json.Float("daoCurrency", 0));
        tongCurrency = new(json.Float("tongCurrency", 0));
        oldDianCurrency = new(json.Float("oldDianCurrency", 0));
        newDianCurrency = new(json.Float("newDianCurrency", 0));
        virtuallyGameTimeMinite = new(json.Int("virtuallyGameTimeMinite", 0));

        NPCTalkedList = Packed.ReadMap(json.Text("NPCTalkedList", ""));
        watchedADs = Packed.ReadMap(json.Text("watchedADs", ""), key => (adAwardType)Packed.Int(key));
        freeAdTimes = json.Int("freeAdTimes", 0);
        thinkTalks = json.Strings("thinkTalks");

        // "01:02:03" gives 1 * 3600 + 2 * 60 + 3 = 3723 seconds. From here on timeInt is the value
        // that counts, and time is just its text.
        var clock = new Fields(time, ':');
        timeInt = clock.Int(0) * 3600 + clock.Int(1) * 60 + clock.Int(2);
    }

    /// <summary>
    /// Changes the record as well: lastScenePos and time are rebuilt from allSceneLastPos and
    /// timeInt, so a value set on either text by hand is lost. pos is written as it stands, so
    /// SetPlayerPos has to be called beforehand if the hero has moved.
    /// </summary>
    public JsonObject saveDatas()
    {
        // The room id and the packed position together make the four fields that the constructor
        // asks for. Coordinates are rounded to seven significant digits.
        lastScenePos = string.Join('%', allSceneLastPos.Select(room => $"{room.Key}*{Packed.Text(room.Value)}"));
        // 3723 seconds give "01:02:03". Hours are not wrapped at a day: 360000 seconds give
        // "100:00:00", which reads back to the same number.
        time = FormattableString.Invariant($"{timeInt / 3600:00}:{timeInt % 3600 / 60:00}:{timeInt % 60:00}");
        var json = new JsonObject
        {
            ["chacpter"] = chacpter,
            ["chacpterName"] = chacpterName,
            ["pos"] = pos,
            ["lastScenePos"] = lastScenePos,
            ["playerSkin"] = string.Join('%', playerSkin.Select(skin => $"{Packed.Text((int)skin.Key)}*{skin.Value}")),
            ["isShowBoss"] = isShowBoss,
            ["isBossStillActive"] = isBossStillActive,
            ["bossStillTime"] = bossStillTime,
            ["shehunLightCurentPower"] = shehunLightCurentPower,
            ["bossPos"] = Packed.Text(bossPos),
            ["time"] = time,
            ["checkPointID"] = checkPointID,
            ["sceneID"] = sceneID,
            ["lastSceneID"] = lastSceneID,
            ["extendSceneIDs"] = extendSceneIDs.ToJson(),
            ["difficulty"] = (int)difficulty,
            ["sceneType"] = (int)sceneType,
            ["gameMode"] = (int)gameMode,
            ["weatherData"] = weatherData,
            ["camEffect"] = camEffect,
            ["BGM"] = BGM,
            ["talkingAudioType"] = (int)talkingAudioType,
            ["isHaveNewNote"] = isHaveNewNote,
            ["daoCurrency"] = daoCurrency.getValue(),
            ["tongCurrency"] = tongCurrency.getValue(),
            ["oldDianCurrency"] = oldDianCurrency.getValue(),
            ["newDianCurrency"] = newDianCurrency.getValue(),
            ["virtuallyGameTimeMinite"] = virtuallyGameTimeMinite.getValue(),
            ["cankuMuOuZaoXing"] = Packed.WriteMap(cankuMuOuZaoXing),
            ["pickedCostItemPoints"] = pickedCostItemPoints.ToJson(),
            ["NPCTalkedList"] = Packed.WriteMap(NPCTalkedList),
            ["watchedADs"] = Packed.WriteMap(watchedADs, type => Packed.Text((int)type)),
            ["freeAdTimes"] = freeAdTimes,
            ["thinkTalks"] = thinkTalks.ToJson(),
        };
        // With no boss in the scene bossPos may be left over from an earlier one, so the key is
        // taken out again and the next load does not restore it.
        if (BossManager.Current == null)
            json.Remove("bossPos");
        return json;
    }
}
