/*
 * Drives a playthrough with random input until a number of frames has passed. Play enters the room
 * at random, then alternates one Act with one look by StallWatch, and enters afresh when the room
 * has been out of sight too long or the game has quit. Each entry, target and key press is noted
 * before it happens, so when an exception ends the run, the newest of LastActions is what was
 * under way.
 */
using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools.Monkeys;

/// <summary>A player without a plan. It favours things that take the pointer, and starts again when it has strayed.</summary>
public sealed class Monkey(Playthrough play, string room, int seed)
{
    private const int FramesAstray = 400;
    /// <summary>
    /// Counts notes, not turns: a drag leaves two, one for each end.
    /// </summary>
    private const int ActionsRemembered = 6;

    /// <summary>
    /// Repeated keys weigh more: A, D and Z each have two chances in fourteen.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.A, Key.D, Key.A, Key.D, Key.Z, Key.Z, Key.X, Key.LeftControl,
        Key.B, Key.M, Key.Space, Key.Tab, Key.Escape, Key.MouseRight,
    ];

    // Its own dice, so that its choices do not disturb the game's.
    private readonly Random _random = new(seed + room.Sum(letter => letter));
    private readonly Queue<string> _actions = new();

    /// <summary>
    /// Newest first, as the queue itself runs from oldest to newest.
    /// </summary>
    public IEnumerable<string> LastActions => _actions.Reverse();

    private Hands Hands => play.Hands;

    public void Play(int frames)
    {
        while (play.Frames < frames)
        {
            // The game's seed comes from the monkey's dice, so each entry gets another one that
            // still follows from the starting seed.
            play.Seed = _random.Next();
            Note(RandomEntry.Enter(play, room, _random));
            var watch = new StallWatch(play);
            // Last seen at frame 1000, the monkey gives up at 1400. The limits are checked between
            // actions, so the last one may run past them.
            for (var seenAt = play.Frames; play.Frames < frames && play.Frames - seenAt < FramesAstray && !play.HasQuit;)
            {
                Act();
                watch.Look();
                if (GameState.TopRoom == room || StageManager.IsPlaying)
                    seenAt = play.Frames;
            }
        }
        play.StopEngine();
    }

    private void Act()
    {
        // Of twenty throws, eleven tap, four drag, three press keys, one turns the wheel and one
        // waits up to two seconds.
        switch (_random.Next(20))
        {
            case < 11:
                Hands.Tap(Somewhere("click"));
                break;
            case < 15:
                Hands.Jump(Somewhere("drag from"));
                Hands.SetKey(Key.MouseLeft, true);
                Hands.Move(Somewhere("drag to"), _random.NextSingle() / 2);
                Hands.SetKey(Key.MouseLeft, false);
                break;
            case < 18:
                HoldKeys();
                break;
            case 18:
                Hands.TurnWheel(_random.Next(-3, 4));
                break;
            default:
                play.Wait(_random.NextSingle() * 2);
                break;
        }
    }

    private void HoldKeys()
    {
        Key[] keys = _random.Next(4) == 0 ? [Key.LeftShift, .. _random.GetItems(Keys, 2)] : _random.GetItems(Keys, 1);
        Note($"keys {string.Join('+', keys)}");
        Array.ForEach(keys, key => Hands.SetKey(key, true));
        // A and D are held for up to 149 frames; other keys ask for no extra frames.
        play.Step(keys.Any(key => key is Key.A or Key.D) ? _random.Next(150) : 0);
        Array.ForEach(keys, key => Hands.SetKey(key, false));
    }

    private Vector2 Somewhere(string action)
    {
        // Five times in six it picks something reachable; otherwise, or when nothing is, any point
        // of the screen, which is noted by its coordinates.
        var (node, point) = _random.Next(6) > 0 && Sight.Reachable() is { Count: > 0 } things
            ? things[_random.Next(things.Count)]
            : (null, Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle()));
        Note($"{action} {node?.Path ?? point.ToString("0")}");
        return point;
    }

    private void Note(string action)
    {
        _actions.Enqueue(action);
        if (_actions.Count > ActionsRemembered)
            _actions.Dequeue();
    }
}
