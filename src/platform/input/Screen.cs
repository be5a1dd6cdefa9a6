namespace Lanternfall.Platform;

/// <summary>The picture that the game sees: always 2560 by 1440 from the bottom left. The host fits it to the window.</summary>
public static class Screen
{
    public const int Width = 2560;
    public const int Height = 1440;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(0, 0, Width, Height);

    public static float Dpi => Engine.Host.Dpi;

    public static bool IsFullScreen
    {
        get => Engine.Host.IsFullScreen;
        set => Engine.Host.IsFullScreen = value;
    }

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        IsFullScreen = fullScreen;
        Engine.Host.ResizeWindow(width, height);
    }
}
