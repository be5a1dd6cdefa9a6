/*
 * Places the boss with World.UpdateBoss in real rooms and steps the game until he changes state,
 * or sets off the cover, trap, cabinet and tower that belong to his chases. Tests that let him
 * near the hero first raise eofTime, the grace during which he cannot kill, so that the chase can
 * be watched to its end. Some outcomes leave no state behind and are read from the log through
 * TimesLogged.
 */
using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Tests.World;
using Lanternfall.Ui;

namespace Lanternfall.Tests.Battle;

public sealed class BossTests : WorldTest
{
    /// <summary>
    /// Looked up at each use, because a test may dismiss the boss and show him again, and a kept
    /// reference could be to the old one.
    /// </summary>
    private static BossManager Boss => BossManager.instance;

    [Fact]
    public void HisPatrolFindsALegWhereNoneIsLongEnough()
    {
        Begin("1_90 role lmq");
        World.UpdateBoss(0, BossManager.EyeHeight, 0, true, true, 0);
        Step();
        var hero = PlayerManager.instance;
        // Walls 1.5 wide leave him the stretch from -0.2 to 0.2.
        hero.LeftConfine!.Position = new Vector3(-1.7f, 5, 0);
        hero.RightConfine!.Position = new Vector3(1.7f, 5, 0);
        Boss.changeState(BossManager.BossState.search);
        StepUntil(() => Boss.state == BossManager.BossState.idle);
        // He must have walked to one end of the short stretch; which end does not matter.
        Assert.Equal(0.2f, MathF.Abs(Boss.Node.Position.X), 2);
    }

    [Fact]
    public void PlacedAtTheHerosFeetHeStillSeesHimButGraceSparesHim()
    {
        Begin("1_90 role lmq");
        PlayerManager.instance.eofTime = 60;
        World.UpdateBoss(-18, BossManager.EyeHeight, 0, true, true, 0);
        Boss.isDrawLine = true;
        StepUntil(() => Boss.state == BossManager.BossState.catchPlayer);
        // Both heights are 0 although he was placed with EyeHeight: he stands on the floor in this
        // room.
        Assert.Equal((0, 0), (Boss.Node.Position.Y, Boss.renderer.Node.Position.Y));
        // Long enough for him to reach the hero, so the next check proves that the grace held and
        // not that he was still on his way.
        Step(400);
        Assert.True(Boss.distanceFormPlayer < 1 && !Boss.isPlayerDeath);
        Assert.NotNull(Boss.Node.Get<Line>());
    }

    [Fact]
    public void HeIsNotDrawnOverAPlainCloseUp()
    {
        Begin("0_99");
        World.UpdateBoss(15, BossManager.EyeHeight, 0, true, true, 0);
        World.LoadScene("0_92", ConstPara.SceneType.firstPerson, true);
        Assert.False(Boss.renderer.Enabled || Boss.effectsList.IsActive);
    }

    [Fact]
    public void JarsLandWithoutAMonsterAndAgainstAWallUntilNoneIsLeft()
    {
        Begin("0_89");
        var (cover, hero) = (BlindageManager.instance, PlayerManager.instance);
        cover.Monster = MonsterOf(World.Scene!);
        // The cover keeps its reference to a monster that no longer exists, and a landing jar has
        // to cope with that.
        cover.Monster.DestroyNow();
        cover.Node.Position = hero.Node.Position;
        StepUntil(() => hero.isBlindage);
        hero.SquatState();
        // The children are copied first, so that changes among them while jars are flung cannot
        // upset the loop.
        foreach (var jar in cover.MovableGoods.Children.ToList())
        {
            // A jar can be flung only while the marker is up, and it counts as landed once it is
            // switched off. After the last one the marker is gone for good.
            StepUntil(() => cover.Trafficator is { IsActive: true });
            cover.FlingChange("RightFling");
            StepUntil(() => !jar.ActiveSelf);
        }
        Step(2);
        Assert.Null(cover.Trafficator);
    }

    [Fact]
    public void TheRefugesTrialKeysShowTheHandsAndTheKill()
    {
        Begin("1_90 role lmq");
        World.UpdateBoss(15, BossManager.EyeHeight, 0, true, true, 0);
        World.LoadScene("1_80", ConstPara.SceneType.firstPerson, true);
        var view = CabinetIntoManager.instance;
        // Turns on the trial keys, without which the presses below are not meant to act.
        view.isCS = true;
        foreach (var key in (Key[])[Key.L, Key.L, Key.L, Key.M, Key.K])
        {
            // Pressed in one frame and released in the next, so that three presses of L count as
            // three and not as one long one.
            Input.SendKey(key, true);
            Step();
            Input.SendKey(key, false);
            Step();
        }
        Assert.Equal(("Right", "Left"), (view.Hands[0].State, view.Hands[1].State));
        Assert.False(view.ReturnBut.ActiveSelf);
    }

    [Fact]
    public void HisEffectsAreFoundByName()
    {
        Begin("1_90 role lmq");
        World.UpdateBoss(15, BossManager.EyeHeight, 0, true, true, 0);
        var smoke = Boss.effectsList.Child("ShowUp");
        Assert.True(smoke.ActiveSelf);

        Boss.desEffect("ShowUp");
        Boss.playEffect("Thunder");

        // "查无此特效" says that no such effect was found. Asking for a missing one is logged once and
        // does not throw.
        Assert.Equal((false, 1), (smoke.ActiveSelf, TimesLogged("查无此特效")));
    }

    [Fact]
    public void ATrapWithoutAttacksSpringsAndDoesNothing()
    {
        Begin("3_90 role lmq");
        var trap = Scene.Instantiate(Assets.Load<Template>("Trap"), World.Scene).Need<Trap>();
        // Leaves the trap an empty attack root, so springing it finds nothing to set off; its
        // trigger must still be switched off afterwards.
        trap.atkRoot.DestroyChildrenNow();

        trap.TrapTrigger();
        trap.setTrapEffect("true");

        Assert.False(trap.checkBox.Need<BoxCollider2D>().Enabled);
    }

    [Fact]
    public void OnPhonesALitTowerDrivesANewBossOffWithOnePress()
    {
        Restart(RunningPlatform.Android);
        Begin("3_90 role lmq");
        var (tower, hero) = (Scene.FindFirst<LightingTower>()!, PlayerManager.instance);
        // The first boss takes twelve presses to light the tower from the bottom. It stays lit, so
        // the second is driven off by one.
        foreach (int presses in (int[])[12, 1])
        {
            // The hero walks away and comes back, so that stepping up to the tower happens anew
            // for the second boss.
            hero.Node.Position = hero.Node.Position with { X = -10 };
            Step(2);
            hero.eofTime = 60;
            World.UpdateBoss(15, BossManager.EyeHeight, 0, true, true, 0);
            hero.Node.Position = hero.Node.Position with { X = 0 };
            Step(2);
            for (int press = 0; press < presses; press++)
            {
                // Checked before each press, so eleven must not be enough and the twelfth must be.
                Assert.True(Save.isShowBoss && tower.Control.Interactable);
                tower.Control.Click.Raise();
                StepSeconds(1.1f);
            }
            Assert.False(Save.isShowBoss || tower.Control.Interactable);
        }
    }

    /// <summary>
    /// From the bottom the lamp takes twelve presses at half a second and the last rise of a second: seven seconds. A mask with a
    /// quarter second less is warned of as the hero steps up; one with a quarter second more is not.
    /// </summary>
    [Theory]
    [InlineData(6.75f, true)]
    [InlineData(7.25f, false)]
    public void SteppingUpToTheTowerWarnsOfAMaskThatGivesOutBeforeItIsLit(float maskSeconds, bool isWarned)
    {
        Begin("3_90 role lmq");
        var hero = PlayerManager.instance;
        hero.Node.Position = hero.Node.Position with { X = -10 };
        Step(2);
        hero.eofTime = 60;
        World.UpdateBoss(15, BossManager.EyeHeight, 0, true, true, 0);
        // Turns seconds into a share of the mask: it lasts FillAmount * Weartime / Rate seconds,
        // solved here for FillAmount.
        hero.MaskUseValue.FillAmount = maskSeconds * hero.Rate / hero.Weartime;
        hero.Node.Position = hero.Node.Position with { X = 0 };
        Step(2);
        string warning = Texts.Get("108201");
        // The warning is sought by its text among active nodes only, since a hidden label may hold
        // the same words.
        bool isShown = Canvas_Main.instance.Node.GetAllInChildren<Text>().Any(text => text.Node.IsActive && text.Content == warning);
        Assert.Equal(isWarned, isShown);
    }

    /// <summary>
    /// Sent off four seconds into a chase and shown again, he begins a chase of his own: his leap waits its full five seconds,
    /// not the one second that the last chase left of them.
    /// </summary>
    [Fact]
    public void ShownAgainHeWaitsAWholeChaseBeforeHeLeaps()
    {
        Begin("3_90 chapter 4 role lmq");
        var hero = PlayerManager.instance;
        hero.eofTime = 600;
        World.UpdateBoss(hero.Node.Position.X + 18, BossManager.EyeHeight, 0, true, true, 0);
        StepUntil(() => Boss.state == BossManager.BossState.catchPlayer);
        StepSeconds(4);
        // "瞬间移动" is what his leap logs. None may come within four seconds, or the second half of
        // the test would prove nothing.
        Assert.Equal(0, TimesLogged("瞬间移动"));
        BossManager.Dismiss();
        Step(2);
        World.UpdateBoss(hero.Node.Position.X + 18, BossManager.EyeHeight, 0, true, true, 0);
        // Together with the first chase this makes eight seconds, well past five, so a wait
        // carried over would have let him leap by now.
        StepSeconds(4);
        Assert.Equal(0, TimesLogged("瞬间移动"));
    }

    /// <summary>
    /// The room must hold a monster; without one this fails at once with a null reference.
    /// </summary>
    private static Node MonsterOf(Node room) => room.GetInChildren<MonsterManager>()!.Node;
}
