using Raylib_cs;
using SkiaSharp;

namespace Lanternfall.Desktop;

/// <summary>Keeps the pictures in use on the graphics card: decodes new ones side by side and drops idle ones.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int IdleFrames = 3600;
    private const long ByteBudget = 80 << 20;

    /// <summary>Larger pictures are scenery, which is never drawn small.</summary>
    private const int MostMipmappedPixels = 1 << 20;

    private readonly Dictionary<Picture, GpuPicture> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Picture> _missing = [];
    private readonly Dictionary<Picture, Task<SKBitmap?>> _decoding = new(ReferenceEqualityComparer.Instance);
    private long _frame;

    public GpuPicture this[Picture picture] => _textures[picture];

    /// <summary>How many pictures are on their way.</summary>
    public int Decoding => _decoding.Count;

    /// <summary>Begins to decode a built picture in the background, or keeps one that is there from being dropped.</summary>
    public void Expect(Picture picture)
    {
        if (_textures.TryGetValue(picture, out var held))
            held.LastUsedFrame = _frame;
        else if (!_decoding.ContainsKey(picture))
            _decoding[picture] = Task.Run(() => PictureDecoder.Decode(picture, picture.ReadPayload()));
    }

    /// <summary>Sends one decoded picture to the card; false when none is ready.</summary>
    public bool UploadOneReady()
    {
        foreach (var (picture, decoding) in _decoding)
        {
            if (!decoding.IsCompleted)
                continue;
            Receive(picture);
            return true;
        }
        return false;
    }

    /// <summary>Makes ready every picture that the list draws or draws into.</summary>
    public void Prepare(DrawList list)
    {
        _frame++;
        foreach (ref readonly var pass in list.Passes)
            Require(pass.Target);
        foreach (ref readonly var call in list.Calls)
        {
            Require(call.State.Picture);
            if (call.State.Material is { } material)
                foreach (var extra in material.Pictures)
                    Require(extra.Value);
        }

        foreach (var picture in _missing)
            Expect(picture);
        foreach (var picture in _missing)
            Receive(picture);
        _missing.Clear();
        Evict();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
    }

    private static GpuPicture Upload(ReadOnlySpan<byte> pixels, int width, int height, bool mipmaps)
    {
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        fixed (byte* first = pixels)
            texture.Id = Rlgl.LoadTexture(first, width, height, texture.Format, 1);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (mipmaps)
        {
            // One level a pixel, and the larger one: as cheap as no mipmaps, and never blurred by enlarging.
            Raylib.GenTextureMipmaps(ref texture);
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, -45);
        }

        return new GpuPicture(texture);
    }

    private static GpuPicture CreateCanvas(Picture picture)
    {
        var canvas = Raylib.LoadRenderTexture(Math.Max(1, picture.Width), Math.Max(1, picture.Height));
        Raylib.SetTextureFilter(canvas.Texture, TextureFilter.Bilinear);
        Rlgl.EnableFramebuffer(canvas.Id);
        Rlgl.ClearColor(0, 0, 0, 0);
        Rlgl.ClearScreenBuffers();
        Rlgl.DisableFramebuffer();
        return new GpuPicture(canvas.Texture, canvas);
    }

    private void Require(Picture? picture)
    {
        if (picture is null)
            return;
        _textures.TryGetValue(picture, out var held);
        if (picture is RenderPicture || picture.Pixels is not null)
        {
            if (held is null || held.Texture.Width != picture.Width || held.Texture.Height != picture.Height)
            {
                held?.Dispose();
                _textures[picture] = held = picture is RenderPicture
                    ? CreateCanvas(picture)
                    : Upload(picture.Pixels, picture.Width, picture.Height, picture == Rehearsal.SmallPicture);
            }
            else if (held.Version != picture.Version)
            {
                Raylib.UpdateTexture(held.Texture, picture.Pixels);
            }

            held.Version = picture.Version;
        }

        if (held is not null)
            held.LastUsedFrame = _frame;
        else if (!_missing.Contains(picture))
            _missing.Add(picture);
    }

    private void Receive(Picture picture)
    {
        _decoding.Remove(picture, out var decoding);
        using var bitmap = decoding!.GetAwaiter().GetResult();
        if (bitmap is null)
            Log.Error($"The picture '{picture.Name}' is damaged.");
        var texture = bitmap is null
            ? Upload([0, 0, 0, 0], 1, 1, mipmaps: false)
            : Upload(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, bitmap.Width * bitmap.Height <= MostMipmappedPixels);
        texture.LastUsedFrame = _frame;
        _textures[picture] = texture;
    }

    private void Evict()
    {
        while (true)
        {
            long bytes = 0;
            Picture? oldest = null;
            long oldestUse = _frame;
            foreach (var (picture, texture) in _textures)
            {
                bytes += texture.Bytes;
                if (texture.LastUsedFrame < oldestUse)
                    (oldest, oldestUse) = (picture, texture.LastUsedFrame);
            }

            if (oldest is null || (bytes <= ByteBudget && _frame - oldestUse < IdleFrames))
                return;
            _textures[oldest].Dispose();
            _textures.Remove(oldest);
        }
    }
}
