using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>A picture's copy on the graphics card.</summary>
internal sealed class GpuPicture(Texture2D texture, RenderTexture2D? canvas = null) : IDisposable
{
    private bool? _wraps;

    public Texture2D Texture => texture;
    public uint Framebuffer => canvas?.Id ?? 0;
    public long Bytes => 4L * texture.Width * texture.Height;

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
