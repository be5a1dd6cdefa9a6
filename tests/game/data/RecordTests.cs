/*
 * Checks that the save and player records survive a round trip through JSON, and what they make of
 * missing or damaged entries. Begin parses the given text into Records.Save and Hero, and
 * saveDatas and savePlayerData turn them back into JSON for comparison. The later cases use the
 * same records in play: switching heroes swaps the active tool list, and GetPlayerPos chooses
 * where the hero stands from the record and the built scene.
 */
using System.Globalization;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.Data;

public class RecordTests : DataTest
{
    /// <summary>
    /// This text is compared whole with what is written back, so the order of keys and the spelling
    /// of numbers count. A currency of 0.1, for instance, must not return as 0.10000000149.
    /// </summary>
    private const string FullSave = """
        { "chacpter": "3", "chacpterName": "灯市", "pos": "1.5*-2*0", "lastScenePos": "3_1*4.25*0*1%3_0*-1*2*3",
          "playerSkin": "1*wet%0*dry", "isShowBoss": true, "isBossStillActive": true, "bossStillTime": 12.5,
          "shehunLightCurentPower": 41, "time": "123:00:59", "checkPointID": "3_iid9", "sceneID": "3_1", "lastSceneID": "3_0",
          "extendSceneIDs": ["3_50", "3_51"], "difficulty": 1, "sceneType": 1, "gameMode": 0, "weatherData": "2*0.6",
          "camEffect": "3", "BGM": "Ambient_8", "talkingAudioType": 1, "isHaveNewNote": true, "daoCurrency": 0.1,
          "tongCurrency": 2, "oldDianCurrency": 3.5, "newDianCurrency": 4, "virtuallyGameTimeMinite": 1439,
          "cankuMuOuZaoXing": "22*9*10%18", "pickedCostItemPoints": ["4"], "NPCTalkedList": "7*1*2",
          "watchedADs": "1*page%0*3*5", "freeAdTimes": 2, "thinkTalks": ["Who?"] }
        """;

    /// <summary>
    /// The same whole comparison applies here. An item with a count of 0, "1002*0", must also come
    /// back.
    /// </summary>
    private const string FullPlayer = """
        { "gainedNotePages": ["p1"], "usedToolFromIID": "5%1*1#4%2", "finishedInteractPoint": ["9*%0%1", "2*"],
          "finishedSmallGame": ["17"], "finishedTeach": ["run"], "finishedMulSelected": ["a"],
          "activeShopItems": [{ "id": "1", "buyCount": 2, "curEffTime": 4 }], "controlRole": 1,
          "gainedTools_sxy": ["1"], "gainedTools_lmq": ["2"], "usedTools_sxy": ["3"], "usedTools_lmq": ["4"],
          "hasTools_sxy": ["5"], "hasTools_lmq": ["6"], "costItems_lmq": ["1003*2", "1002*0"], "bp_lmq": 30,
          "shd_lmq": { "holders": [{ "id": "0", "level": 2, "atk": 9, "speedDown": 0.3, "spDownStillTime": 1.5, "strike": 2 }] },
          "mask_lmq": { "id": "0", "level": 2, "maxPrtTimes": 4, "stayPrtTimes": 1, "maxShield": 120, "stayShield": 15,
                        "skillCD": 0.5, "skillCDSpeed": 0.25, "strike": 1.2, "refAdditive": 1.1 },
          "hp_lmq": 64, "defeatMonsters": ["3*399"], "killedMonsters": ["1"], "curMapRoomID_lmq": "301",
          "canNotIntoRoomIDs_lmq": ["8"], "entryedRoomIDs_lmq": ["300", "301"] }
        """;

    /// <summary>
    /// The player text refers to offer 1 and weapon 0, which need rows in the tables.
    /// </summary>
    private const string Rows = """
        { "offers": { "id": 1, "tid": 1, "cost": 1 },
          "weapons": { "id": 0, "name": ["火", "火", "Fire"], "descript": ["热", "熱", "Hot"], "costItem": 1002, "levels": {} } }
        """;

    [Fact]
    public void EveryKeyComesBackInOrderUnderACultureWithADecimalComma()
    {
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        comma.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" };
        // Set before Begin, so both reading and writing run under it. Code bound to the culture
        // could read "1.5" as 15, because the point is its group separator, and would write
        // decimals with a comma and negatives with another minus sign.
        CultureInfo.CurrentCulture = comma;

        Begin(Rows, FullPlayer, FullSave);

        Assert.Equal(Json(FullSave).ToJsonString(), Records.Save.saveDatas().ToJsonString());
        Assert.Equal(Json(FullPlayer).ToJsonString(), Hero.savePlayerData().ToJsonString());
        // The time is kept in seconds, so 123:00:59 becomes 442859. The place of room 3_1 is split
        // out of the text "3_1*4.25*0*1".
        Assert.Equal((123 * 3600 + 59, new Vector3(4.25f, 0, 1)), (Records.Save.timeInt, Records.Save.allSceneLastPos["3_1"]));
    }

    [Fact]
    public void AbsentKeysTakeTheirDefaults()
    {
        // The player text also carries two note names to be tidied: "p1_ch" loses its ending and
        // "UINote_default" is dropped. In the save, "broken*1" lacks coordinates and is skipped
        // instead of stopping the load.
        Begin(Rows, """{ "gainedNotePages": ["p1_ch", "UINote_default"] }""",
            """{ "time": "0:0:1", "gameMode": 1, "bossPos": "12.5*-3*0", "lastScenePos": "broken*1" }""");
        var save = Records.Save;

        Assert.Equal(("0", "Ambient_1", 90), (save.camEffect, save.BGM, save.shehunLightCurentPower));
        Assert.Equal((GameMode.explore, TalkingAudioType.PersonAudio), (save.gameMode, save.talkingAudioType));
        Assert.Equal(new Vector3(12.5f, -3, 0), save.bossPos);
        Assert.Empty(save.allSceneLastPos);
        Assert.Equal(["shen01skin1", "default"], save.playerSkin.Values);
        Assert.Equal(["18", "22", "23", "24"], save.cankuMuOuZaoXing.Keys);
        // Shield and weapon level come from the table rows, since the player text has no entry for
        // either.
        Assert.Equal((100, "-1", 100), (Hero.hp_lmq.getValue(), Hero.curMapRoomID_lmq, Hero.mask_lmq.stayShield.getValue()));
        Assert.Equal(1, Hero.shd_lmq.holders["0"].level.getValue());
        Assert.Equal(["p1"], Hero.gainedNotePages);
    }

    [Fact]
    public void EachHeroKeepsHisOwnToolsAndOnlyOneCanDieOfWounds()
    {
        Begin(player: """{ "controlRole": 1, "hp_lmq": 0 }""");
        Hero.hasTools.Add("25");
        // With role 1 the wounds of lmq count, and 0 means dead. After the switch the same 0 is
        // still stored, but isDead is false for sxy.
        Assert.True(Hero.isDead());

        Hero.exchangeController(controlRole.sxy);

        // hasTools is the very list of the hero in control, so tool 25, added before the switch,
        // stays with lmq.
        Assert.Same(Hero.hasTools_sxy, Hero.hasTools);
        Assert.Equal(["25"], Hero.hasTools_lmq);
        Assert.False(Hero.isDead());
    }

    /// <summary>
    /// Room "a" has a saved x of savedX and a last place of 7, and the chapter 2 row is the one
    /// that yields 7. The confines run from -10 to 20; an x of 99 or -99 lies outside them and
    /// gives 5, the midpoint. Room "new" has no record and takes the origin's -4.
    /// </summary>
    [Theory]
    [InlineData("1", "0_iid5", "a", 3, true, 3)]
    [InlineData("0", "0_iid5", "a", 99, true, 5)]
    [InlineData("2", "2_iid5", "a", 3, true, 7)]
    [InlineData("0", "0_iid5", "outside", 3, true, 5)]
    [InlineData("0", "0_iid5", "new", 3, true, -4)]
    [InlineData("0", "0_iid5", "a", 3, false, 3)]
    public void TheHeroEntersAtHisCheckPointOrLastPlaceOrTheOrigin(
        string chapter, string checkPoint, string room, int savedX, bool hasOrigin, float expectedX)
    {
        Begin(save: $$"""
            { "time": "0:0:0", "chacpter": "{{chapter}}", "checkPointID": "{{checkPoint}}", "sceneID": "a",
              "pos": "{{savedX}}*9*9", "lastScenePos": "a*7*9*9%outside*-99*9*9" }
            """);
        var scene = Build($$"""
            { "children": [ { "name": "Left", "at": [-10, 0] }, { "name": "Right", "at": [20, 0] },
              { "name": "Other", "children": [ { "name": "{{(hasOrigin ? "OrginPos" : "Rug")}}", "at": [-4, 1, 2] } ] } ] }
            """);
        // Scene, hero and confines must be in place before GetPlayerPos is asked, because the
        // answer depends on them.
        scene.Add<MainManager>().Scene = scene;
        var hero = Scene.Instantiate(Assets.Load<Template>("Hero")).Need<PlayerManager>();
        (hero.LeftConfine, hero.RightConfine) = (scene.Child("Left"), scene.Child("Right"));

        // Height and depth come from the origin (1 and 2), not from the saved 9s. Without an
        // origin node both are 0, and the lack is logged once.
        Assert.Equal(hasOrigin ? new(expectedX, 1, 2) : new Vector3(expectedX, 0, 0), Records.Save.GetPlayerPos(room));
        Assert.Equal(hasOrigin ? 0 : 1, TimesLogged("没有赋值初始点"));
        // Asking for the room with the impossible place also corrects its record from -99 to 5;
        // the other rows leave it untouched.
        Assert.Equal(room == "outside" ? 5 : -99, Records.Save.allSceneLastPos["outside"].X);
    }
}
