using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools.Monkeys;

/// <summary>Notices a stage that rests on one step for good: neither waiting nor any control on the screen moves it on.</summary>
public sealed class StallWatch(Playthrough play)
{
    private const int SuspiciousFrames = 30 * Time.FramesPerSecond;
    private const float LongestCutSceneSeconds = 90;
    private const float SecondsBetweenTaps = 0.3f;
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
    // out and then taps what it uncovers, so a moment with nothing to reach costs no try, only time. Among what can be
    // reached, the least tapped goes first, as a player who is stuck tries every control once before any twice: a bag full
    // of tools over the quick-use bar must not hide its one way out behind the dice.
    private bool CanGoOn()
    {
        var random = new Random(_since);
        Dictionary<string, int> taps = [];
        var idle = 0f;
        for (var tries = 0; tries < Tries && idle < LongestCutSceneSeconds && !HasMoved;)
        {
            if (Sight.Reachable() is { Count: > 0 } things)
            {
                var fewest = things.Min(thing => TapsOn(thing.Node));
                var choices = things.Where(thing => TapsOn(thing.Node) == fewest).ToList();
                var (node, point) = choices[random.Next(choices.Count)];
                taps[PathOf(node)] = fewest + 1;
                play.Hands.Tap(point);
                (tries, idle) = (tries + 1, 0);
            }
            else
            {
                idle += SecondsBetweenTaps;
            }
            play.Wait(SecondsBetweenTaps);
        }
        return play.Await(() => HasMoved, LongestCutSceneSeconds);

        int TapsOn(Node? node) => taps.GetValueOrDefault(PathOf(node));
    }

    private static string PathOf(Node? node) => node?.Path ?? "";
}
