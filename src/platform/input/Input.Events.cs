namespace Lanternfall.Platform;

// The host's side: it sends events, and each frame takes as many as it can show without losing one.
public static partial class Input
{
    private const int MouseFinger = 0;

    private static readonly Queue<DeviceEvent> Pending = new();
    private static Vector2 _sentPointer;
    private static bool _isMouseFingerDown;

    /// <summary>The finger that stands for the mouse: the one put down while no other did.</summary>
    private static int? _mouseFinger;

    private enum EventKind { Pointer, Key, Wheel, Touch }

    public static void SendPointer(Vector2 position)
    {
        _sentPointer = position;
        if (!App.IsPhone)
            Pending.Enqueue(new DeviceEvent(EventKind.Pointer, position));
        else if (_isMouseFingerDown)
            SendTouch(MouseFinger, TouchPhase.Moved, position);
    }

    /// <summary>On phones the left mouse button puts down a finger.</summary>
    public static void SendKey(Key key, bool isDown)
    {
        if (key != Key.MouseLeft || !App.IsPhone)
            Pending.Enqueue(new DeviceEvent(EventKind.Key, Key: key, IsDown: isDown));
        else if (_isMouseFingerDown != isDown)
            SendTouch(MouseFinger, (_isMouseFingerDown = isDown) ? TouchPhase.Began : TouchPhase.Ended, _sentPointer);
    }

    public static void SendWheel(float notches) => Pending.Enqueue(new DeviceEvent(EventKind.Wheel, new Vector2(0, notches)));

    public static void SendTouch(int fingerId, TouchPhase phase, Vector2 position) =>
        Pending.Enqueue(new DeviceEvent(EventKind.Touch, position, FingerId: fingerId, Phase: phase));

    internal static void Reset()
    {
        Pending.Clear();
        Fingers.Clear();
        Array.Clear(Held);
        Array.Clear(Changed);
        (MousePosition, MouseDelta, _sentPointer, Acceleration, _isMouseFingerDown) = (default, default, default, default, false);
        _mouseFinger = null;
    }

    internal static void BeginFrame()
    {
        Array.Clear(Changed);
        Wheel = 0;
        Fingers.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < Fingers.Count; i++)
            Fingers[i] = Fingers[i] with { Phase = TouchPhase.Stationary, Delta = default };

        var before = MousePosition;
        while (Pending.TryPeek(out var next) && TryApply(next))
            Pending.Dequeue();
        MouseDelta = App.IsPhone && MousePressed ? default : MousePosition - before;
    }

    // False leaves the event for the next frame, so that a click shorter than a frame is still a press and then a release.
    private static bool TryApply(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case EventKind.Pointer when !Changed[(int)Key.MouseLeft]:
                MousePosition = next.Position;
                return true;
            case EventKind.Key when !Changed[(int)next.Key]:
                SetKey(next.Key, next.IsDown);
                return true;
            case EventKind.Wheel:
                Wheel += next.Position.Y;
                return true;
            default:
                return next.Kind == EventKind.Touch && TryApplyTouch(next);
        }
    }

    private static bool TryApplyTouch(DeviceEvent next)
    {
        var index = IndexOfFinger(next.FingerId);
        if (index < 0)
        {
            if (next.Phase != TouchPhase.Began)
                return true;
            // A finger that comes down as the mouse finger lifts is the mouse's next press, in the next frame.
            if (_mouseFinger is null && Changed[(int)Key.MouseLeft])
                return false;
            _mouseFinger ??= next.FingerId;
            index = Fingers.Count;
            Fingers.Add(new Touch(next.FingerId, TouchPhase.Began, next.Position));
        }
        else
        {
            var touch = Fingers[index];
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                return false;
            if (next.Phase != TouchPhase.Moved || next.Position != touch.Position)
                Fingers[index] = new Touch(
                    next.FingerId, next.Phase, next.Position, touch.Delta + next.Position - touch.Position);
        }

        // While no finger stands for the mouse, it points where the first of those left is, without a press.
        if (next.FingerId == _mouseFinger || (_mouseFinger is null && index == 0))
            MousePosition = next.Position;
        if (next.FingerId == _mouseFinger)
        {
            SetKey(Key.MouseLeft, !Fingers[index].IsLifted);
            if (Fingers[index].IsLifted)
                _mouseFinger = null;
        }
        return true;
    }

    private static void SetKey(Key key, bool isDown)
    {
        Changed[(int)key] |= Held[(int)key] != isDown;
        Held[(int)key] = isDown;
    }

    private readonly record struct DeviceEvent(
        EventKind Kind, Vector2 Position = default, Key Key = default, bool IsDown = false, int FingerId = 0,
        TouchPhase Phase = default);
}
