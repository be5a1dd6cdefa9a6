/*
 * Runs lines of walkthrough script against a playthrough made afresh for each test, and mixes them
 * with direct writes to the hero, the canvas and the records. The strings passed to Play are steps
 * that act, wait or check, carried out in order. A start step comes before the hero is touched,
 * since he is there once the room is. Values written between two calls are what the next steps
 * find.
 */
using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Tools.Walkthroughs;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Player;

/// <summary>What the walkthroughs cannot set up: cover, two fingers, scripted moves and another save.</summary>
public sealed class HeroTests : IDisposable
{
    private readonly Playthrough _play;
    private readonly ScriptRunner _runner;

    public HeroTests()
    {
        // Comes before the playthrough is made, which is then owned here and disposed with the
        // test, while the runner works on it.
        GameApp.RegisterTypes();
        _runner = new ScriptRunner(_play = new Playthrough(new WalkOptions()));
    }

    /// <summary>
    /// Looked up at each use, because a new hero can take the instance's place, as happens in the
    /// sandals test.
    /// </summary>
    private static PlayerManager Hero => PlayerManager.instance;

    public void Dispose() => _play.Dispose();

    [Fact]
    public void TheStatusFollowsSquatThenMask()
    {
        Play("start room 1_97 role lmq tools 25", "key LeftControl");
        Assert.Equal(ConstPara.PlayerStatus.walk, Hero.playerStatus);

        // The first press above did nothing for want of cover. With it, squatting outranks the
        // mask put on by X and holds him at 0 against D; letting go brings the mask's status out.
        Hero.isBlindage = true;
        Play("keydown LeftControl", "key X", "keydown LeftShift", "hold key:D for 0.5", "expect hidden LampLight");
        Assert.Equal((ConstPara.PlayerStatus.squat, HeroClips.Squat), (Hero.playerStatus, Hero.CurrentClip));
        Assert.Equal(0, Hero.Node.Position.X);

        Play("keyup LeftControl", "expect shown LampLight and not sound roleWalk_room");
        Assert.Equal((ConstPara.PlayerStatus.mask, HeroClips.MaskStand), (Hero.playerStatus, Hero.CurrentClip));
    }

    [Fact]
    public void LettingGoOfTheSquatKeyUnderThePanelsStandsHimUp()
    {
        Play("start room 1_97 role lmq");
        Hero.isBlindage = true;
        // The first Escape opens the panels and the second closes them, so the release falls while
        // they are up and must still be noticed.
        Play("keydown LeftControl", "expect PlayerManager.isSquat", "key Escape", "keyup LeftControl", "key Escape", "wait 0.1");
        Assert.Equal(ConstPara.PlayerStatus.walk, Hero.playerStatus);
        Assert.False(Hero.isSquat);
    }

    [Fact]
    public void TheSquatButtonSquatsAgainAfterTheHeroWasHidden()
    {
        Play("platform Android", "start room 1_97 role lmq");
        for (var round = 0; round < 2; round++)
        {
            // Set again in each round: the second shows that being hidden in a squat does not
            // leave the button stuck.
            Hero.isBlindage = Canvas_Main.instance.SquatBut.Interactable = true;
            Assert.True(Canvas_Main.instance.PlayerStatus.Interactable);
            Play("click SquatBut", "expect PlayerManager.isSquat and hidden LineJoystick");
            Hero.Node.SetActive(false);
            Hero.Node.SetActive(true);
        }
    }

    [Fact]
    public void AMaskSpentInTownSaysSoOnceAndComesOffOutside()
    {
        Play("start room 1_97 role lmq tools 25", "key X");
        // Changes just the name, so the hero stays in the loaded room 1_97 while the scene counts
        // as another.
        MainManager.instance.Scene!.Name = "Scene_3_0";
        Play("wait 20", "expect PlayerManager.isWearMask and not text 646 and not text 1613");
        Play("use 931005", "wait 0.1", "expect not PlayerManager.isWearMask");
    }

    [Fact]
    public void AWornMaskKeepsItsGaugeInSightWhenAScenePutsTheHeroBack()
    {
        Play("start room 1_97 role lmq tools 25", "key X", "wait 1.2");
        // Put on as a scene began: the scene holds the wear, so the gauge is still full when it gives the hero back.
        Hero.MaskUseValue.FillAmount = 1;
        // Switching the node off and on stands for a scene that hides the hero and gives him back;
        // a full gauge must not go out of sight while the mask is worn.
        Hero.Node.SetActive(false);
        Hero.Node.SetActive(true);
        Play("wait 0.1", "expect PlayerManager.isWearMask and MaskGauge:Image.Color.A ~ 1 and MaskGauge/UseValue:Image.Color.A ~ 1");

        // Taken off and full again, it goes out of sight as before.
        Play("key X", "wait 1.2");
        Hero.MaskUseValue.FillAmount = 1;
        Hero.Node.SetActive(false);
        Hero.Node.SetActive(true);
        Play("expect not PlayerManager.isWearMask and MaskGauge:Image.Color.A ~ 0");
    }

    [Fact]
    public void OneFingerAimsWhileAnotherWalks()
    {
        const int Stick = 7, Thumb = 3;
        Play("platform Android", "start room 1_97 tools 2");
        Vector2 stick = Widgets.ToScreen(Canvas_Main.instance.LineJoystick);
        Touch(Stick, TouchPhase.Began, stick);
        Touch(Thumb, TouchPhase.Began, new Vector2(500, 300));
        Touch(Thumb, TouchPhase.Moved, new Vector2(450, 300));
        // The thumb's -50 walks him left while the stick keeps him aiming.
        Assert.Equal((-1, HeroClips.WalkAimed), (Hero.h, Hero.CurrentClip));

        Touch(Thumb, TouchPhase.Ended, new Vector2(450, 300));
        Touch(Stick, TouchPhase.Moved, stick + new Vector2(90, 0));
        // Lifting the thumb ends the walk without freeing the stick, whose 90 to the right does
        // not make him walk.
        Assert.Equal((0, Stick, HeroClips.StayLit), (Hero.h, Hero.JoyStickTouchID, Hero.CurrentClip));
    }

    [Fact]
    public void HisLampShowsNoFlameWhereItWillNotBurnAndBurnsAgainOutside()
    {
        // Walking and stopping rebuild the skeleton from its other half, which must not bring the flame back.
        Play("start room 0_29 role lmq did 1521", "hold key:D for 0.5", "wait 0.5");
        // The lamp is shown unlit by a clip on a track of its own, which must still be there after
        // the walk.
        Assert.Equal((HeroClips.StayLit, HeroClips.LampOut), (Hero.CurrentClip, Hero.sarnetCtr.Current(HeroClips.OverTrack)?.Name));

        Play("use 1520", "expect room 0_8", "hold key:A for 0.5", "wait 0.5");
        Assert.Null(Hero.sarnetCtr.Current(HeroClips.OverTrack));
    }

    [Fact]
    public void AScriptedWalkIgnoresKeysAndReportsItsEnd()
    {
        Play("start room 1_97");
        List<object> ends = [];
        Hero.PlayerAnimatorMove(new Vector3(0.1f, 0, 0), HeroClips.WalkBare, HeroClips.StayBare, 2, ends.AddRange, "near");
        Hero.PlayerAnimatorMove(new Vector3(-4, 0, 0), HeroClips.WalkBare, HeroClips.StayBare, 2, ends.AddRange, "far");
        // One second with D held and 1.1 more cover the walk of 2; X must still end at -4 exactly.
        Play("hold key:D for 1", "expect sound roleWalk_room and not PlayerManager.FlipX", "wait 1.1");
        Assert.Equal(["near", "far"], ends);
        Assert.Equal((-4, true, true), (Hero.Node.Position.X, Hero.FlipX, Hero.TakesInput));
    }

    [Fact]
    public void ShiftHastensATweenedMove()
    {
        Play("start room 1_97");
        // PlayerMove takes its goal from the mouse position, and with Shift held he must be there
        // within 1.2 seconds.
        Hero.mousePosInWorld.X = -7;
        Hero.PlayerMove(10);
        Play("hold key:LeftShift for 1.2", "expect Hero:Position.X == -7 and PlayerManager.CurrentClip == stay");
    }

    [Fact]
    public void TheSandalsDoNotCarryOverToAnotherHero()
    {
        Play("start room 1_97 role lmq tools 142");
        Assert.Equal(0.125f, ConstPara.reduceBasicMP);
        Records.Player.gainedTools.Clear();
        // The reduction is static and would outlive the hero, so it has to be back at 0.175 once
        // the next one is there.
        Hero.Node.DestroyNow();
        MainManager.instance.LoadScene("1_98", ConstPara.SceneType.hor, false);
        _play.Step(2);
        Assert.Equal(0.175f, ConstPara.reduceBasicMP);
    }

    [Fact]
    public void TheCamerasTestModeZoomsWithinItsLimitsAndPans()
    {
        Play("start room 1_96");
        CameraManger.instance.isplay = true;
        for (var notch = 0; notch < 12; notch++)
            Play("wheel 1");
        Play("key W", "expect Camera.FieldOfView == 41", "press 2000,700 with MouseRight", "release", "wait 2.1");
        // LeftShift leaves the test mode, which gives back the view of 60 and the hero.
        Play("expect Camera.Node.Position.X > 3", "key LeftShift", "expect Camera.FieldOfView == 60 and PlayerManager.Enabled");
    }

    [Fact]
    public void TheWhiteFlashHidesItself()
    {
        Play("start room 1_97");
        Canvas_Main.instance.MaskFlash.SetActive(true);
        Play("wait 0.5", "expect shown MaskFlash", "wait 0.5", "expect hidden MaskFlash");
    }

    [Fact]
    public void AShakeInBattleMovesTheArenasCameraAlone()
    {
        Play("start room 1_97");
        Camera arena = new Node("Arena").Add<Camera>();
        (BattleManager.Current ?? arena.Node.Add<BattleManager>()).curBattleCamera = arena;
        Records.Save.gameMode = ConstPara.GameMode.battle;
        MainManager.instance.shakingCamera(0.5f, 0.5f);
        Play("wait 0.2", "expect Arena:Position.Y != 0");
        Assert.Equal(5, Camera.Main!.Node.Position.Y);
        // 0.2 and 0.5 seconds outlast the shake, after which the arena's camera must be back at 0
        // exactly.
        Play("wait 0.5", "expect Arena:Position.Y == 0");
    }

    [Theory]
    [InlineData("Windows", 1, "keydown D")]
    [InlineData("Android", -1, "press 500,300;move 600,300 in 0")]
    public void TheReducedWalkerWalksAndStops(string platform, int scaleX, string steps)
    {
        Play($"platform {platform}", "start scene GirlTrial");
        Play([.. steps.Split(';'), "wait 1"]);
        var girl = GirlPlayerManager.instance;
        Assert.Equal((HeroClips.Walk, scaleX), (girl.CurrentClip, girl.sarnetCtr.ScaleX));
        // The key or finger is still down, so the stop has to win over it; X stays near 1 after
        // another second.
        girl.playerStopCtl(false);
        Play("wait 1", "expect GirlPlayerManager.CurrentClip == stay");
        Assert.Equal(1, girl.Node.Position.X, 0.1);
    }

    private void Play(params string[] steps) => Array.ForEach(steps, _runner.Run);

    private void Touch(int finger, TouchPhase phase, Vector2 place)
    {
        Input.SendTouch(finger, phase, place);
        _play.Step(2);
    }
}
