using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Hands the window's mouse and keys to the engine.</summary>
internal sealed class InputPump
{
    private static readonly (Key Key, MouseButton Button)[] Buttons =
        [(Key.MouseLeft, MouseButton.Left), (Key.MouseRight, MouseButton.Right), (Key.MouseMiddle, MouseButton.Middle)];

    private static readonly Dictionary<KeyboardKey, Key> Keys =
        Enum.GetValues<Key>().Where(key => key > Key.MouseMiddle).ToDictionary(OnKeyboard);

    private readonly bool[] _sentDown = new bool[Enum.GetValues<Key>().Length];
    private Vector2? _sentPointer;

    public void Pump()
    {
        var changes = WaitingPresses.Peek();
        Raylib.PollInputEvents();

        // Each click counts, however many fall within one frame, and lands where it was made; the engine takes them a frame
        // apart. A change the system gives no place for is sent where the pointer is now.
        foreach (var (button, isDown, place) in changes)
        {
            SendPointer(place ?? Raylib.GetMousePosition());
            if (isDown)
                Press(Buttons[button].Key);
            else
                Send(Buttons[button].Key, false);
        }

        SendPointer(Raylib.GetMousePosition());
        foreach (var (key, button) in Buttons)
            Send(key, Raylib.IsMouseButtonDown(button));

        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
                Press(key);
        }

        foreach (var (code, key) in Keys)
            Send(key, Raylib.IsKeyDown(code));
        // The queue's count holds every notch of the frame; Raylib's, only the last, but it also sees one that came after the look.
        if ((WaitingPresses.Notches is not 0 and var waiting ? waiting : Raylib.GetMouseWheelMove()) is not 0 and var notches)
            Input.SendWheel(notches);
    }

    private static KeyboardKey OnKeyboard(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.BackQuote => KeyboardKey.Grave,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    /// <param name="window">In window pixels from the top left.</param>
    private void SendPointer(Vector2 window)
    {
        var place = window / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var pixels = new Vector2(place.X * Raylib.GetRenderWidth(), (1 - place.Y) * Raylib.GetRenderHeight());
        var pointer = GameWindow.Area.ToScreen(pixels);
        if (pointer != _sentPointer && float.IsFinite(pointer.X + pointer.Y))
            Input.SendPointer((_sentPointer = pointer).Value);
    }

    /// <summary>A press counts even if the key has been let go again, or its release was never seen.</summary>
    private void Press(Key key)
    {
        Send(key, false);
        Send(key, true);
    }

    private void Send(Key key, bool isDown)
    {
        if (_sentDown[(int)key] != isDown)
            Input.SendKey(key, _sentDown[(int)key] = isDown);
    }
}
