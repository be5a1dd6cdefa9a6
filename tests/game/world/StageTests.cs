/*
 * Exercises the stage manager, which plays a row's list of steps one after another, and the parts
 * that start or continue it: interact points, battles, videos and talk boxes. Row registers a row,
 * Play runs its first list directly, and Point makes a node that goes through the choice of a list
 * by its terms. Results are read from the hero's record of finished rows, which maps a row to the
 * lists played, and from the logged faults. Steps that finish at once are over when Play returns,
 * so many tests need no engine step.
 */
using System.Text.Json.Nodes;
using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Tests.Data;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

/// <summary>The booted game with a hero but no room, playing rows that the test writes.</summary>
public sealed class StageTests : DataTest
{
    /// <summary>
    /// The order matters: booting and one step bring up the managers, the player and save records
    /// come next, and the hero is instantiated last, so that whatever he reads on waking is there.
    /// </summary>
    public StageTests()
    {
        GameApp.Boot();
        Step();
        Hub.player = new PlayerModle(Json("{}"));
        Hub.save = new SaveModle(Json("""{ "time": "0:0:0", "chacpter": "0", "sceneType": 1 }"""), "slot");
        MainManager.instance.Player = Scene.Instantiate(MainManager.instance.PlayerPrefab);
    }

    private static StageManager Stage => StageManager.instance;

    [Theory]
    [InlineData("delay", "needs at least one field")]
    [InlineData("Delay*1", "no such command word")]
    [InlineData("saveData*yes", "yes")]
    [InlineData("playAnim*Nothing*Open", "查无指定物体")]
    [InlineData("playTweenAnim*Bare*carOverTurn", "物体没有动画控制器")]
    [InlineData("playTweenAnim*Piece*dance", "无对应动画函数存在")]
    [InlineData("playUIAnim*Nothing", "no such animation")]
    public void AStepThatCannotGoOnSaysWhere(string step, string reason)
    {
        // Bare lacks the controller that Piece has, so an animation can fail for want of an
        // object, of a controller or of the function, each with its own reason.
        Build("""{ "children": [{ "name": "Bare" }, { "name": "Piece", "FlumoAnimCtr": {} }] }""");
        // A step that succeeds comes first, so the message must name step 1 and cannot pass by
        // reporting index 0 by default.
        Play("7", "saveData*false%" + step);

        // The stage stays on the failed step and does not skip it, unlike a failed special
        // command.
        Assert.True(StageManager.IsPlaying);
        string fault = Assert.Single(TakeFaults());
        Assert.Contains($"row 7, list 0, step 1 \"{step}\"", fault);
        Assert.Contains(reason, fault);
    }

    [Fact]
    public void AFailedSpecialCommandIsLoggedAndTheStageGoesOn()
    {
        Build("{}");
        Play("7", "spCMD*SetActive*Test*7*true%spCMD*unknown");

        Assert.StartsWith("执行特殊指令错误:", Assert.Single(TakeFaults()));
        // The two special steps leave one logged fault between them, and the row is still recorded
        // as finished.
        Assert.True(Hero.HasFinished("7", "0"));
    }

    [Fact]
    public void ADelayWithTrueAdvancesTwiceButNeverALaterStage()
    {
        Play("7", "delay*1*true%spCMD*none*notContinue%delay*1*true%spCMD*none*notContinue");
        // The delay lets the next step start at once, and that step does not continue by itself,
        // so the index rests on 1.
        Assert.Equal(1, Stage.playIndex);
        StepSeconds(1.5f);
        // At 1 s the first delay runs out and moves on to step 2, a delay that again passes
        // straight on to step 3.
        Assert.Equal(3, Stage.playIndex);

        // Ends row 7 by hand while its second delay, begun at 1 s, still has half a second to run.
        Stage.lastCmdHandle();
        Stage.PlayNextCmd();
        Play("8", "delay*1*true*0");
        StepSeconds(0.9f);
        // The old delay ran out half a second into row 8. Had it advanced this stage, the row
        // would be over already; it ends by its own delay at 1 s instead.
        Assert.Equal("8", Stage.stage?.id);
        StepSeconds(0.2f);
        Assert.Equal(["7", "8"], Hero.finishedInteractPoint.Keys);
    }

    [Fact]
    public void TheHookAndTheFollowUpsRunWhenTheStageIsOver()
    {
        var seen = new List<bool>();
        // Notes whether the stage still counts as playing when the hook runs. Seven rows finish in
        // this test, counting 97, which is started by another row, so seven false values are
        // expected at the end.
        Stage.endStage += _ => seen.Add(StageManager.IsPlaying);
        Hero.hasTools.AddRange(["15", "16"]);
        Row("97", "saveData*false");

        Stage.spEventTrigger("46", "4");
        foreach (string row in (string[])["101", "98", "98", "100", "29"])
            Play(row, "saveData*false");
        Assert.False(Hero.HasFinished("97"));
        // Row 97 was not finished until now and is never played by the test itself: the end of row
        // 99 starts it.
        Play("99", "saveData*false");

        Assert.True(Hero.HasFinished("97", "0"));
        // Row 98 was played twice, but its list is recorded once.
        Assert.Equal(["0"], Hero.finishedInteractPoint["98"]);
        Assert.Equal(["15", "16"], Hero.usedTools);
        Assert.True(Canvas_Main.instance.NoteBookBut.Node.ActiveSelf);
        Assert.Equal(Enumerable.Repeat(false, 7), seen);
    }

    [Fact]
    public void AWonBattleStartsItsRowOnceAlsoAfterAReset()
    {
        Row("148", "saveData*false");
        // The reset must leave exactly one handler on the battle's delegate. With none the row
        // would not start, and with two it would be played twice and log the message counted
        // below.
        Stage.desInit();

        BattleManager.instance.battleOverDelegate!("3", false);
        Assert.False(Hero.HasFinished("148"));
        BattleManager.instance.battleOverDelegate!("3", true);

        Assert.True(Hero.HasFinished("148", "0"));
        Assert.Equal(0, TimesLogged("已保存过该交互点"));
    }

    /// <summary>
    /// Row 12 is finished with list 0 alone. So iid*12*0 holds and iid*12*0#2 fails for want of
    /// list 2, while opiid asks the opposite: 1#2 holds because neither was played. With 100 in the
    /// purse the term for 100.5 holds and the one for 100 does not. An unknown term does not block
    /// the list.
    /// </summary>
    [Theory]
    [InlineData("iid*12*0", true)]
    [InlineData("iid*12*0#2", false)]
    [InlineData("opiid*12*1#2%opiid*13*0", true)]
    [InlineData("opiid*12*0#2", false)]
    [InlineData("gaintool*5%usedTools*5%finishedGame*17%defeatMonster*3%selectRole*0%unknown*0", true)]
    [InlineData("hastool*5", false)]
    [InlineData("currecyEnough*0*100.5%currecyEnough*9*0", true)]
    [InlineData("currecyEnough*0*100", false)]
    [InlineData("shLightPowerMax*0", false)]
    [InlineData("passiveTrigger*0", false)]
    public void TheLastListWhoseTermsHoldIsPlayed(string terms, bool holds)
    {
        Finish("12", "0");
        Hero.gainedTools.Add("5");
        Hero.usedTools.Add("5");
        Hero.finishedSmallGame.Add("17");
        Hero.killedMonsters.Add("3");
        Records.Save.daoCurrency.setValue(100, false);
        var row = Row("7", "saveData*false");
        row.cmds.Add("saveData*false");
        // The added times*1 lets the second list play a single time, so that the second visit has
        // to choose again.
        row.terms.Add(terms + "%times*1");
        var point = Point("7");

        point.StartInteract();
        point.StartInteract();

        // If the terms hold, the first visit plays list 1 and the second falls back to list 0. If
        // not, both visits play list 0, which is recorded once.
        Assert.Equal(holds ? ["1", "0"] : ["0"], Hero.finishedInteractPoint["7"]);
    }

    [Fact]
    public void APointRemovesOnlyItsOwnEntry()
    {
        Row("7", "delay*1");
        Row("8", "delay*1");
        // Both points ask for the same key and the first keeps it, so destroying the second must
        // leave the entry alone.
        var (first, second) = (Point("7"), Point("7"));

        second.Node.DestroyNow();
        Assert.Same(first, MainManager.instance.interactPoints["7"]);

        first.Node.Add<SceneItem>().updateSelfShow("setInteractID*8");
        // Changing the id moves the entry: the old key has to go, or it would still lead to a
        // point that now plays row 8.
        Assert.Equal(["8"], MainManager.instance.interactPoints.Keys);
    }

    [Fact]
    public void ASealTakesThePlaceOfItsPoint()
    {
        Row("7", "delay*1");
        Row("8", "delay*1");
        var door = Build("""
            { "BoxCollider2D": { "size": [1, 1] }, "InteractPoint": { "iid": "7", "type": 1 },
              "children": [{ "name": "sealEffect", "active": false, "InteractPoint": { "iid": "8" } }] }
            """).Need<InteractPoint>();

        // Sealing swaps two points: the door stops receiving events and its child with row 8
        // becomes active. The child stays registered after the seal is lifted, merely inactive.
        door.sealPoint(true);
        Assert.Equal((false, true), (door.EventAear!.Enabled, MainManager.instance.interactPoints["8"].IsActive));
        door.sealPoint(false);
        Assert.Equal((true, false), (door.EventAear.Enabled, MainManager.instance.interactPoints["8"].IsActive));
    }

    [Fact]
    public void StatesApplyInOrderAndStopTheAnimator()
    {
        var node = Build("""
            { "SceneItem": { "sprites": ["glow", "mist"] }, "Sprite": {}, "Light": {}, "Animator": {}, "CircleCollider2D": {},
              "Skeleton": { "data": "elder" }, "SarnetAnimator": { "enabled": false },
              "children": [{ "name": "A", "BoxCollider2D": {} }, { "name": "B" }] }
            """);
        var item = node.Need<SceneItem>();

        // Later states win over earlier ones: exSprite counts from 1 and ends on "mist", and
        // hiding all children before showing B leaves just B visible. The unknown state is passed
        // over without stopping the rest.
        item.updateSelfShow("exSprite*1%exSprite*2%unknown%setChildActive*All*false%setChildActive*B*true%setPos*1*2*3"
            + "%setAlpha*0.5%setInteract*false%setChildInteract*A*false%setSarnetAnim*bow%setMeshShow*false");
        Assert.Equal(("mist", 0.5f, new Vector3(1, 2, 3)),
            (node.Need<Sprite>().Picture!.Name, node.Need<Sprite>().Color.A, node.Position));
        Assert.Equal([false, true], node.Children.Select(child => child.ActiveSelf));
        Assert.All<Component>(
            [node.Need<Animator>(), node.Need<Collider2D>(), node.Child("A").Need<Collider2D>(), node.Need<Skeleton>()],
            component => Assert.False(component.Enabled));
        Assert.Equal("bow", node.Need<Skeleton>().Current()?.Name);

        item.updateSelfShow("setLight*2%des");
        Assert.Equal((2, true), (node.Need<Light>().Intensity, node.Need<Animator>().Enabled));
        // The destruction takes effect with the next step, which is why the light and animator
        // could still be read above.
        Step();
        Assert.False(node.Exists());
    }

    [Theory]
    [InlineData("prepared", 1.2f)]
    [InlineData("never ready", 3.1f)]
    [InlineData("without a clip", 0.1f)]
    public void AVideoAlwaysContinuesTheStage(string state, float seconds)
    {
        var node = Build("""{ "VideoPlayer": { "playOnEnable": false } }""");
        var player = node.Need<VideoPlayer>();
        player.Clip = state == "without a clip" ? null : new VideoClip { Length = 1 };
        if (state != "never ready")
            player.Prepare();
        if (state == "prepared")
            Step();
        // This step does not continue by itself, so the end of the stage can only come from the
        // video component added next.
        Play("7", "spCMD*none*notContinue");
        node.Add<SceneItemVideo>();

        StepSeconds(seconds - 0.3f);
        Assert.True(StageManager.IsPlaying);
        StepSeconds(0.3f);
        Assert.Equal((false, false), (StageManager.IsPlaying, node.ActiveSelf));
    }

    [Fact]
    public void AVoiceTakesThePlaceOfTypingAndEndsWithTheBox()
    {
        var talk =
            new TalkModle(Json("""{ "id": "1", "imagePos": -1 }""")) { textContent = "Hm.", dubFileName = "dug_woman_long" };
        Hub.talks["1"] = talk;
        // The voice is looked up among the loaded dubbings by its file name, so the clip has to be
        // there before the talk starts.
        AudioManager.instance.Dubbings.Add(Assets.Load<AudioClip>(talk.dubFileName));
        Play("7", "talk*1%talk*1");
        StepSeconds(0.5f);
        var box = Scene.FindFirst<TalkingBk>()!;
        var voice = AudioManager.instance.currentDugAudio!.Need<AudioSource>();
        // The typing sound must be absent while the voice plays.
        Assert.Equal((true, null), (voice.IsPlaying, box.Node.FindSound("talkingPanle")));

        // The first press leads on to the second talk and the one after it closes the box, which
        // must also silence the voice. The text is kept once although it was shown twice.
        box.ButDown();
        StepSeconds(0.5f);
        box.ButDown();

        Assert.False(voice.IsPlaying);
        Assert.Equal(["Hm."], Records.Save.thinkTalks);
        Assert.False(StageManager.IsPlaying);
    }

    /// <summary>
    /// Registers a row under its id, replacing one that is there, with a single list whose term
    /// times*0 sets no limit on repeats. The row is returned so that a test can add more lists;
    /// cmds and terms are matched by index, so both must grow together.
    /// </summary>
    private static InteractiveModle Row(string id, string steps) => Hub.interacts[id] = new InteractiveModle(new JsonObject
    {
        ["id"] = id,
        ["desTerms"] = null,
        ["cmds"] = new JsonArray(new JsonObject { ["cmd"] = steps }),
        ["terms"] = new JsonArray(new JsonObject { ["term"] = "times*0" }),
    });

    /// <summary>
    /// The iid is set in the callback of Add, so that the point has it when it registers itself.
    /// </summary>
    private static InteractPoint Point(string id) => new Node("Point").Add<InteractPoint>(point => point.iid = id);

    /// <summary>
    /// Starts list 0 without a point, so the row's terms play no part in the choice.
    /// </summary>
    private static void Play(string id, string steps) => Stage.startStagePlay(null, Row(id, steps), 0);
}
