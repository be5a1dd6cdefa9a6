using Lanternfall.Desktop;
using SkiaSharp;

namespace Lanternfall.Tools;

/// <summary>Many pictures on one page, small and captioned, laid out in rows.</summary>
internal sealed class ContactSheet
{
    private const int PageWidth = 1944;
    private const int RowHeight = 270;
    private const int Gap = 6;
    private const int Caption = 22;

    private readonly List<(string Name, SKBitmap Picture, SKPoint At)> _entries = [];
    private SKPoint _next;

    public void Add(string name, SKBitmap picture)
    {
        int width = Math.Min(PageWidth, picture.Width * RowHeight / picture.Height);
        if (_next.X + width > PageWidth)
            _next = new SKPoint(0, _next.Y + RowHeight + Caption);
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var small = picture.Resize(new SKSizeI(width, RowHeight), smoothly);
        _entries.Add((name, small, _next));
        _next.X += width + Gap;
    }

    public void Save(string path)
    {
        using var page = new SKBitmap(PageWidth, (int)_next.Y + RowHeight + Caption);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont { Size = 16 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(40, 40, 40));
        foreach (var (name, picture, at) in _entries)
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
            canvas.DrawText(name, at.X + Gap, at.Y + RowHeight + font.Size, SKTextAlign.Left, font, ink);
        }

        GameWindow.SavePng(page, path);
    }
}
