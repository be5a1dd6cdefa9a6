namespace Lanternfall.Puzzles;

/// <summary>The pointer of the small games: the mouse on Windows, a lone finger on phones, nothing elsewhere.</summary>
public static class GamePointer
{
    private const float RayLength = 1000;

    /// <summary>It went down in this frame, and not on the interface.</summary>
    public static bool Pressed => PressedAnywhere && !IsOverInterface;

    /// <summary>It went down in this frame, on whatever.</summary>
    public static bool PressedAnywhere =>
        App.IsPhone ? Input.Touches is [{ Phase: TouchPhase.Began }] : App.IsWindows && Input.MousePressed;

    public static bool Held => App.IsPhone ? Input.Touches is [{ IsLifted: false }] : App.IsWindows && Input.MouseHeld;

    /// <summary>It was let go in this frame. A cancelled touch is no release.</summary>
    public static bool Released =>
        App.IsPhone ? Input.Touches is [{ Phase: TouchPhase.Ended }] : App.IsWindows && Input.MouseReleased;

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
    public static Node? Clicked => Input.MousePressed && !IsOverInterface ? Physics2D.Pick(World)?.Node : null;

    /// <summary>The tap test for solid things, seen through the main camera or another.</summary>
    public static RayHit? TappedSolid(Camera? camera = null) => Pressed && (camera ?? Camera.Main) is { } eye
        ? Physics.Raycast(eye.ScreenPointToRay(Input.MousePosition), RayLength)
        : null;

    /// <summary>For a game in which any finger taps: where this one, or with -1 each, went down in this frame.</summary>
    public static Vector2[] TapsOf(int finger)
    {
        if (!App.IsPhone)
            return PressedAnywhere ? [Input.MousePosition] : [];
        return Input.Touches.Count == 0 ? [] : BegunTouches(finger);
    }

    public static Vector3 ToWorld(Vector2 screenPoint) => Camera.Main is { } camera
        ? camera.ScreenToWorldPoint(screenPoint.WithZ(MathF.Abs(camera.Node.Position.Z)))
        : Vector3.Zero;

    private static Vector2[] BegunTouches(int finger) =>
    [
        .. from touch in Input.Touches
           where touch.Phase == TouchPhase.Began && (finger == ConstPara.Invalid || finger == touch.FingerId)
           select touch.Position,
    ];
}
