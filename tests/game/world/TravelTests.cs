/*
 * Covers sedan travel, figures' hours, questions, tool offers, a sign and the map, each from its
 * own planted save. The tests call managers or raise clicks directly where they can, and send
 * pointer, touch and wheel input where the map's handling of it is the subject. Input takes effect
 * as frames run, so a Step follows it before the result is read. Several map tests measure
 * positions or screen rectangles, which are meaningful only after the map is open.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

/// <summary>Figures, questions, the map and the sedan, in what a walkthrough cannot reach.</summary>
public sealed class TravelTests : WorldTest
{
    [Theory]
    [InlineData("3", true)]
    [InlineData("4", false)]
    public void OnlyTheMarketTownsSedanGoesAstray(string chapter, bool astray)
    {
        Begin($"3_99 role lmq chapter {chapter}");
        // Picks the lowest seed whose first draw from 0 to 12 is 4, which makes the random detour
        // repeatable. First throws if no seed below 999 fits.
        Dice.Seed(Enumerable.Range(0, 999).First(seed => new Random(seed).Next(0, 13) == 4));
        AreaTransferManager.instance.TransformToOtherAear("3_96");
        StepUntil(() => World.SceneName != "Scene_3_99");

        // Position, music, skin and scene must all agree: a ride that goes astray changes all
        // four, and an ordinary one arrives at X 7 in the scene asked for.
        Assert.Equal(new Vector3(astray ? 0 : 7, 0, 0), PlayerManager.instance.Node.Position);
        Assert.Equal(astray, Save.BGM == "Ambient_8");
        Assert.Equal(astray, Save.playerSkin.GetValueOrDefault(ConstPara.controlRole.lmq) == "role1skin1");
        Assert.Equal(astray, World.SceneName != "Scene_3_96");
    }

    [Theory]
    [InlineData(150, true)]
    [InlineData(181, false)]
    public void AFigureKeepsItsHours(int minute, bool present)
    {
        Begin($"3_99 role lmq save.virtuallyGameTimeMinite {minute}");
        var (figure, sign) = (new Node("Figure"), new Node("Sign"));
        // The figure and the sign are alternatives: at minute 150 the figure is shown and the sign
        // hidden, at 181 the reverse.
        new Node("Place").Add<NpcPoint>(point =>
            (point.nid, point.sceneItemWithNpcEnable, point.sceneItemWithNpcDisable) = ("907", [figure], [sign]));
        World.checkSpawnNpc();

        Assert.Equal((present, !present), (figure.ActiveSelf, sign.ActiveSelf));
    }

    [Fact]
    public void LeavingTheGameStopsTheCountdownAndFoldsTheMap()
    {
        Begin("0_90 role lmq");
        MapManager.instance.OpengMap();
        Canvas_Main.instance.OpenQuestionAnswering("906210");
        World.BackToMainMeau();
        // Six seconds of frames give a countdown left running the time to show itself.
        Step(6 * Time.FramesPerSecond);

        Assert.False(Canvas_Main.instance.QuestionAnswering.IsActive || MapManager.instance.FullMap.IsActive);
    }

    [Fact]
    public void TheTabsFallAwayFromTheChosenOneAndAPinchZooms()
    {
        Begin("0_90 role lmq");
        var map = MapManager.instance;
        map.OpengMap();
        // Later children are drawn on top, so Tab1 lies uppermost, its neighbours 0 and 2 beneath
        // it and Tab3 at the bottom.
        Assert.Equal(["Tab3", "Tab2", "Tab0", "Tab1"], map.FloorTag.Children.Select(tab => tab.Name));

        (map.oldPos1, map.oldPos2) = (new(200, 700), new(2000, 700));
        // The touches begin exactly at the stored old positions, so the later move is the whole
        // change: the fingers close from 1800 to 1300 pixels apart.
        Input.SendTouch(0, TouchPhase.Began, map.oldPos1);
        Input.SendTouch(1, TouchPhase.Began, map.oldPos2);
        Step();
        Input.SendTouch(1, TouchPhase.Moved, new(1500, 700));
        Step();
        map.MapChange();
        Assert.Equal(7.9f, map.MapSize, 0.001f);
    }

    [Fact]
    public void AnUnknownQuestionIsPassedOverAndAMalformedAnswerStillCounts()
    {
        Begin("3_99 role lmq");
        // Question 404 does not exist. The stage must report it and still go on to open 906210, or
        // there would be no Answer to find below.
        Row("1", "openMulSelectItem*404%openMulSelectItem*906210");
        Row("2", "delay*100");
        World.additiveTriggerInteractivePoint("1");
        var answer = Scene.FindFirst<Answer>()!;
        // The second part holds the row to start, the tag to record and a last field that cannot
        // be read. Row 2 and the tag must still take effect.
        answer.Pair = new("", "2%tag%perhaps");
        answer.AnswerListener();

        // One fault comes from the unknown question and one from the malformed answer.
        Assert.Equal(2, TakeFaults().Count);
        Assert.Equal("2", StageManager.instance.stage?.id);
        Assert.Contains("tag", Hero.finishedMulSelected);
    }

    [Fact]
    public void AToolThatIsGoneIsNoLongerOfferedToAFigure()
    {
        Begin("3_99 role lmq tools 25");
        var dialogue = DialogueManager.instance;
        var panel = dialogue.ShowPanel.Need<DialogueShow>();
        dialogue.NPCDialogue("906");
        dialogue.ShowDown();
        StepUntil(() => panel.Tid == "25");
        panel.ReturnDown();
        // The panel still remembers tool 25 from the first showing, so reopening it has to clear
        // both the id and the name.
        Hero.hasTools.Clear();
        dialogue.ShowDown();
        panel.ShowProps();

        Assert.Equal(("", "", false), (panel.Tid, panel.Tname.Content, StageManager.IsPlaying));
    }

    [Fact]
    public void ASignShownTwiceStillSelectsOnceAClick()
    {
        Begin("1_99 role lmq overlay 1_50");
        var sign = Scene.FindFirst<TransformPai>()!;
        StepSeconds(2.1f);
        // Switching the component off and on shows the sign a second time. If that added another
        // click handler, one click would start the sound twice and Single would fail.
        sign.Enabled = false;
        sign.Enabled = true;
        StepSeconds(2.1f);
        sign.mulTransRoot.Children[0].Need<Button>().Click.Raise();

        Assert.Single(Scene.FindAll<AudioSource>(), source => source.Clip?.Name == "gemCharge");
    }

    // The map glides to the hero's room as it opens; a drag begun on the way carried on with the glide, and the view flew off
    // under the pointer.
    [Fact]
    public void ADragBegunAsTheMapGlidesMovesItOnlyAsFarAsThePointer()
    {
        Begin("0_90 role lmq");
        var map = MapManager.instance;
        map.OpengMap();
        StepSeconds(0.25f);
        Input.SendPointer(new(600, 700));
        Step();
        Input.SendKey(Key.MouseRight, true);
        Step();
        // Taken after the press, while the glide would still be under way, so any further gliding
        // would show up as extra distance.
        var before = map.FloorMap.LocalPosition.X;
        for (var step = 1; step <= 10; step++)
        {
            Input.SendPointer(new(600 + step * 10, 700));
            Step();
        }
        // A glide that had survived the drag would move the map during this second.
        StepSeconds(1);

        // The pointer moved ten times 10 pixels, so the map may shift by 100 pixels times its own
        // speed factor, and by no more than 1 beyond that.
        Assert.Equal(before + 100 * map.moveSpeed * 0.1f, map.FloorMap.LocalPosition.X, 1f);
        Input.SendKey(Key.MouseRight, false);
    }

    [Fact]
    public void TheMarkerInTheMiddleLiesOverNoRoomsName()
    {
        Begin("0_90 role lmq player.entryedRoomIDs_lmq [1,2,4,5,9,10,11]");
        var map = MapManager.instance;
        map.OpengMap();
        var marker = Widgets.ScreenRectOf(map.FullMap.Child("Flag"));
        var looked = 0;
        // Names show between two zooms; the map opens nearer than both, and a notch of the wheel forwards is a step out.
        for (Input.SendWheel(1); map.MapSize > map.GirlyScale; Input.SendWheel(1))
        {
            // Lets the zoom of this notch settle before any rectangle is measured.
            StepSeconds(1);
            foreach (var name in map.FullMap.GetAllInChildren<FloorRoom>().Where(room => room.Girly.IsActive))
            {
                looked++;
                var label = Widgets.ScreenRectOf(name.Girly.GetInChildren<Text>()!.Node);
                var lamp = Widgets.ScreenRectOf(name.PlayerPos.Node.Child("Lamp"));
                Assert.False(label.Overlaps(marker), $"The marker lies over {name.RName} at a zoom of {map.MapSize}.");
                // The lamp matters only in the room where the hero's marker is active.
                Assert.False(name.PlayerPos.Node.IsActive && label.Overlaps(lamp), $"The hero's lamp lies over {name.RName}.");
            }
        }
        // Without this the test would pass if no name had ever been shown.
        Assert.True(looked > 0);
    }

    [Fact]
    public void EveryChartedRoomHasItsPlaceOnTheMap()
    {
        Begin("0_90 role lmq");
        MapManager.instance.OpengMap();

        var charted = DataManager.Instance.MapBasicConfig.Values.SelectMany(area => area.rnames.Keys);
        // A room may be charted in several areas, hence Distinct. Both sides are sorted because
        // key order carries no meaning, and a surplus room on the map fails as well as a missing
        // one.
        Assert.Equal(charted.Distinct().Order(), MapManager.instance.RoomToModle.Keys.Order());
    }
}
