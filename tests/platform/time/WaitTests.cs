/*
 * Checks when waits end, measured in frames, under changed time scales, hiding, disabling and
 * pausing. Callbacks and routines write into a diary, often with the frame number, which is then
 * compared with the expected order. Steps are a sixtieth of a real second, and Time.Scale turns
 * that into game time.
 */
namespace Lanternfall.Tests.Timing;

public sealed class WaitTests : EngineTest
{
    private readonly List<string> _diary = [];

    /// <summary>
    /// One game second holds 50 physics steps. At scale 80 a single frame lasts 80 / 60 = 1.33
    /// seconds, which gives 66 whole steps and ends the wait at once.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 50)]
    [InlineData(0.5f, 120, 50)]
    [InlineData(80, 1, 66)]
    public void WaitsAndPhysicsFollowTheTimeScale(float scale, int frames, int physicsSteps)
    {
        Time.Scale = scale;
        var endedAt = 0;
        CallbackProbe.On(new Node("a"), _diary).After(1, () => endedAt = Time.Frame);
        Step(frames);
        Assert.Equal((frames, physicsSteps), (endedAt, _diary.Count(entry => entry == "a.physics")));
    }

    /// <summary>
    /// The nodes are created as a, then b in both cases, so "ba" shows that the start of the wait
    /// decides.
    /// </summary>
    [Theory]
    [InlineData("ab")]
    [InlineData("ba")]
    public void EqualWaitsOfDifferentComponentsEndInOneFrameInTheOrderTheyBegan(string order)
    {
        var probes = new[] { new Node("a").Add<CallbackProbe>(), new Node("b").Add<CallbackProbe>() };
        Step(1);
        foreach (char name in order)
            probes[name - 'a'].After(0.5f, () => _diary.Add($"{name} {Time.Frame}"));
        int begun = Time.Frame;
        StepSeconds(1);
        int ended = begun + (int)MathF.Round(0.5f * Time.FramesPerSecond);
        Assert.Equal(order.Select(name => $"{name} {ended}"), _diary);
    }

    [Fact]
    public void HidingEndsAWaitForGoodButDisablingDoesNot()
    {
        var (hidden, disabled) = (new Node("a").Add<CallbackProbe>(), new Node("b").Add<CallbackProbe>());
        hidden.After(0.1f, () => _diary.Add("hidden"));
        disabled.After(0.1f, () => _diary.Add("disabled"));
        hidden.Node.SetActive(false);
        // Showing the node again must not revive the wait.
        hidden.Node.SetActive(true);
        disabled.Enabled = false;
        StepSeconds(1);
        Assert.Equal(["disabled"], _diary);
    }

    [Fact]
    public void EachKindOfWaitResumesAtItsOwnMomentEvenWhilePaused()
    {
        Time.Scale = 0;
        new Node("a").Add<CallbackProbe>().Run(Outer());
        Step(70);
        // One real second from frame 1 is 60 frames, hence 61, and the outer routine resumes in
        // the frame its inner one ends. With no game time there is no physics step, so its last
        // line is not reached.
        Assert.Equal(["frame 1", "end 1", "real 61", "outer 61"], _diary);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            _diary.Add($"outer {Time.Frame}");
            yield return Wait.PhysicsStep;
            _diary.Add("physics while paused");
        }

        IEnumerator<Wait> Inner()
        {
            // Each wait is made only when its turn comes, so none can count from an earlier
            // moment.
            foreach (var (name, wait) in new (string, Func<Wait>)[]
                { ("frame", () => Wait.NextFrame), ("end", () => Wait.EndOfFrame), ("real", () => Wait.RealSeconds(1)) })
            {
                yield return wait();
                _diary.Add($"{name} {Time.Frame}");
            }
        }
    }
}
