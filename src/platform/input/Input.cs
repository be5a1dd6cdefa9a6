namespace Lanternfall.Platform;

/// <summary>Keys, mouse and fingers as they stand in this frame. On phones the first finger is also the mouse.</summary>
public static partial class Input
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly bool[] Held = new bool[KeyCount];
    private static readonly bool[] Changed = new bool[KeyCount];
    private static readonly List<Touch> Fingers = [];

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Screen pixels moved since the last frame.</summary>
    public static Vector2 MouseDelta { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The accelerometer, in g.</summary>
    public static Vector3 Acceleration { get; set; }

    public static IReadOnlyList<Touch> Touches => Fingers;

    public static bool MousePressed => WasPressed(Key.MouseLeft);

    public static bool MouseHeld => IsHeld(Key.MouseLeft);

    public static bool MouseReleased => WasReleased(Key.MouseLeft);

    /// <summary>-1, 0 or 1 from A, D and the arrow keys.</summary>
    public static int Horizontal => Axis(Key.D, Key.Right) - Axis(Key.A, Key.Left);

    /// <summary>-1, 0 or 1 from W, S and the arrow keys.</summary>
    public static int Vertical => Axis(Key.W, Key.Up) - Axis(Key.S, Key.Down);

    public static bool AnyPressed
    {
        get
        {
            for (var key = 0; key < KeyCount; key++)
            {
                if (WasPressed((Key)key))
                    return true;
            }
            return false;
        }
    }

    public static bool IsHeld(Key key) => Held[(int)key];

    public static bool WasPressed(Key key) => Changed[(int)key] && Held[(int)key];

    public static bool WasReleased(Key key) => Changed[(int)key] && !Held[(int)key];

    public static Touch? TouchOf(int fingerId) => IndexOfFinger(fingerId) is >= 0 and var index ? Fingers[index] : null;

    private static int Axis(Key key, Key twin) => IsHeld(key) || IsHeld(twin) ? 1 : 0;

    private static int IndexOfFinger(int fingerId)
    {
        for (var i = 0; i < Fingers.Count; i++)
        {
            if (Fingers[i].FingerId == fingerId)
                return i;
        }
        return -1;
    }
}
