/*
 * Runs walkthrough steps against a real Playthrough of the scene trial_engine and expects a
 * WalkFailure where a step is impossible or an error was logged. Both tests get their play and
 * runner from Started and dispose of the play themselves.
 */
using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tests.Tools;

/// <summary>A walkthrough is only worth something if it fails where a player would.</summary>
public sealed class WalkthroughTests
{
    [Theory]
    [InlineData("click Nothing", "is not shown")]
    [InlineData("click Voices", "is not shown")]
    [InlineData("click Show;click Go", "is covered by")]
    [InlineData("click Hall@40,0", "is off the screen")]
    [InlineData("expect Walker:Position.X > 0", "Walker:Position.X is -8")]
    [InlineData("click Go twice", "\"twice\" is left over")]
    public void AStepThatAPlayerCouldNotTakeFails(string steps, string reason)
    {
        using var play = Started(out var runner);
        // The steps run in order on one play, so "click Show" can set up the cover that "click Go"
        // then meets.
        var failure = Assert.Throws<WalkFailure>(() => Array.ForEach(steps.Split(';'), runner.Run));
        // The reason may stand in the message or in LastSeen, so both are searched.
        Assert.Contains(reason, $"{failure.Message} {play.LastSeen}");
    }

    [Fact]
    public void ALoggedErrorFailsTheRunUnlessItIsAllowed()
    {
        using var play = Started(out var runner);
        runner.Run("allow \"foreseen\"");
        Log.Error("a foreseen error");
        // This step must pass: the error logged before it contains the allowed word. A logged
        // error surfaces at the next step, not at the call that logs it.
        play.Step();
        Log.Error("a surprise");
        Assert.Contains("a surprise", Assert.Throws<WalkFailure>(() => play.Step()).Message);
    }

    private static Playthrough Started(out ScriptRunner runner)
    {
        GameApp.RegisterTypes();
        var play = new Playthrough(new WalkOptions());
        runner = new ScriptRunner(play);
        runner.Run("start scene trial_engine");
        return play;
    }
}
