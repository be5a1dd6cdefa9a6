using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>Keeps the pictures in use on the graphics card: decodes new ones side by side and drops idle ones.</summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int IdleFrames = 3600;
    private const long ByteBudget = 80 << 20;

    /// <summary>How much the pictures dropped since the heaps were last trimmed add up to before they are trimmed again.</summary>
    private const long TrimmedBytes = 16 << 20;

    /// <summary>Larger pictures are scenery, which is never drawn small.</summary>
    private const int MostMipmappedPixels = 1 << 20;

    private readonly Dictionary<Picture, GpuPicture> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly List<Picture> _missing = [];
    private readonly Dictionary<Picture, Task<PixelLevels?>> _decoding = new(ReferenceEqualityComparer.Instance);
    private long _frame;
    private long _droppedBytes;

    public GpuPicture this[Picture picture] => _textures[picture];

    /// <summary>How many pictures are on their way.</summary>
    public int Decoding => _decoding.Count;

    /// <summary>The pixels of the pictures on their way, each of which stands in memory until it has been sent.</summary>
    public long DecodingBytes { get; private set; }

    /// <summary>Begins to decode a built picture in the background, or keeps one that is there from being dropped.</summary>
    public void Expect(Picture picture)
    {
        if (_textures.TryGetValue(picture, out var held))
            held.LastUsedFrame = _frame;
        else if (!_decoding.ContainsKey(picture))
        {
            _decoding[picture] = Task.Run(() => Decode(picture));
            DecodingBytes += BytesOf(picture);
        }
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
        ReceiveAll(_missing);
        Evict();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
        foreach (var decoding in _decoding.Values)
            decoding.ContinueWith(done => done.Result?.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private static long BytesOf(Picture picture) => 4L * picture.Width * picture.Height;

    private static PixelLevels? Decode(Picture picture) =>
        PixelLevels.Decode(picture, hasMipmaps: (width, height) => width * height <= MostMipmappedPixels);

    private static GpuPicture Upload(PixelLevels pixels) => Upload(pixels.Bytes, pixels.Width, pixels.Height, pixels.Count);

    /// <summary>A picture made at run time, which is small enough to be given its mipmaps on the spot.</summary>
    private static GpuPicture Upload(ReadOnlySpan<byte> pixels, int width, int height, bool mipmaps)
    {
        if (!mipmaps)
            return Upload(pixels, width, height, levels: 1);
        using var chain = PixelLevels.WithMipmaps(pixels, width, height);
        return Upload(chain);
    }

    private static GpuPicture Upload(ReadOnlySpan<byte> bytes, int width, int height, int levels)
    {
        var format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Width = width, Height = height, Mipmaps = levels, Format = format };
        fixed (byte* first = bytes)
            texture.Id = Rlgl.LoadTexture(first, width, height, format, levels);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (levels > 1)
        {
            // One level a pixel, and the larger one: as cheap as no mipmaps, and never blurred by enlarging.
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

    /// <summary>Sends each picture as soon as it is decoded, so that the card takes one while the others are still decoding.</summary>
    private void ReceiveAll(List<Picture> pictures)
    {
        while (pictures.Count > 0)
        {
            var ready = pictures.FindIndex(picture => _decoding[picture].IsCompleted);
            if (ready < 0)
            {
                Task.WaitAny([.. pictures.Select(picture => _decoding[picture])]);
                continue;
            }

            Receive(pictures[ready]);
            pictures.RemoveAt(ready);
        }
    }

    private void Receive(Picture picture)
    {
        _decoding.Remove(picture, out var decoding);
        DecodingBytes -= BytesOf(picture);
        using var pixels = decoding!.GetAwaiter().GetResult();

        // The old room's pictures leave the card before the new room's arrive, rather than after.
        Evict(pixels?.Length ?? 0);
        if (pixels is null)
            Log.Error($"The picture '{picture.Name}' is damaged.");
        var texture = pixels is null ? Upload([0, 0, 0, 0], 1, 1, levels: 1) : Upload(pixels);
        texture.LastUsedFrame = _frame;
        _textures[picture] = texture;
    }

    /// <summary>Drops the pictures longest unused until those held and <paramref name="incoming"/> fit the budget.</summary>
    private void Evict(long incoming = 0)
    {
        while (true)
        {
            var bytes = incoming;
            Picture? oldest = null;
            long oldestUse = _frame;
            foreach (var (picture, texture) in _textures)
            {
                bytes += texture.Bytes;
                if (texture.LastUsedFrame < oldestUse)
                    (oldest, oldestUse) = (picture, texture.LastUsedFrame);
            }

            if (oldest is null || (bytes <= ByteBudget && _frame - oldestUse < IdleFrames))
                break;
            _droppedBytes += _textures[oldest].Bytes;
            _textures[oldest].Dispose();
            _textures.Remove(oldest);
        }

        if (_droppedBytes >= TrimmedBytes)
        {
            NativeHeap.ReturnFreedPages();
            _droppedBytes = 0;
        }
    }
}
