using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>A picture's copy on the graphics card.</summary>
internal sealed class GpuPicture(Texture2D texture, RenderTexture2D? canvas = null) : IDisposable
{
    private bool? _wraps;

    public Texture2D Texture => texture;
    public uint Framebuffer => canvas?.Id ?? 0;
    /// <summary>With its mipmaps, which add a third.</summary>
    public long Bytes { get; } = Enumerable.Range(0, texture.Mipmaps)
        .Sum(level => 4L * PixelLevels.SideAt(texture.Width, level) * PixelLevels.SideAt(texture.Height, level));

    /// <summary>The version of a picture made at run time that was last sent.</summary>
    public int Version { get; set; }

    public long LastUsedFrame { get; set; }

    public void Bind(int slot, bool wraps)
    {
        Rlgl.ActiveTextureSlot(slot);
        if (wraps != _wraps)
            Raylib.SetTextureWrap(texture, wraps ? TextureWrap.Repeat : TextureWrap.Clamp);
        _wraps = wraps;
        Rlgl.EnableTexture(texture.Id);
    }

    public void Dispose()
    {
        if (canvas is { } target)
            Raylib.UnloadRenderTexture(target);
        else
            Raylib.UnloadTexture(texture);
    }
}
