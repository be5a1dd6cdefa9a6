using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools.Monkeys;

/// <summary>Notices a stage that rests on one step for good: neither waiting nor any control on the screen moves it on.</summary>
public sealed class StallWatch(Playthrough play)
{
    private const int SuspiciousFrames = 30 * Time.FramesPerSecond;
    private const float LongestCutSceneSeconds = 90;
    private const int Tries = 200;

    private string? _step;
    private int _since = play.Frames;

    private bool HasMoved => GameState.StageStep != _step || play.HasQuit;

    public void Look()
    {
        if (_step == null || HasMoved)
            (_step, _since) = (GameState.StageStep, play.Frames);
        else if (play.Frames - _since > SuspiciousFrames && !CanGoOn())
            throw new WalkFailure("the stage can never go on");
    }

    // A panel that hears no click, as the wait for an advert, can stand over the stage for some seconds: a player waits it
    // out and then taps what it uncovers, so a moment with nothing to reach is waited through rather than given up on.
    private bool CanGoOn()
    {
        var random = new Random(_since);
        for (var tries = 0; tries < Tries && !HasMoved; tries++)
        {
            if (Sight.Reachable() is { Count: > 0 } things)
                play.Hands.Tap(things[random.Next(things.Count)].Point);
            play.Wait(0.3f);
        }
        return play.Await(() => HasMoved, LongestCutSceneSeconds);
    }
}
