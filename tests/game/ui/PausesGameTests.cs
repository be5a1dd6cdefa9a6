/*
 * Checks how open panels hold the game's time and where the lamp's flash lies among them. The two
 * timing tests toggle panels on the shared Canvas_Main instance, then advance frames, since the
 * new Time.Scale is read only after a step.
 */
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.Ui;

public sealed class PausesGameTests : WorldTest
{
    private static Canvas_Main Root => Canvas_Main.instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PanelsShutTogetherInEitherOrderGiveTheTimeBack(bool bagFirst)
    {
        Begin("0_99");
        Root.BackPackPanle.SetActive(true);
        Step();
        Root.Hint.SetActive(true);
        Step();
        Assert.Equal(0, Time.Scale);

        (Node first, Node second) = bagFirst ? (Root.BackPackPanle, Root.Hint) : (Root.Hint, Root.BackPackPanle);
        // No frame passes between the two calls, so the scale has to return from 0 to 1 although
        // both panels go at once.
        first.SetActive(false);
        second.SetActive(false);
        Step();
        Assert.Equal(1, Time.Scale);
    }

    // A flash shown as such a panel opens stands still with the game, and must lie under the panel rather than wash it out.
    [Fact]
    public void TheLampsFlashLiesUnderEveryPanelThatHoldsTheGame()
    {
        Begin("0_99");
        // Inactive children are searched too, so a panel counts even while it is shut.
        var holding = Root.Node.Children.Where(panel => panel.GetInChildren<PausesGame>(includeInactive: true) != null).ToList();
        Assert.NotEmpty(holding);
        Assert.All(holding, panel => Assert.True(Root.MaskFlash.SiblingIndex < panel.SiblingIndex, $"the flash lies over {panel.Name}"));
    }

    [Fact]
    public void AStageRunsOnUnderTheBagWhichHoldsTheGameOnceItHasEnded()
    {
        Begin("0_99");
        Row("1", "delay*0.5");
        World.additiveTriggerInteractivePoint("1");
        Step();
        Root.BackPackPanle.SetActive(true);
        // One second outlasts the row's half-second delay, so the stage ends under the open bag
        // and the scale is read after that.
        StepSeconds(1);
        Assert.False(StageManager.IsPlaying);
        Assert.Equal(0, Time.Scale);

        Root.BackPackPanle.SetActive(false);
        Step();
        Assert.Equal(1, Time.Scale);
    }
}
