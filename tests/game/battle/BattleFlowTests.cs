/*
 * Drives BattleManager and the arena directly, then reads what was left in the hero's records, the
 * item counts and the world's state. Fight brings about the usual battle, against the Moth Mother
 * in room 0_16, and gathers the closing reports in _reports; tests that need another room or
 * meeting call Begin themselves. Game time passes only through the Step calls, so the seconds
 * waited after a move let its fades and shots run out before anything is checked.
 */
using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Tests.World;
using Lanternfall.World;

namespace Lanternfall.Tests.Battle;

/// <summary>What a battle does to the records, in the cases that are hard to bring about by hand.</summary>
public sealed class BattleFlowTests : WorldTest
{
    /// <summary>
    /// Filled by the delegate that Fight installs; one entry means that the battle was closed once.
    /// </summary>
    private readonly List<string> _reports = [];

    private static BattleManager Battle => BattleManager.instance;

    [Fact]
    public void OnlyABlowOnABrokenShieldKills()
    {
        Fight("1002:1", shield: -10);
        // Fight put in -10, yet the battle opens at 60, so a hero does not enter with a shield
        // already broken.
        Assert.Equal(60, Hero.mask_lmq.stayShield.getValue());

        // 60 - 75 leaves the shield at -15, and the 15 left over do not reach the hp. The next
        // blow, of only 1, finds the shield broken and kills.
        Battle.beAttacked(75);
        Assert.Equal((-15, 100), (Hero.mask_lmq.stayShield.getValue(), Hero.hp_lmq.getValue()));
        Battle.beAttacked(1);
        Assert.True(Hero.isDead());
    }

    [Fact]
    public void FlightIsFinalAndRefundsOnlyWhatWasTaken()
    {
        Fight("1002:1,1003:1");
        Battle.playerAtk("1002");
        // Just one 1002 is held, so this second shot takes nothing, and neither does using 1007,
        // which was not held at all. A refund that counted uses instead of items taken would give
        // back too many.
        Battle.playerAtk("1002");
        Battle.useCostItem("1007");
        // A standing shield would take the blow that follows and keep the hp at 100 whether or not
        // the flight had stopped it.
        Hero.mask_lmq.stayShield.setValue(0, true);
        Hero.mask_lmq.skillCD.setValue(0, true);

        Battle.runBattle();
        Battle.monsterAtk("1", "ptAtk");
        Battle.playerAtk("1003");
        Assert.Equal((100, 1), (Hero.hp_lmq.getValue(), BattleItems.Count("1003")));
        // Fleeing again must not add a second report or refund twice.
        Battle.runBattle();
        StepSeconds(1.7f);

        Assert.Equal(["1 False"], _reports);
        Assert.Equal((1, false), (BattleItems.Count("1002"), BattleItems.IsHeld("1007")));
    }

    [Fact]
    public void ASecondDefeatPaysNothingAndCannotBeFled()
    {
        Fight("1005:9");
        // An entry for this monster before the fight makes the coming defeat a repeated one.
        Hero.defeatMonsters["1"] = 0;

        while (!Battle.isBattleOver)
            Battle.playerAtk("1005");
        // The fight is already won, so running now must neither turn the report to False nor
        // refund the shots: three of the nine are gone for good. The entry is written anew near
        // 400, with room for it to move in the seconds waited.
        Battle.runBattle();
        StepSeconds(2.2f);

        Assert.Equal(["1 True"], _reports);
        Assert.Equal((0, 6), (Hero.bp_lmq.getValue(), BattleItems.Count("1005")));
        Assert.InRange(Hero.defeatMonsters["1"], 397, 400);
    }

    [Fact]
    public void LeavingTheGameDuringACounterTakesTheArenaAndItsTimerAlong()
    {
        Fight("1002:1");
        // Held from before the exit, since the monster can no longer be looked up once the arena
        // is gone.
        var timer = Scene.FindFirst<GameMonster>()!.monsterTimer!;
        Battle.monsterAtk("1", "ptAtk");
        // A counter slows the whole game's time. Leaving in the middle of it must set the scale
        // back to 1, or the menu would run slow.
        Assert.Equal(0.3f, Time.Scale);

        World.BackToMainMeau();
        StepSeconds(4);

        Assert.Equal((1, false), (Time.Scale, timer.isUsing));
        Assert.Null(ThreeMatchGameManager.Current);
    }

    [Fact]
    public void OfSeveralMonstersTheFarthestIsHitUntilAllAreDown()
    {
        Begin("0_14 role lmq items 1005:9");
        // The order of entry matters: 4 goes in first and falls first, although the arena names 2
        // as its monster at the start.
        var encounter = new OrderedDictionary<string, Monster>();
        foreach (string id in new[] { "4", "2" })
            encounter[id] = Scene.Instantiate(Assets.Load<Template>("Foe_" + id), World.Scene).GetInChildren<Monster>()!;
        Hero.defeatMonsters["0"] = 0;
        Step();
        Battle.startBattle(encounter);
        StepSeconds(1);
        Assert.Equal("2", ThreeMatchGameManager.instance.MonsterID);

        for (int shot = 0; shot < 3; shot++)
        {
            ThreeMatchGameManager.instance.PlayerAttack();
            StepSeconds(1.7f);
        }

        Assert.Equal(["4", "2"], Hero.killedMonsters);
    }

    /// <summary>
    /// No step lies between the two calls, so no game time passes and the second may not launch a
    /// projectile.
    /// </summary>
    [Fact]
    public void AShotTooSoonAfterTheLastOnlyAims()
    {
        Fight("1002:1");

        ProjectilesVFXManager.instance.PlayProjectiles(0, Vector3.Zero);
        ProjectilesVFXManager.instance.PlayProjectiles(0, Vector3.One);

        Assert.Single(Scene.FindAll<ProjectileMover>());
    }

    [Fact]
    public void AHeroInCoverIsNotSeenButANoiseIsHeard()
    {
        Begin("0_16 role lmq");
        // In cover and squatting, the hero cannot be the cause of the chase below; only the noise
        // can.
        var moth = Scene.FindFirst<MonsterManager>()!;
        (PlayerManager.instance.isBlindage, PlayerManager.instance.isSquat) = (true, true);
        moth.changeState(MonsterManager.MonsterState.idle);

        moth.HearingRunAfter(new Vector3(-15, 0, 0));
        StepSeconds(1);
        Assert.Equal(MonsterManager.MonsterState.idle, moth.state);

        moth.HearingRunAfter(new Vector3(6, 0, 0));
        StepSeconds(1);
        Assert.Equal(MonsterManager.MonsterState.catchPlayer, moth.state);
        // The chase must also end without a fight, as the mode is still explore after twenty
        // seconds.
        StepSeconds(20);
        Assert.Equal(ConstPara.GameMode.explore, Save.gameMode);
    }

    [Fact]
    public void TheReturnClosesAnyCloseUp()
    {
        Fight("1002:1");
        // Opened on top of the room, so TopRoom differs from Scene until the return closes it.
        World.LoadScene("0_92", ConstPara.SceneType.firstPerson, true);

        Battle.runBattle();
        StepSeconds(1.7f);

        Assert.Equal((World.Scene, ConstPara.SceneType.hor), (World.TopRoom, Save.sceneType));
        Assert.Empty(Scene.FindAll<FirstPersonScene>(includeInactive: true));
    }

    [Fact]
    public void ACloseUpThatOpensDuringTheFadeCallsTheBattleOff()
    {
        Begin("0_16 role lmq");
        // Stops at the first frame in which the battle is on, while the fade into it is still
        // under way.
        StepUntil(() => BattleManager.IsOn);

        World.LoadScene("0_92", ConstPara.SceneType.firstPerson, true);
        StepSeconds(1);

        Assert.False(BattleManager.IsOn);
        Assert.Null(ThreeMatchGameManager.Current);
    }

    [Fact]
    public void AnyOrderMayBeFulfilledWhenTheyNeedNotGoFromLeftToRight()
    {
        Fight("1002:1");
        var board = ThreeMatchGameManager.instance.battleHUD;
        var (orders, soul) = (board.OpenOrders.ToList(), board.Souls.First());
        // The orders share the soul's own attack type, so that cannot be why one is refused. Only
        // the third has type 0, and it is not the leftmost, so it is accepted only once FromLToR
        // is off.
        orders.ForEach(order => (order.type, order.SoulType) = (order == orders[2] ? 0 : 1, soul.attackType));

        Assert.Null(board.SetOrder([soul]));
        board.FromLToR = false;
        Assert.Same(orders[2], board.SetOrder([soul]));
    }

    [Fact]
    public void APushBreaksTheWindUpAndArmourCanStopAWholeHit()
    {
        Fight("1002:1");
        var mother = Scene.FindFirst<GameMonster>()!;
        mother.readAtkCommand();
        Assert.NotNull(mother.prepareUseSkillCor);

        mother.MonsterRepel(5);
        Assert.True(mother.prepareUseSkillCor == null && mother.cdTimes.Count == 0);
        Assert.False(Scene.FindFirst<MonsterUI>()!.Charge.Node.ActiveSelf);

        // With an attack of 1 the armour takes the whole hit: the hp stays at 150, but the item is
        // spent all the same.
        Hero.shd_lmq.holders["0"].atk = 1;
        Battle.playerAtk("1002");
        Assert.Equal((150, 0), (mother.Monster.hp.getValue(), BattleItems.Count("1002")));
    }

    /// <summary>Lets the Moth Mother draw Zhao into the arena.</summary>
    private void Fight(string items, int shield = 100)
    {
        Begin($"0_16 role lmq items {items}");
        Hero.mask_lmq.stayShield.setValue(shield, false);
        // Joins the parts of a report with spaces, which gives texts such as "1 False".
        Battle.battleOverDelegate = report => _reports.Add(string.Join(' ', report));
        // The shield and the delegate are set before this wait, because the battle begins during
        // it.
        StepUntil(() => !Battle.isBattleOver);
        Step();
    }
}
