/*
 * Drives scripted steps and state changes in a booted room and checks what they do to nodes,
 * clips, colliders and panels. Most tests load a save with Begin, hand a step string to Play, run
 * frames, then read the scene. Play writes the string into row 1 and starts that row as a stage.
 * The item and monster tests call their component or the stage manager directly instead. Frames
 * have to run wherever an effect takes time to show.
 */
using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

/// <summary>What steps and states do in a real room, where no walkthrough looks at their effect.</summary>
public sealed class StepTests : WorldTest
{
    [Fact]
    public void TheWordsOfAnimationReachTheirPuppetsAndTheCamera()
    {
        Begin("2_96 chapter 0");
        var (servant, rest) = (Scene.Find("Servant")!, Camera.Main!.Node.Position);
        string? Clip(Node puppet) => puppet.GetInChildren<Skeleton>()!.Current()?.Name;

        // Steps are split by % and the fields of a step by *. The closing delay keeps the stage
        // from running out while the effects are observed.
        Play("playSarnetAnim*Servant*bow%playPlayerAnim*die_0%cameraShake*1*0.5%lightUp*0*true%delay*9");
        // Waits for the camera shake and the lightning together, so neither can be missed by
        // looking too early.
        StepUntil(() => Camera.Main.Node.Position != rest && Scene.FindFirst<LightningManger>() != null);
        Assert.Equal(("bow", "die_0"), (Clip(servant), Clip(World.Player!)));
        StepSeconds(1);
        Assert.Equal(rest, Camera.Main.Node.Position);

        Play("cmdRole*Servant*move$3$walk$1");
        StepSeconds(1);
        Assert.Equal("walk", Clip(servant));
        // The tolerance allows for movement that advances by whole frames.
        Assert.Equal(1, servant.Position.X, 0.05f);
        Play("cmdRole*Servant*des");
        Step();
        Assert.False(servant.Exists());
    }

    [Fact]
    public void TheRiotSetsEveryShownPuppetWalking()
    {
        Begin("0_99");
        // The repeat list yields two puppets, the second inactive. Both stay in Children, so the
        // assertion also proves that the hidden one was not set walking.
        var crowd = Build("""
            { "children": [
                { "repeat": [true, false], "active": "{item}", "Skeleton": { "data": "sxy_moving" }, "SarnetAnimator": {} }] }
            """);
        Play("spCMD*RenOuBaoLuan_cp1");
        Assert.Equal([true, false], crowd.Children.Select(each => each.Need<Skeleton>().Current()?.Name == "walk_0"));
    }

    [Fact]
    public void AWidgetMovesToTheFrontOfAnother()
    {
        Begin("0_99");
        Play("spCMD*moveUI*Tutorials*playPanle");
        // The last child is drawn over its siblings, so this checks both the new parent and the
        // place in front.
        Assert.Same(Canvas_Main.instance.Tutorials, Canvas_Main.instance.playPanle.Children[^1]);
    }

    [Fact]
    public void KilledShowsTheDeathOfThatNumber()
    {
        Begin("0_99");
        Play("killed*1");
        Assert.Equal("monster_1", GameOverManager.instance.OverAnim?.Name);
    }

    [Fact]
    public void ASceneItemWarnsSparesAndKills()
    {
        Begin("0_99");
        var (item, deaths) = (Build("""{ "SceneItem": {}, "Animator": {} }""").Need<SceneItem>(), GameOverManager.instance);

        item.updateSelfShow("setAnimCtrActive*false%setCmd*gameOver_chacpter_0_1");
        Assert.Equal((false, true), (item.Node.Need<Animator>().Enabled, deaths.WarningObj != null));
        item.updateSelfShow("setAnimCtrActive*true%setCmd*gameContiniu_chacpter_0_1");
        StepSeconds(1.1f);
        // A null OverAnim shows that the warning was withdrawn without a death having followed it.
        Assert.Equal((true, null, null), (item.Node.Need<Animator>().Enabled, deaths.WarningObj, deaths.OverAnim));
        item.updateSelfShow("setCmd*gameOver");
        Assert.StartsWith("foreword_", deaths.OverAnim?.Name);
    }

    [Fact]
    public void TheMonsterThatRow73WakesArmsItselfOnlyAtItsBlow()
    {
        Begin("0_89");
        var (monster, blow) = (Scene.FindFirst<MonsterManager>()!, Scene.FindFirst<Monster>()!.Node.Need<PolygonCollider2D>());
        var body = blow.Node;
        float asleepAt = body.Position.X;
        StepSeconds(5);
        Assert.Equal(asleepAt, body.Position.X);
        // Until this event the monster must stay put, which the five idle seconds above establish.
        StageManager.instance.spEventTrigger("73", "0");
        StepUntil(() => body.Position.X != asleepAt);

        monster.changeState(MonsterManager.MonsterState.atk);
        // Entering the attack state must leave the collider off; it comes on some frames later,
        // with the blow itself.
        Assert.False(blow.Enabled);
        StepUntil(() => blow.Enabled);
        Assert.Equal(1, TimesLogged("攻击!"));
    }

    [Fact]
    public void OnAPhoneAVideoCanBeSkipped()
    {
        Restart(RunningPlatform.Android);
        Begin("0_99");
        var film = Build("""
            { "VideoPlayer": { "clip": "trialFilm" }, "SceneItemVideo": { "skipBtn": "Skip", "isShowSkipBtn": true },
              "children": [{ "name": "Skip", "active": false, "Button": {} }] }
            """);
        Play("spCMD*none*notContinue");
        Step(2);
        Assert.True(film.Child("Skip").IsActive);
        film.Child("Skip").Need<Button>().Click.Raise();
        // Fails if either the stage is still playing or the film is still shown.
        Assert.False(StageManager.IsPlaying || film.IsActive);
    }

    private static void Play(string steps)
    {
        // The call comes before row 1 is replaced, so that a stage left by an earlier Play is
        // dealt with first.
        StageManager.instance.lastCmdHandle();
        Row("1", steps);
        StageManager.instance.startStagePlay(null, DataManager.Instance.interacts["1"], 0);
    }
}
