/*
 * Checks when a tutorial prompt starts, which control its hand or dot is attached to and when it
 * gives way to the next. The constructor boots an Android game on a small set of tables and adds a
 * hero, and xUnit runs it afresh for each case. The tests then start lessons through the shared
 * TutorialsManager, or set its flags and run frames, and read the marker's parent and the lesson
 * in progress. No save is planted, so the lessons learnt are those a test finishes itself.
 */
using Lanternfall.Battle;
using Lanternfall.Data;
using Lanternfall.Tests.Data;
using Lanternfall.Ui;
using Lanternfall.World;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.World;

public sealed class TutorialTests : DataTest
{
    /// <summary>
    /// Interaction 5 gives tool 7, whose name and description both use text 1. The first-tap test
    /// relies on this chain to bring up the item card.
    /// </summary>
    private const string Tables = """
        {
          "texts": { "1": ["甲", "甲", "A"] },
          "tools": [{ "id": 7, "name": 1, "des": 1 }],
          "interactions": [{ "id": 5, "do": ["gaintool*7"] }]
        }
        """;

    public TutorialTests()
    {
        // The platform has to be set before the tables are loaded and the game boots, since
        // restarting afterwards would discard both.
        Restart(RunningPlatform.Android);
        Begin(Tables);
        GameApp.Boot();
        Scene.Instantiate(Assets.Load<Template>("Hero"));
        Step();
    }

    private static TutorialsManager Tutor => TutorialsManager.instance;

    private static Canvas_Main Root => Canvas_Main.instance;

    [Theory]
    [InlineData(teachContent.horMove, "Canvas_Main")]
    [InlineData(teachContent.run, "PlayerStatus")]
    [InlineData(teachContent.openMap, "MapBtn")]
    public void APromptSitsOnItsControlUntilItIsLearnt(teachContent lesson, string control)
    {
        // Another lesson is already running, so the next line also proves that a new lesson takes
        // over the hand.
        Tutor.TutorialsStart(teachContent.squat);
        Tutor.TutorialsStart(lesson);
        Assert.Equal(control, Tutor.hand!.Parent!.Name);

        Tutor.TutorialsEnd();
        // A learnt lesson must not start again, which leaves no tutorial running and no hand. The
        // squat lesson was displaced rather than finished, so it is not recorded.
        Tutor.TutorialsStart(lesson);
        Assert.Equal((false, null), (Tutor.isTutorials, Tutor.hand));
        Assert.Equal([lesson.ToString()], Records.Player.finishedTeach);
    }

    /// <summary>The hand points from under the notebook button's caption, not over it.</summary>
    [Fact]
    public void TheNotebookHandLeavesTheCaptionToBeRead()
    {
        Tutor.TutorialsStart(teachContent.notebook);
        Assert.Same(Root.NoteBookBut.Node, Tutor.hand!.Parent);
        AssertClear(Tutor.hand, Root.NoteBookBut.Node.Child("Caption"));
    }

    /// <summary>The throw lesson's hand points up at the arrow from just under its picture, over none of it.</summary>
    [Fact]
    public void TheThrowHandLeavesItsArrowToBeSeen()
    {
        var cover = Scene.Instantiate(Assets.Load<Template>("Cover")).Need<BlindageManager>();
        // The arrow is part of what this call puts up, so it must come before the lesson that
        // attaches its hand there.
        cover.InsTrafficator();
        Tutor.TutorialsStart(teachContent.fling);
        var fling = cover.Trafficator!.Child("LeftFling");
        Assert.Same(fling, Tutor.hand!.Parent);

        var (arrow, tip) = (fling.Child("Arrow").Need<Sprite>().Bounds, Tutor.hand.Position);
        Assert.InRange(tip.X, arrow.Min.X, arrow.Max.X);
        // With the arrow's lower edge at 2, a tip at 1.8 passes with a gap of 0.2, while one at
        // 2.1 gives -0.1 and fails for covering the picture.
        Assert.InRange(arrow.Min.Y - tip.Y, 0, 0.25f);
    }

    private static void AssertClear(Node marker, Node words)
    {
        // Where the marker has a Finger child, that alone is measured; otherwise the whole marker
        // is.
        var (covers, read) = (Widgets.ScreenRectOf(marker.Find("Finger") ?? marker), Widgets.ScreenRectOf(words));
        Assert.False(covers.Overlaps(read), $"{marker.Name} {covers} over {words.Name} {read}");
    }

    [Fact]
    public void TheFirstTapLeadsToTheGainedItemAndThenToTheBag()
    {
        Records.Save.sceneType = SceneType.firstPerson;
        // The iid matches interaction 5 in the tables, so using the point gains tool 7.
        var point = new Node("Glovebox").Add<InteractPoint>(added => added.iid = "5");
        Step();
        Tutor.TutorialsStart(teachContent.firstPersonInterract);
        Assert.Same(point.Node, Tutor.hand!.Parent);

        point.StartInteract();
        Assert.Same(Root.ExplainPanle, Tutor.hand.Parent);
        AssertClear(Tutor.hand, Root.ExplainPanle.Child("Card/Description"));
        AssertClear(Tutor.dot!, Root.ExplainPanle.Child("Card/Description"));

        // Closing the card moves the lesson on to the bag, which takes a few frames.
        Root.ExplainPanle.Need<Explain>().DownBut();
        Step(10);
        Assert.Equal((teachContent.itemDetail, Root.BackPack.Node), (Tutor.TeachContent, Tutor.hand.Parent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATemplateStartsItsTutorialOnlyAfterAnother(bool isAnotherRunning)
    {
        if (isAnotherRunning)
            Tutor.TutorialsStart(teachContent.run);

        new Node("Room").Add<TutorialsFinishedStart>(starter => starter.TeachContent = teachContent.squat);
        // Enough frames for the starter to act, so that when no other lesson is running its
        // silence means something.
        Step(35);

        Assert.Equal(isAnotherRunning, Tutor is { isTutorials: true, TeachContent: teachContent.squat });
    }

    [Fact]
    public void TheAimingButtonStartsAPromptThatSlidesWhileTheStickIsHeld()
    {
        var button = new Node("Aim").Add<Button>();
        button.Node.Add<Tutorials_CS>();
        Step();

        button.Click.Raise();
        Assert.Same(Root.LineJoystick, Tutor.dot!.Parent);

        // With the stick held, the still dot gives way to a hand on the same joystick.
        Tutor.isDownLineJoystick = true;
        button.Click.Raise();
        Assert.Equal((null, Root.LineJoystick), (Tutor.dot, Tutor.hand!.Parent));
    }

    [Fact]
    public void TheBagPromptWaitsUntilThePlayerHasStopped()
    {
        // A tool is waiting to be shown, but the moving flag holds the prompt back until it is
        // cleared.
        Tutor.istool = Tutor.isPlayerMove = true;
        Step(2);
        Assert.False(Tutor.isTutorials);

        Tutor.isPlayerMove = false;
        Step();
        Assert.Equal(teachContent.openBackPack, Tutor.TeachContent);
    }
}
