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
    private readonly int[] _waitingPresses = new int[Buttons.Length];
    private Vector2? _sentPointer;

    public void Pump()
    {
        WaitingPresses.Peek(_waitingPresses);
        Raylib.PollInputEvents();
        SendPointer();
        for (var i = 0; i < Buttons.Length; i++)
        {
            // Each click counts, however many fall within one frame; the engine takes them a frame apart.
            for (var press = 0; press < _waitingPresses[i]; press++)
                Press(Buttons[i].Key);
            Send(Buttons[i].Key, Raylib.IsMouseButtonDown(Buttons[i].Button));
        }

        while (Raylib.GetKeyPressed() is not 0 and var code)
        {
            if (Keys.TryGetValue((KeyboardKey)code, out var key))
                Press(key);
        }

        foreach (var (code, key) in Keys)
            Send(key, Raylib.IsKeyDown(code));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            Input.SendWheel(notches);
    }

    private static KeyboardKey OnKeyboard(Key key) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        Key.BackQuote => KeyboardKey.Grave,
        _ => Enum.Parse<KeyboardKey>(key.ToString()),
    };

    private void SendPointer()
    {
        var place = Raylib.GetMousePosition() / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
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
