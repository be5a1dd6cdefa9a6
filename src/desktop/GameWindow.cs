using Raylib_cs;
using SkiaSharp;

namespace Lanternfall.Desktop;

/// <summary>The native window. It draws the running scene when asked, and neither steps the logic nor reads input.</summary>
public sealed class GameWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    private readonly FrameComposer _composer = new();
    private readonly Rehearsal _rehearsal = new();
    private readonly Painter _painter;
    private readonly Prefetcher _prefetcher;
    private bool _isShown;

    public GameWindow(bool vsync = false)
    {
        NativeHeap.ReturnLargeBlocks();
        WarmUp.OpenFont();
        Open(vsync);
        _painter = new Painter();
        _prefetcher = new Prefetcher(_painter.Textures, _rehearsal);
    }

    public static Viewport Area => Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Whether <see cref="Draw"/> is still making the driver ready, which slows the first frames.</summary>
    public bool IsRehearsing => !_rehearsal.IsOver;

    /// <summary>Opens the bare window, with nothing to draw in it.</summary>
    internal static void Open(bool vsync = false)
    {
        DriverLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(FirstWidth, FirstHeight, "Lanternfall");
        Raylib.SetWindowMinSize(FirstWidth / 4, FirstHeight / 4);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    /// <summary>Shows the scene as it stands.</summary>
    public void Draw()
    {
        var area = Area;
        if (area.Width != Raylib.GetRenderWidth() || area.Height != Raylib.GetRenderHeight())
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        _painter.Paint(_composer.Compose(area.Width, area.Height, rehearsal: _rehearsal), framebuffer: 0, area);
        Raylib.SwapScreenBuffer();
        HasShownOne();
        _prefetcher.Work();
    }

    /// <summary>Draws the scene out of sight. A size wider than 16 to 9 shows more of the world to each side.</summary>
    public unsafe SKBitmap Capture(int width = FirstWidth, int height = FirstHeight, bool overlays = true)
    {
        var canvas = Raylib.LoadRenderTexture(width, height);
        _painter.Paint(_composer.Compose(width, height, overlays), canvas.Id, new Viewport(0, 0, width, height));
        var image = Raylib.LoadImageFromTexture(canvas.Texture);
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new Span<byte>(image.Data, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(canvas);
        HasShownOne();
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Capture();
        SavePng(bitmap, path);
    }

    /// <summary>The compiling ahead waits for the first frame, so as not to hold up what that frame needs.</summary>
    private void HasShownOne()
    {
        if (_isShown)
            return;
        _isShown = true;
        WarmUp.Compile();
    }

    public void Dispose()
    {
        _prefetcher.Dispose();
        _painter.Dispose();
        Raylib.CloseWindow();
    }
}
