namespace Lanternfall.Platform;

/// <summary>An image: either built, with an encoded image as its payload, or made at run time from writable pixels.</summary>
public class Picture : Asset
{
    /// <summary>Design pixels in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    /// <summary>The raster's size in real pixels.</summary>
    public int Width, Height;

    /// <summary>The size it was drawn at, in design pixels.</summary>
    public Vector2 Size;

    /// <summary>The point that sits on the node, as a fraction of the size from the bottom left.</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Nine-slice margins in design pixels: left, bottom, right, top.</summary>
    public Vector4 Border;

    /// <summary>No pixel is see-through, so it can be drawn without blending.</summary>
    public bool IsOpaque;

    /// <summary>For pictures made at run time: premultiplied RGBA, rows from the top.</summary>
    public byte[]? Pixels { get; private init; }

    /// <summary>Grows with every <see cref="MarkChanged"/>, so the host knows when to upload again.</summary>
    public int Version { get; private set; }

    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>Known once a host has decoded it.</summary>
    internal PictureCoverage? Coverage { get; set; }

    public static Picture Create(string name, int width, int height) =>
        new() { Name = name, Width = width, Height = height, Size = new(width, height), Pixels = new byte[width * height * 4] };

    public void MarkChanged() => Version++;
}
