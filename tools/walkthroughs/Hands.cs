namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The only way in which scripts, solvers and the monkey act: pointer and key events.</summary>
public sealed class Hands(Playthrough play)
{
    private const float PatienceSeconds = 10;
    private const int PressFrames = 2;

    private Key _button = Key.MouseLeft;

    public Vector2 Pointer { get; private set; }

    /// <summary>Waits until the target is shown, at rest and uncovered, and puts the pointer on it.</summary>
    public void Hover(Target target)
    {
        Vector2? before = null;
        var patience = Time.Real + 1;
        play.WaitUntil(() =>
        {
            var (point, obstacle) = target.Aim(mustBeClear: true);
            play.LastSeen = obstacle;

            // Something that never stops swaying can still be clicked.
            var isAtRest = before is { } last && (Vector2.Distance(last, point) < 0.5f || Time.Real > patience);
            before = obstacle == null ? point : null;
            return obstacle == null && isAtRest;
        }, PatienceSeconds);
        Jump(before!.Value);
    }

    public void Click(Target target)
    {
        Press(target);
        Release();
    }

    /// <summary>Clicks where the target is at this moment, whatever lies over it.</summary>
    public void Tap(Target target)
    {
        Jump(PlaceOf(target));
        Type(Key.MouseLeft);
    }

    public void Press(Target target, Key button = Key.MouseLeft)
    {
        Hover(target);
        Input.SendKey(_button = button, true);
        play.Step(PressFrames);
    }

    /// <summary>Lets go; given a target, the pointer comes onto it in the same frame, as a quick hand lets go on arriving.</summary>
    public void Release(Target? at = null)
    {
        if (at is { } target)
            Input.SendPointer(Pointer = PlaceOf(target));
        Input.SendKey(_button, false);
        play.Step(PressFrames);
    }

    /// <summary>Moves the pointer there in a straight line.</summary>
    public void Move(Target target, float seconds = 0.3f)
    {
        var (from, to) = (Pointer, PlaceOf(target));
        var frames = Math.Max(1, (int)(seconds * Time.FramesPerSecond));
        for (var frame = 1; frame <= frames; frame++)
            Jump(Vector2.Lerp(from, to, (float)frame / frames));
    }

    public void Drag(Target from, Target to, float seconds = 0.3f)
    {
        Press(from);
        Move(to, seconds);
        play.Step(PressFrames);
        Release();
    }

    /// <summary>Clicks on whatever is being said or gained, if it can be reached.</summary>
    public void TurnPage()
    {
        if (GameState.Page is { } page && Sight.Aim(page, null, mustBeClear: true) is (var point, null))
            Tap(point);
    }

    public void Type(Key key)
    {
        SetKey(key, true);
        SetKey(key, false);
    }

    public void SetKey(Key key, bool isDown)
    {
        Input.SendKey(key, isDown);
        play.Step(PressFrames);
    }

    public void TurnWheel(float notches)
    {
        Input.SendWheel(notches);
        play.Step();
    }

    /// <summary>Puts the pointer at a place on the screen, in one frame.</summary>
    public void Jump(Vector2 point)
    {
        Input.SendPointer(Pointer = point);
        play.Step();
    }

    private Vector2 PlaceOf(Target target)
    {
        play.WaitUntil(() => (play.LastSeen = target.Aim(mustBeClear: false).Obstacle) == null, PatienceSeconds);
        return target.Aim(mustBeClear: false).Point;
    }
}
