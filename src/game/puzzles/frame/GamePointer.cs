namespace Lanternfall.Puzzles;

/// <summary>The pointer of the small games: the mouse on Windows, a lone finger on phones, nothing elsewhere.</summary>
public static class GamePointer
{
    private const float RayLength = 1000;

    // The last frame that has been followed, and whether the press that went down last went down on a waiting line.
    private static int _followedFrame = -1;
    private static bool _isLinesPress;

    static GamePointer() => Engine.Stopped += () => (_followedFrame, _isLinesPress) = (-1, false);

    /// <summary>It went down in this frame, and not on the interface.</summary>
    public static bool Pressed => PressedAnywhere && !IsOverInterface;

    /// <summary>It went down in this frame, on whatever but a line.</summary>
    public static bool PressedAnywhere => !BelongsToLine
        && (App.IsPhone ? Input.Touches is [{ Phase: TouchPhase.Began }] : App.IsWindows && Input.MousePressed);

    public static bool Held => !BelongsToLine
        && (App.IsPhone ? Input.Touches is [{ IsLifted: false }] : App.IsWindows && Input.MouseHeld);

    /// <summary>It was let go in this frame. A cancelled touch is no release.</summary>
    public static bool Released => !BelongsToLine
        && (App.IsPhone ? Input.Touches is [{ Phase: TouchPhase.Ended }] : App.IsWindows && Input.MouseReleased);

    /// <summary>
    /// The press went down while a talk box or the gained-item panel waited for it, and is theirs until it is let go: the click
    /// that reads on must not also play the game under the line, wherever it lands.
    /// </summary>
    public static bool BelongsToLine
    {
        get
        {
            Follow();
            return _isLinesPress;
        }
    }

    /// <summary>Whether a line of the story waits for a click to read on.</summary>
    private static bool IsLineShown => Canvas_Main.Current is { talkingPanle.ActiveSelf: true } or { ExplainPanle.ActiveSelf: true };

    public static bool IsOverInterface => Pointers.IsMouseOverWidget;

    /// <summary>Where it points on the plane of the room.</summary>
    public static Vector3 World => ToWorld(Input.MousePosition);

    /// <summary>Where a carried piece is: at the mouse, or well above the finger that would hide it.</summary>
    public static Vector3 Carried =>
        ToWorld(Input.MousePosition + new Vector2(0, App.IsPhone ? ConstPara.instance.TouchSkewingSpeed * Screen.Height : 0));

    /// <summary>The topmost collider that it points at, unless the interface is in the way.</summary>
    public static Collider2D? Over => IsOverInterface ? null : Physics2D.Pick(World);

    /// <summary>The tap test: the node whose collider was tapped in this frame.</summary>
    public static Node? Tapped => Pressed ? Physics2D.Pick(World)?.Node : null;

    /// <summary>The tap test on any platform: the mouse, or the first finger, which the platform reports as the mouse.</summary>
    public static Node? Clicked =>
        Input.MousePressed && !IsOverInterface && !BelongsToLine ? Physics2D.Pick(World)?.Node : null;

    /// <summary>The tap test for solid things, seen through the main camera or another.</summary>
    public static RayHit? TappedSolid(Camera? camera = null) => Pressed && (camera ?? Camera.Main) is { } eye
        ? Physics.Raycast(eye.ScreenPointToRay(Input.MousePosition), RayLength)
        : null;

    /// <summary>For a game in which any finger taps: where this one, or with -1 each, went down in this frame.</summary>
    public static Vector2[] TapsOf(int finger)
    {
        if (BelongsToLine)
            return [];
        if (!App.IsPhone)
            return PressedAnywhere ? [Input.MousePosition] : [];
        return Input.Touches.Count == 0 ? [] : BegunTouches(finger);
    }

    public static Vector3 ToWorld(Vector2 screenPoint) => Camera.Main is { } camera
        ? camera.ScreenToWorldPoint(screenPoint.WithZ(MathF.Abs(camera.Node.Position.Z)))
        : Vector3.Zero;

    /// <summary>
    /// Judges each press in the frame in which it goes down: the line that takes it closes only when it is let go. The small
    /// games' frame calls it at the top of every frame, before any game reads the pointer.
    /// </summary>
    public static void Follow()
    {
        if (_followedFrame == Time.Frame)
            return;
        _followedFrame = Time.Frame;
        if (Input.MousePressed || Input.Touches.Any(static touch => touch.Phase == TouchPhase.Began))
            _isLinesPress = IsLineShown;
    }

    private static Vector2[] BegunTouches(int finger) =>
    [
        .. from touch in Input.Touches
           where touch.Phase == TouchPhase.Began && (finger == ConstPara.Invalid || finger == touch.FingerId)
           select touch.Position,
    ];
}
