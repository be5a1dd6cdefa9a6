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
        GameApp.RegisterTypes();
        using var play = new Playthrough(new WalkOptions());
        new ScriptRunner(play).Run("start room 0_52 row 6020");
        play.WaitUntil(() => GameState.StageStep?.Contains("talk*") == true, 10);
        var talk = GameState.StageStep;
        var watch = new StallWatch(play);
        watch.Look();
        play.Wait(31);

        // The countdown takes no click and covers the talk box; once it ends, a tap on the box goes on.
        ADWaitPanel.instance.OpenADWaitPanle(15, isNeedRewad: false);
        watch.Look();

        Assert.NotEqual(talk, GameState.StageStep);
    }
}
