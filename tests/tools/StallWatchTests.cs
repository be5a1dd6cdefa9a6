using Lanternfall.Tools.Monkeys;
using Lanternfall.Tools.Walkthroughs;
using Lanternfall.Ui;

namespace Lanternfall.Tests.Tools;

/// <summary>The monkey may call a stage stuck only where a player could not move it on either.</summary>
public sealed class StallWatchTests
{
    [Fact]
    public void ATalkCoveredForAWhileByTheWaitForAnAdvertIsNotStuck()
    {
        using var play = new Playthrough(new WalkOptions());
        var (talk, watch) = WatchATalkLongEnoughToSuspectIt(play);

        // The countdown takes no click and covers the talk box; once it ends, a tap on the box goes on.
        ADWaitPanel.instance.OpenADWaitPanle(15, isNeedRewad: false);
        watch.Look();

        Assert.NotEqual(talk, GameState.StageStep);
    }

    [Fact]
    public void ATalkCoveredByOneWaitForAnAdvertAfterAnotherIsNotStuck()
    {
        using var play = new Playthrough(new WalkOptions());
        var (talk, watch) = WatchATalkLongEnoughToSuspectIt(play);

        // Five countdowns end to end, as a player who asks for advert after advert: longer than all the taps would take.
        var waits = 0;
        void WaitAgain()
        {
            if (ADWaitPanel.instance.content.ActiveSelf || waits == 5)
                return;
            ADWaitPanel.instance.OpenADWaitPanle(15, isNeedRewad: false);
            waits++;
        }
        WaitAgain();
        play.Stepped += WaitAgain;
        watch.Look();

        Assert.Equal(5, waits);
        Assert.NotEqual(talk, GameState.StageStep);
    }

    private static (string? Talk, StallWatch Watch) WatchATalkLongEnoughToSuspectIt(Playthrough play)
    {
        GameApp.RegisterTypes();
        new ScriptRunner(play).Run("start room 0_52 row 6020");
        play.WaitUntil(() => GameState.StageStep?.Contains("talk*") == true, 10);
        var watch = new StallWatch(play);
        watch.Look();
        play.Wait(31);
        return (GameState.StageStep, watch);
    }
}
