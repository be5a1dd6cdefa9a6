namespace Lanternfall.Battle;

/// <summary>This frame of a drag: the first finger on phones, the left button on Windows.</summary>
public static class Stroke
{
    public static bool Began => Is(TouchPhase.Began, Input.MousePressed);

    public static bool Goes => Is(TouchPhase.Moved, Input.MouseHeld);

    public static bool Ended => Is(TouchPhase.Ended, Input.MouseReleased);

    public static Vector2 Position => App.IsPhone && Input.Touches.Count > 0 ? Input.Touches[0].Position : Input.MousePosition;

    private static bool Is(TouchPhase phase, bool mouse) =>
        App.IsPhone ? Input.Touches.Count > 0 && Input.Touches[0].Phase == phase : App.IsWindows && mouse;
}
