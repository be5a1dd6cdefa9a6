/*
 * Turns script words into pointer and key input, mostly through Hands. Press, move and release are
 * separate steps, so a script can spread a gesture over several lines, while Drag and Hold press
 * and release within one step. Words are consumed from left to right, so the order of the calls on
 * them is the syntax of each step.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The steps that move the pointer and press keys.</summary>
public sealed class PointerSteps : Vocabulary
{
    private const string KeyPrefix = "key:";
    private const float StrokeSeconds = 0.3f;

    public override Dictionary<string, Action<Words>> Steps => new()
    {
        ["click"] = Click,
        ["tap"] = words => Hands.Tap(words.Next()),
        ["hover"] = words => Hands.Hover(words.Next()),
        ["drag"] = Drag,
        ["press"] = words => Hands.Press(words.Next(), words.Take("with") ? words.Named<Key>() : Key.MouseLeft),
        ["move"] = words => Hands.Move(
            words.Take("by") ? Hands.Pointer + Offset(words) : words.Next(), words.NumberAfter("in", StrokeSeconds)),
        ["release"] = words => Hands.Release(words.Take("at") ? (Target)words.Next() : null),
        ["hold"] = Hold,
        ["key"] = words => Hands.Type(words.Named<Key>()),
        ["keydown"] = words => Hands.SetKey(words.Named<Key>(), true),
        ["keyup"] = words => Hands.SetKey(words.Named<Key>(), false),
        ["wheel"] = words => Hands.TurnWheel(words.Number()),
    };

    private static Vector2 Offset(Words words) => Target.Pair(words.Next()) ?? throw new WalkFailure("\"by\" needs DX,DY");

    private void Click(Words words)
    {
        Target target = words.Next();
        for (var left = words.NumberAfter("times", 1); left > 0; left--)
            Hands.Click(target);
    }

    private void Drag(Words words)
    {
        Hands.Press(words.Next());
        var stops = new List<Func<Target>>();
        // The duration stands after the stops, so all stops are gathered before the first move.
        // Two stops take 0.6 s by default, and "in 1" gives each 0.5 s.
        while (words.Upcoming is "to" or "by")
            stops.Add(words.Next() == "to" ? StopAt(words.Next()) : StopBeyond(Offset(words)));
        var seconds = words.NumberAfter("in", StrokeSeconds * stops.Count);
        foreach (var stop in stops)
            Hands.Move(stop(), seconds / stops.Count);
        Play.Step(2);
        Hands.Release();

        Func<Target> StopAt(Target target) => () => target;

        // The pointer is read only when the move starts, so the offset counts from where the
        // previous stop left it.
        Func<Target> StopBeyond(Vector2 offset) => () => Hands.Pointer + offset;
    }

    private void Hold(Words words)
    {
        var what = words.Next();
        // "key:" and a name holds that key; anything else is a target to hover over before the
        // left button goes down.
        var key = what.StartsWith(KeyPrefix) ? Words.Of(what[KeyPrefix.Length..]).Named<Key>() : Key.MouseLeft;
        if (!what.StartsWith(KeyPrefix))
            Hands.Hover(what);
        Input.SendKey(key, true);
        Play.Step();
        if (words.Take("until"))
            Play.WaitUntil(Runner.Condition(words), words.NumberAfter("within", 60));
        else
            Play.Wait(words.NumberAfter("for", 1));
        Hands.SetKey(key, false);
    }
}
