using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

/// <summary>Autosaves asked for with a foe other than the boss about. The monsters stand 11 along the room.</summary>
public sealed class DangerSaveTests : WorldTest
{
    [Theory]
    [InlineData("", "1", true)]
    [InlineData("did 73", "0", true)]
    [InlineData("", "0", false)]
    [InlineData("beat 1", "1", false)]
    [InlineData("defeated", "1", false)]
    [InlineData("", "7", true)]
    public void AnAutosaveWaitsWhileAnAwakeMonsterCouldReachTheHero(string progress, string foe, bool waits)
    {
        Begin($"0_14 role lmq {progress.Replace("defeated", "")}");
        if (progress == "defeated")
            Hero.defeatMonsters[foe] = 100;
        var monster = Scene.Instantiate(Assets.Load<Template>("Foe_" + foe), World.Scene).GetInChildren<MonsterManager>();
        Step(2);
        Assert.InRange(MathF.Abs(World.Player!.Position.X - 11), 0, 10);
        int written = CountWrites(() =>
        {
            World.autoSaveData();
            Step();
        });
        Assert.Equal((waits ? 0 : 1, waits), (written, World.isSaveWaiting));
        if (!waits)
            return;

        // Put to rest, it lets the save go.
        written = CountWrites(() =>
        {
            monster!.selfDeath();
            Step();
        });
        Assert.Equal((1, false), (written, World.isSaveWaiting));
    }

    [Fact]
    public void AnAutosaveWaitsWhileASprungTrapStrikesAnUnmaskedHero()
    {
        Begin("3_90 role lmq");
        var trap = Scene.Instantiate(Assets.Load<Template>("Trap"), World.Scene).Need<Trap>();
        trap.TrapTrigger();
        int written = CountWrites(() =>
        {
            World.autoSaveData();
            Step();
        });
        Assert.Equal((0, true), (written, World.isSaveWaiting));

        written = CountWrites(() =>
        {
            PlayerManager.instance.WearMask();
            Step(2);
        });
        Assert.Equal((1, false), (written, World.isSaveWaiting));
    }

    // Struck while a save waits, Zhao loses the battle: the death sends the player back to the save that was written last, so
    // the waiting one, which would bring him back without his life, is written neither on the death screen nor as it ends.
    [Fact]
    public void AWaitingSaveIsDroppedWhenTheHeroDiesInBattle()
    {
        Begin("0_16 role lmq");
        World.autoSaveData();
        Assert.True(World.isSaveWaiting);

        int written = CountWrites(() =>
        {
            StepUntil(() => BattleManager.IsOn && ThreeMatchGameManager.Current != null);
            Step();
            Hero.mask_lmq.skillCD.setValue(0, true);
            while (!BattleManager.instance.isBattleOver)
            {
                BattleManager.instance.beAttacked(1000);
                BattleManager.instance.monsterAtk("1", "ptAtk");
            }
            Assert.True(Hero.isDead());
            StepUntil(() => !Records.HasGame);
        });
        Assert.Equal(0, written);
    }

    // The check point reached beside the boss is kept when the player leaves before he has gone: a loaded game brings him back
    // out of his reach. By the menu the slot is read back; by the window the game has gone with it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWaitingSaveIsKeptWhenTheGameIsLeftBesideTheBoss(bool byWindow)
    {
        Begin("1_90 chapter 1 role lmq");
        World.UpdateBoss(-11, BossManager.EyeHeight, 0, true, false, 0);
        BossManager.instance.isInCtr = true;
        Save.checkPointID = "1_iid900001";
        World.autoSaveData();
        Assert.True(World.isSaveWaiting);
        string slot = Save.saveName;

        int written = CountWrites(() =>
        {
            if (byWindow)
                Engine.Stop();
            else
                World.BackToMainMeau();
        });
        Assert.Equal(1, written);
        if (!byWindow)
            Assert.Equal("1_iid900001", (string?)DataManager.Instance.ReadSlot(slot)["save"]!["checkPointID"]);
    }

    // A loaded game would put the monster back 7 from the hero, where it stood when the room was built.
    [Fact]
    public void AWaitingSaveIsDroppedWhenTheGameIsLeftWhereAMonsterComesBack()
    {
        Begin("0_14 role lmq");
        Scene.Instantiate(Assets.Load<Template>("Foe_1"), World.Scene);
        Step(2);
        World.autoSaveData();
        Assert.Equal(0, CountWrites(World.BackToMainMeau));
    }

    private static int CountWrites(Action play)
    {
        int written = 0;
        void Count(string _) => written++;
        DataManager.SlotWritten += Count;
        try
        {
            play();
        }
        finally
        {
            DataManager.SlotWritten -= Count;
        }
        return written;
    }
}
