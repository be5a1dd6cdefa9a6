/*
 * Tests where the boss and the traps may appear, when a save may be written while the boss is
 * near, and which tip a death gets. Placement is random, so those tests repeat the entry many
 * times, check each result against its limits, and where it matters also check that enough was
 * placed for the limits to mean something. The boss and trap checks go by the scene's name, which
 * lets some tests rename a plain room rather than load the real one. The saving tests count slot
 * writes or read the slot back.
 */
using System.Text.Json.Nodes;
using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class SpawnTests : WorldTest
{
    /// <summary>
    /// The last two numbers bound how many of 110 entries may show the boss. Without the finished
    /// row, 151 or 569, he never comes. With it he comes now and then in Scene_1_2, hence the wide
    /// range of 3 to 20, and at each entry in Scene_3_16.
    /// </summary>
    [Theory]
    [InlineData("Scene_0_99", "chapter 1", 0, 0)]
    [InlineData("Scene_1_2", "chapter 1", 0, 0)]
    [InlineData("Scene_1_2", "chapter 1 did 151", 3, 20)]
    [InlineData("Scene_3_16", "chapter 4", 0, 0)]
    [InlineData("Scene_3_16", "chapter 4 did 569", 110, 110)]
    public void TheBossComesByRoomGateAndChapter(string room, string progress, int least, int most)
    {
        // Just the chapter 4 cases contain the digit 4, so they start in room 3_99 and the others
        // in 1_99.
        Begin($"{(progress.Contains('4') ? "3_99" : "1_99")} role lmq {progress}");
        World.Scene!.Name = room;
        int shown = 0;
        for (int entry = 0; entry < 110; entry++)
        {
            World.cheacksSpawnBoss_SpMap();
            if (!Save.isShowBoss)
                continue;
            shown++;
            Assert.InRange(MathF.Abs(Save.bossPos.X - World.Player!.Position.X), 10, 20);
            Assert.InRange(BossManager.instance.stillTime, 45, 69);
            Assert.Equal(0, Save.bossStillTime);
            // Takes the boss away again, so that the next round draws afresh and does not find him
            // still shown.
            World.UpdateBoss(0, 0, 0, false, false, 90);
        }
        Assert.InRange(shown, least, most);
    }

    [Fact]
    public void ABossSavedUnderACloseUpIsThereWhenItCloses()
    {
        // The save says that the boss is shown, but an overlay lies over the room. He is expected
        // once the last overlay has left the list, which takes some steps after desSelf.
        Begin("0_99 overlay 0_92 save.isShowBoss true save.sceneType 1");
        World.TopRoom!.Need<FirstPersonScene>().desSelf();
        StepUntil(() => World.extendScenes.Count == 0);
        Assert.True(World.Boss?.IsActive);
    }

    // Ten units along the room, and then ten from the hero, who stands at 4 in this room.
    [Fact]
    public void ABossSavedAtTheOriginComesBackBesideTheHero()
    {
        Begin("0_99 save.isShowBoss true");
        Assert.True(World.Boss?.IsActive);
        Assert.Equal(4, World.Player!.Position.X, 3);
        // No bossPos is given, so the saved one is the origin. The hero at 4 plus ten gives 14,
        // and that corrected place must also go back into the save.
        Assert.Equal(new Vector3(14, 0, 0), Save.bossPos);
        Assert.InRange(World.Boss!.Position.X, 13, 15);
    }

    // The hero comes back at the door, at -18; the coffin stands at -10, and the room ends at -24 behind her.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(-14, -3)]
    [InlineData(-9.5f, -3)]
    public void ALoadedBossComesBackClearOfTheHeroAndOfHerRefuge(float saved, float shown)
    {
        // A boss at 5 is 23 from the hero and 15 from the coffin, so he stays. At -14 he would be
        // 4 from the hero, and at -9.5 half a unit from the coffin; both are moved to -3, which is
        // 15 from the one and 7 from the other.
        Begin($"1_90 chapter 1 save.isShowBoss true save.bossPos {saved}*1.6*0");
        Assert.Equal(-18, World.Player!.Position.X);
        Assert.Equal(shown, World.Boss!.Position.X, 3);
        Assert.Equal(shown, Save.bossPos.X, 3);
    }

    [Fact]
    public void AnAutosaveWaitsUntilTheBossCouldNoLongerReachTheHero()
    {
        Begin("1_90 chapter 1 role lmq");
        World.UpdateBoss(-11, BossManager.EyeHeight, 0, true, false, 0);
        // Marks the boss as in control of the chase, which together with his place near the hero
        // is what makes an autosave wait.
        BossManager.instance.isInCtr = true;
        int written = 0;
        void Count(string _) => written++;
        DataManager.SlotWritten += Count;
        try
        {
            World.autoSaveData();
            Step(3);
            // Nothing is written while he threatens the hero, and the request is remembered
            // instead of dropped.
            Assert.Equal((0, true), (written, World.isSaveWaiting));

            // A direct write does not wait, and it also settles the pending request, so the slot
            // is not written a second time for it.
            World.WriteSave();
            Assert.Equal((1, false), (written, World.isSaveWaiting));

            World.autoSaveData();
            // The mask ends the danger, and the waiting save is then written by the next steps
            // without being asked for again.
            PlayerManager.instance.WearMask();
            Step(2);
            Assert.Equal((2, false), (written, World.isSaveWaiting));
        }
        finally
        {
            DataManager.SlotWritten -= Count;
        }
    }

    // A changed option rewrites the slot at once, with the check point that the waiting save has already moved on.
    [Fact]
    public void AWriteWhileAnAutosaveWaitsKeepsTheHeroWhereItsCheckPointWasReached()
    {
        Begin("1_90 chapter 1 role lmq");
        // This first write records where the hero starts, so a position left over from it would
        // show up below as something other than -13.
        World.WriteSave();
        World.UpdateBoss(-11, BossManager.EyeHeight, 0, true, false, 0);
        BossManager.instance.isInCtr = true;
        World.Player!.Position = World.Player.Position with { X = -13 };
        Save.checkPointID = "1_iid900001";
        World.autoSaveData();
        Assert.True(World.isSaveWaiting);

        // Writes the slot directly, past the waiting autosave. The new check point and the hero's
        // place must go in together, or a reload would pair the one with an older version of the
        // other.
        DataManager.Instance.SavePlayerData(Save.saveName);
        var written = DataManager.Instance.ReadSlot(Save.saveName)["save"]!;
        Assert.Equal("1_iid900001", (string?)written["checkPointID"]);
        // The position is stored as one string with its numbers separated by asterisks, so field 0
        // is x.
        Assert.Equal(-13, new Fields((string)written["pos"]!).Float(0), 3);
    }

    [Fact]
    public void TrapsKeepClearOfWallsPointsAndEachOther()
    {
        Begin("0_90");
        // The trap check reads the scene's name, so renaming is enough to get traps here.
        World.Scene!.Name = "Scene_3_17";
        var counts = new HashSet<int>();
        for (int entry = 0; entry < 200; entry++)
        {
            World.cheackSpawnTrap_SpMap();
            float[] places = [.. World.traps.Select(trap => trap.Position.X)];
            counts.Add(places.Length);
            // Keeps 2 units from the points at 0 and 10 and ends at 19 on either side: 12 is
            // allowed, while 11.5 is too close to 10.
            Assert.All(places, x => Assert.True(MathF.Abs(x) is >= 2 and <= 19 && MathF.Abs(x - 10) >= 2));
            // With fewer than two traps there is no pair, and the first test keeps the indexes
            // from running out. Comparing one pair is enough, since the counts checked below never
            // go above two.
            Assert.True(places.Length < 2 || MathF.Abs(places[0] - places[1]) >= 3);
        }
        Assert.Equal([0, 1, 2], counts.Order());
    }

    // The traps are laid again as a close-up closes, with the hero standing wherever he was: none may spring under him.
    [Fact]
    public void TrapsAreNeverLaidWithinReachOfTheHero()
    {
        Begin("0_90");
        World.Scene!.Name = "Scene_3_17";
        foreach (float heroX in (float[])[-15, 5, 15])
        {
            World.Player!.Position = World.Player.Position with { X = heroX };
            int laid = 0;
            for (int entry = 0; entry < 200; entry++)
            {
                World.cheackSpawnTrap_SpMap();
                laid += World.traps.Count;
                Assert.All(World.traps, trap => Assert.True(MathF.Abs(trap.Position.X - heroX) >= 3.5f, $"a trap at {trap.Position.X}"));
            }
            // Assert.All passes on an empty list, so without this a check that laid no traps at
            // all would also succeed.
            Assert.True(laid > 100);
        }
    }

    // A door's stage sets the hero down at its far side only once the room has changed; the traps must keep clear of
    // that place, not of where he last stood in the room, here at its other end.
    [Fact]
    public void TrapsAreNeverLaidWithinReachOfTheDoorTheHeroComesIn()
    {
        Begin("3_16 chapter 3 role lmq did 4027");
        Row("1", "fade*In%changeScene*3_17*0*false%setPlayerPos*From_3_16%fadeImmediately*Out");
        int laid = 0;
        for (int entry = 0; entry < 60; entry++)
        {
            // Set again in each round, because leaving the room at the end of the last one stored
            // the hero's place at the door.
            Save.allSceneLastPos["3_17"] = new Vector3(22, 0, 0);
            World.additiveTriggerInteractivePoint("1");
            // The room changes in the middle of the row and the hero is placed a step later, so
            // the room's name alone would be too early a sign.
            StepUntil(() => World.SceneName == "Scene_3_17" && !StageManager.IsPlaying);
            Step();
            float heroX = World.Player!.Position.X;
            Assert.Equal(-23.5f, heroX, 3);
            laid += World.traps.Count;
            Assert.All(World.traps, trap => Assert.True(MathF.Abs(trap.Position.X - heroX) >= 3.5f, $"a trap at {trap.Position.X}"));
            // Removes a boss who may have come with this entry, so that he is not carried into the
            // next round.
            World.UpdateBoss(0, 0, 0, false, false, 90);
            World.LoadScene("3_16", ConstPara.SceneType.hor, false);
        }
        Assert.True(laid > 30);
    }

    // In the marsh of the last chapter the boss shows at every entry. He is drawn while the hero still stands where he last
    // left the room, here a little short of its middle, before the door sets him down at its far side, at its west end:
    // neither the boss nor a save written as he comes in may have him within reach of the door.
    [Fact]
    public void TheBossIsNeverShownWithinReachOfTheDoorTheHeroComesIn()
    {
        Begin("3_16 chapter 4 role lmq did 569");
        // The first step clears the boss of the previous round before the door opens, and the last
        // one saves as soon as the hero has come in, which is the moment that the slot check is
        // after.
        Row("1", "cmdBoss*des%fade*In%changeScene*3_17*0*false%setPlayerPos*From_3_16%fadeImmediately*Out%saveData*true");
        var saved = new List<(float Hero, float Boss)>();
        void Read(string _)
        {
            var save = DataManager.Instance.ReadSlot(Records.Save.saveName)["save"]!;
            // A save without the boss says nothing about his distance, so only those that show him
            // are kept.
            if ((bool)save["isShowBoss"]!)
                saved.Add((new Fields((string)save["pos"]!).Float(0), new Fields((string)save["bossPos"]!).Float(0)));
        }
        DataManager.SlotWritten += Read;
        try
        {
            for (int entry = 0; entry < 40; entry++)
            {
                Save.allSceneLastPos["3_17"] = new Vector3(-8, 0, 0);
                World.additiveTriggerInteractivePoint("1");
                StepUntil(() => World.SceneName == "Scene_3_17" && !StageManager.IsPlaying);
                Step(2);
                float heroX = World.Player!.Position.X;
                Assert.Equal(-23.5f, heroX, 3);
                Assert.True(World.Boss!.ActiveSelf);
                // The saved place is held to the full 10 units, while the next check asks about
                // the reach from where he stands after two steps.
                Assert.True(MathF.Abs(Save.bossPos.X - heroX) >= 10, $"the boss shown at {Save.bossPos.X}");
                Assert.False(World.IsHeroWithinBossReach, $"the boss at {World.Boss.Position.X}");
                World.LoadScene("3_16", ConstPara.SceneType.hor, false);
            }
        }
        finally
        {
            DataManager.SlotWritten -= Read;
        }
        // Guards the check below, which would pass on an empty list.
        Assert.NotEmpty(saved);
        // The saved hero must be exactly at the door: -8 here would mean that the slot was written
        // with his remembered place. Measured from -23.5, a boss saved at -15 would fail, being
        // 8.5 away.
        Assert.All(saved, save => Assert.True(save.Hero == -23.5f && MathF.Abs(save.Boss - save.Hero) >= 10,
            $"saved with the hero at {save.Hero}, the boss at {save.Boss}"));
    }

    [Fact]
    public void TheThirdCatchInARowGetsItsOwnTip()
    {
        var tip = DeathTip();
        bool GetsSpecialTip(int reason)
        {
            World.cheackDeathReson((ConstPara.DeathReson)reason);
            return tip.Content == "20065";
        }
        // The two catches at the start are cut off by another cause, so the count starts again at
        // index 3. Index 5 is then the third in a row and gets the special tip, and index 6, the
        // fourth, gets it too.
        int[] deaths = [0, 0, 1, 0, 0, 0, 0];
        Assert.Equal([false, false, false, false, false, true, true], deaths.Select(GetsSpecialTip).ToArray());
    }

    [Fact]
    public void EachDeathGetsTheTipThatFitsIt()
    {
        var tip = DeathTip();
        (ConstPara.DeathReson Reason, string[] Tips)[] deaths =
        [
            (ConstPara.DeathReson.caught, ["20070"]),
            (ConstPara.DeathReson.snuffed, ["20067"]),
            (ConstPara.DeathReson.bubbleMissed, ["20072"]),
            (ConstPara.DeathReson.turnedRound, ["20066"]),
            (ConstPara.DeathReson.battleKilled, ["20078"]),
            (ConstPara.DeathReson.trapped, ["20071"]),
            (ConstPara.DeathReson.seenHiding, ["20073"]),
            (ConstPara.DeathReson.maskSpent, ["20074"]),
            (ConstPara.DeathReson.sharkYao, ["20068", "20069"]),
            (ConstPara.DeathReson.normal, ["20068", "20069"]),
        ];
        // Several rounds, because the last two causes may draw either of two tips. Other causes
        // follow each catch, so there are never three in a row and 20065 stays out.
        for (int round = 0; round < 8; round++)
        {
            foreach (var (reason, tips) in deaths)
            {
                World.cheackDeathReson(reason);
                Assert.Contains(tip.Content, tips);
            }
        }
    }

    /// <summary>
    /// Starts a session and returns the text in which the world's death check puts its tip. The
    /// tables have to be loaded by Begin before their entries are replaced, and each tip's English
    /// text is made its own id, so that a test can tell from the content which tip was chosen.
    /// </summary>
    private Text DeathTip()
    {
        Begin("0_99");
        string[] tips = ["20065", "20066", "20067", "20068", "20069", "20070", "20071", "20072", "20073", "20074", "20078"];
        foreach (string id in tips)
            DataManager.Instance.languageModles[id] = new(new JsonObject { ["lid"] = id, ["english"] = id });
        return Build("""{ "Text": {}, "GameOverManager": { "deathTips": ".", "enabled": false } }""").Need<Text>();
    }
}
