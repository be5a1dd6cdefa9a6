namespace Lanternfall.Platform;

/// <summary>A picture that a camera draws into. It lives on the graphics card and has no pixels to read.</summary>
public sealed class RenderPicture : Picture
{
    public static RenderPicture OfSize(Vector2 pixels) => new() { Width = (int)pixels.X, Height = (int)pixels.Y, Size = pixels };
}
