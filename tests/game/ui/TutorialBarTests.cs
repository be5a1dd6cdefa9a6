using Lanternfall.Data;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.Ui;

public sealed class TutorialBarTests : WorldTest
{
    private static Canvas_Main Root => Canvas_Main.instance;

    private static bool BarIsDrawn => Root.Tutorials.GetAllInChildren<Graphic>().Any(part => part.Enabled);

    /// <summary>A small game's instruction and the key tip are both read at the foot of the screen, and the talk box above both.</summary>
    [Theory]
    [InlineData(ConstPara.Language.English)]
    [InlineData(ConstPara.Language.SimplifiedChinese)]
    public void TheBarRisesOverAnInstructionAndGivesWayToTalk(ConstPara.Language language)
    {
        Begin("0_101 role lmq tools 5 tutorials on");
        StepUntil(() => Scene.Find("Instruction/Text") is { IsActive: true });
        DataManager.Instance.exchangeLanguage((int)language);
        TutorialsManager.instance.TutorialsStart(teachContent.openBackPack);
        Step(10);

        var (bar, line) = (Widgets.ScreenRectOf(Root.Tutorials), Widgets.ScreenRectOf(Scene.Find("Instruction")!));
        Assert.False(bar.IsEmpty || bar.Overlaps(line), $"the bar {bar} on the instruction {line}");
        Assert.True(BarIsDrawn);

        Root.talkingPanle.SetActive(true);
        Step(2);
        Assert.False(BarIsDrawn);
        Root.talkingPanle.SetActive(false);
        Step(2);
        Assert.True(BarIsDrawn);
    }

    /// <summary>Without a strip at the foot the bar keeps its own place there.</summary>
    [Fact]
    public void TheBarComesDownWhenTheInstructionGoes()
    {
        Begin("0_101 role lmq tools 5 tutorials on");
        StepUntil(() => Scene.Find("Instruction/Text") is { IsActive: true });
        TutorialsManager.instance.TutorialsStart(teachContent.openBackPack);
        Step(10);
        var raised = Root.Tutorials.Position.Y;

        Scene.Find("Instruction")!.SetActive(false);
        Step(2);
        Assert.True(Root.Tutorials.Position.Y < raised, $"{Root.Tutorials.Position.Y} is not below {raised}");
    }

    /// <summary>The light is aimed only in a side-view room; a close-up keeps the tip back until she is out again.</summary>
    [Fact]
    public void TheAimingTipWaitsForARoomWhereTheLightCanBeAimed()
    {
        Begin("0_99 role lmq tutorials on");
        Save.sceneType = SceneType.firstPerson;
        TutorialsManager.instance.TutorialsStart(teachContent.line);
        Step(2);
        Assert.Equal((true, false), (TutorialsManager.instance.isTutorials, Root.Tutorials.ActiveSelf));

        Save.sceneType = SceneType.hor;
        Step(2);
        Assert.True(Root.Tutorials.ActiveSelf);

        Save.sceneType = SceneType.firstPerson;
        Step(2);
        Assert.Equal((true, false), (TutorialsManager.instance.isTutorials, Root.Tutorials.ActiveSelf));
    }
}
