namespace Lanternfall.Desktop;

/// <summary>The pixels of a target that a frame fills, counted from its bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest area of the screen's shape that fits in the middle of a window.</summary>
    public static Viewport Letterbox(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Viewport((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Turns a place in the window, from its bottom left, into screen pixels.</summary>
    public Vector2 ToScreen(Vector2 place) => new((place.X - X) * Screen.Width / Width, (place.Y - Y) * Screen.Height / Height);
}
