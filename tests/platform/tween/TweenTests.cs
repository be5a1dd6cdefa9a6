/*
 * Runs tweens and sequences on one node's x and checks values, timing and callbacks. Each test
 * starts its tweens, steps frames, then reads X or the list of calls that Note has recorded.
 * Values along the way are compared with a tolerance, but end values mostly exactly, because a
 * finished tween must land on its target.
 */
namespace Lanternfall.Tests.Motion;

public class TweenTests : EngineTest
{
    private readonly Node _node = new("Thing");
    private readonly List<string> _calls = [];

    private float X => _node.LocalPosition.X;

    [Fact]
    public void TweensOfOneFrameCompleteInTheOrderOfTheirStartAndExactly()
    {
        // The move takes six frames. The delays of 0.095 and 0.09 also end in the sixth, so they
        // finish in the order they were started, although the third is due sooner. A tween started
        // by a callback waits for the next frame.
        _node.MoveXTo(0.7f, 0.1f).Eased(Ease.InElastic).Then(() => Tweens.Delay(null, 0).Then(Note("chained")));
        Tweens.Delay(null, 0.095f).Then(Note("second"));
        Tweens.Delay(null, 0.09f).Then(Note("third"));
        Tweens.Delay(null, 0).Then(Note("empty"));

        Step(5);
        Assert.Equal(["empty"], _calls);
        Step();
        Assert.Equal(["empty", "second", "third"], _calls);
        Assert.Equal(0.7f, X);
        Step();
        Assert.Equal("chained", _calls[^1]);
    }

    /// <summary>
    /// At 1.25 seconds the second play is a quarter through, one unit of four: 1 when restarted, 4
    /// - 1 = 3 going back, 4 + 1 = 5 when adding.
    /// </summary>
    [Theory]
    [InlineData(Repeat.Restart, 2, 1, 4)]
    [InlineData(Repeat.BackAndForth, 2, 3, 0)]
    [InlineData(Repeat.BackAndForth, 3, 3, 4)]
    [InlineData(Repeat.Adding, 3, 5, 12)]
    public void RepeatsRunAndEndAsTheirKindSays(Repeat repeat, int plays, float intoSecondPlay, float end)
    {
        _node.MoveXTo(4, 1).Linear().Repeated(plays, repeat);
        StepSeconds(1.25f);
        Assert.Equal(intoSecondPlay, X, 0.001f);
        StepSeconds(2);
        Assert.Equal(end, X);
    }

    [Fact]
    public void EveryEaseIsContinuousFromEndToEnd()
    {
        // A tolerance of 0.03 per thousandth allows steep curves but not a jump where two pieces
        // of a curve meet.
        foreach (Ease ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.Apply(i / 1000f), ease.Apply((i + 1) / 1000f), 0.03f));
        // Back and elastic eases must overshoot, which a curve clamped to 0 to 1 would not.
        Assert.True(Ease.InBack.Apply(0.3f) < 0 && Ease.OutElastic.Apply(0.15f) > 1);
    }

    [Fact]
    public void KillingStopsCompletingJumpsAndOnlyDestructionEndsItWithItsOwner()
    {
        _node.MoveXTo(8, 1).Linear().Then(Note("killed"));
        // Hiding the owner does not stop the move, which reaches 4 in half a second and stays
        // there once killed.
        _node.SetActive(false);
        StepSeconds(0.5f);
        _node.KillTweens();
        StepSeconds(1);
        Assert.Equal(4, X, 0.001f);

        _node.MoveXTo(2, 1).Relative().Then(Note("completed")).Complete();
        // Relative to 4, a move by 2 ends at 6.
        Assert.Equal(6, X, 0.001f);

        _node.MoveXTo(0, 0.5f).Then(Note("destroyed"));
        _node.Destroy();
        StepSeconds(1);
        Assert.Equal(["completed"], _calls);
    }

    [Fact]
    public void SpeedPauseAndTheTimeScaleDecideHowLongItTakes()
    {
        Time.Scale = 0.5f;
        // By speed, the 3 means units per second, so at half time scale one real second covers 1.5
        // units.
        Tween move = _node.MoveXTo(6, 3).BySpeed().Linear();
        Tweens.Delay(null, 1).InRealTime().Then(Note("real"));
        StepSeconds(1);
        move.Pause();
        StepSeconds(1);
        Assert.Equal(1.5f, X, 0.001f);
        Assert.Equal(["real"], _calls);
        move.Resume();
        // The remaining 4.5 units take exactly these three seconds.
        StepSeconds(3);
        Assert.False(move.IsAlive);
    }

    /// <summary>
    /// From 10 to 350 the short way is -20, so halfway is 0; turning by 540 passes 10 + 270 = 280.
    /// </summary>
    [Theory]
    [InlineData(false, 350, 0)]
    [InlineData(true, 540, 280)]
    public void TurningToTakesTheShorterWayAndTurningByTheWholeWay(bool by, float degrees, float halfWay)
    {
        _node.Angle = 10;
        (by ? _node.TurnBy(degrees, 1) : _node.TurnLocalTo(degrees, 1)).Linear();
        StepSeconds(0.5f);
        Assert.Equal(0, Maths.AngleBetween(halfWay, _node.Angle), 0.01f);
    }

    [Fact]
    public void ASequenceChainsStartValuesAndMissesNoCallInALongStep()
    {
        Sequence sequence = new Sequence(_node).Append(_node.MoveXTo(2, 0.1f)).Call(Note("there"))
            .Gap(0.1f).Append(_node.MoveXTo(1, 0.1f).Relative()).Insert(0.05f, Tweens.Delay(null, 0).Then(Note("early")));
        sequence.Repeated(2).Then(Note("done"));
        // One frame now lasts 0.4 seconds, longer than a whole play of 0.3, so it must make the
        // calls of both plays in order.
        Time.Scale = 24;
        Step();
        // Adding to a sequence already playing must have no effect, or this delay would hold back
        // "done".
        sequence.Append(Tweens.Delay(null, 99));
        Step();
        Assert.Equal(["early", "there", "early", "there", "done"], _calls);
        // The relative move starts from the 2 reached before it, not from the value at the time it
        // was made.
        Assert.Equal(3, X);
    }

    [Fact]
    public void ASequencePlayedBackEndsWhereItBegan()
    {
        new Sequence(_node).Append(_node.MoveXTo(2, 1).Linear()).Append(_node.MoveXTo(6, 1).Linear()).BackAndForth();
        // Two seconds out and half a second back is halfway from 6 to 2.
        StepSeconds(2.5f);
        Assert.Equal(4, X, 0.001f);
        StepSeconds(2);
        Assert.Equal(0, X);
    }

    [Fact]
    public void AFaultyCallbackIsLoggedOnceAndSparesTheOthers()
    {
        // The callback would fail in every frame, yet only one fault may be logged.
        Tweens.Number(null, 0, 1, 1, _ => throw new InvalidOperationException());
        _node.MoveXTo(1, 0.1f);
        StepSeconds(1);
        Assert.Single(TakeFaults());
        Assert.Equal(1, X);
    }

    private Action Note(string call) => () => _calls.Add(call);
}
