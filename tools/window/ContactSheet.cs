/*
 * Shrinks added pictures to one row height and lays them out left to right, then downwards,
 * keeping the next free position between calls. A page is written when a further row would not
 * fit, and disposal writes the last, part-filled one. Saving also empties the list and resets the
 * position.
 */
using Lanternfall.Desktop;
using SkiaSharp;

namespace Lanternfall.Tools;

/// <summary>Many pictures to a page, small and captioned, saved as sheet-1.png and on.</summary>
internal sealed class ContactSheet(string folder) : IDisposable
{
    private const int PageWidth = 1944;
    private const int PageHeight = 1800;
    private const int RowHeight = 270;
    private const int Gap = 6;
    private const int Caption = 22;

    private readonly List<(string Name, SKBitmap Picture, SKPoint At)> _entries = [];
    private SKPoint _next;
    private int _pages;

    public void Add(string name, SKBitmap picture)
    {
        // Proportions hold, so 960 by 540 becomes 480 wide and four fit a row (1938 with gaps);
        // only a result wider than the page is squeezed.
        int width = Math.Min(PageWidth, picture.Width * RowHeight / picture.Height);
        if (_next.X + width > PageWidth)
            _next = new SKPoint(0, _next.Y + RowHeight + Caption);
        // Rows start 292 apart: a sixth ends at 1730, but a seventh would end at 2022 and so opens
        // a new page.
        if (_next.Y + RowHeight > PageHeight)
            SavePage();
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        var small = picture.Resize(new SKSizeI(width, RowHeight), smoothly);
        _entries.Add((name, small, _next));
        _next.X += width + Gap;
    }

    public void Dispose()
    {
        if (_entries.Count > 0)
            SavePage();
    }

    private void SavePage()
    {
        // Needs at least one entry; the last one added is in the lowest row, so it sets the
        // height.
        using var page = new SKBitmap(PageWidth, (int)_entries[^1].At.Y + RowHeight + Caption);
        using var canvas = new SKCanvas(page);
        using var font = new SKFont { Size = 16 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(40, 40, 40));
        foreach (var (name, picture, at) in _entries)
        {
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default);
            canvas.DrawText(name, at.X + Gap, at.Y + RowHeight + font.Size, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        GameWindow.SavePng(page, Path.Combine(folder, $"sheet-{++_pages}.png"));
        _entries.Clear();
        _next = default;
    }
}
