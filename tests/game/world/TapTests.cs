/*
 * Checks which taps on the hero's prompt start a row or take a pick-up. StandAt puts the hero and
 * a pick-up at one spot, and Tap clicks a node through its screen position. The rows are replaced
 * with long delays, so the stage a tap starts is still there to be read.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class TapTests : WorldTest
{
    private const string Point = "900902", NotForTheLiving = "162";

    /// <summary>
    /// At 0 the room's point is in reach and its row starts; at -8 it is not. For lmq the pick-up
    /// goes in both cases, while sxy starts row 162 instead and leaves it lying.
    /// </summary>
    [Theory]
    [InlineData("lmq", true, Point, true)]
    [InlineData("lmq", false, null, true)]
    [InlineData("sxy", false, NotForTheLiving, false)]
    public void ATapOnThePromptActsWhereTheHeroStands(string role, bool atPoint, string? row, bool taken)
    {
        Begin("0_90 role " + role);
        Row(Point, "delay*9");
        Row(NotForTheLiving, "delay*9");
        var pickUp = StandAt(atPoint ? 0 : -8);

        Tap(PromptOf(World.Player!));
        Assert.Equal(row, StageManager.instance.stage?.id);
        Assert.Equal(taken, !pickUp.Exists());
    }

    [Fact]
    public void OnlyAFreshTapOnThePromptCounts()
    {
        Begin("0_90 role lmq");
        Row(Point, "delay*9");
        var pickUp = StandAt(0);

        Tap(pickUp.Node);
        Assert.False(StageManager.IsPlaying);
        Assert.True(pickUp.Exists());

        // The restart discards the room, so the save, the row and the pick-up are all set up again
        // before touches are tried.
        Restart(RunningPlatform.Android);
        Begin("0_90 role lmq");
        Row(Point, "delay*9");
        StandAt(0);
        var prompt = Camera.Main!.WorldToScreenPoint(PromptOf(World.Player!).Position).XY();
        // Same finger and same place as the touch below; the phase alone decides whether it
        // counts.
        Input.SendTouch(1, TouchPhase.Stationary, prompt);
        Step();
        Assert.False(StageManager.IsPlaying);
        Input.SendTouch(1, TouchPhase.Began, prompt);
        Step();
        Assert.Equal(Point, StageManager.instance.stage?.id);
    }

    /// <summary>Puts the hero, and a pick-up, at a place in the room.</summary>
    private static CostItem StandAt(float x)
    {
        World.Player!.Position = World.Player.Position with { X = x };
        var pickUp = Scene.Instantiate(Assets.Load<Template>("TrialPickUp"), World.Scene).Need<CostItem>();
        pickUp.Node.Position = pickUp.Node.Position with { X = x };
        // The pick-up needs a few frames to become the hero's current one, and a tap before that
        // would test nothing.
        Step(3);
        Assert.Same(pickUp, PlayerManager.instance.curCostItemModle);
        return pickUp;
    }

    private static Node PromptOf(Node hero) => hero.Child("Prompt");

    private static void Tap(Node node)
    {
        Input.SendPointer(Camera.Main!.WorldToScreenPoint(node.Position).XY());
        Input.SendKey(Key.MouseLeft, true);
        // Press and release fall in separate frames, so the press is seen before it is undone.
        Step();
        Input.SendKey(Key.MouseLeft, false);
        Step();
    }
}
