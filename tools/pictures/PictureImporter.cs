/*
 * Plans one job for each picture of the sheets and, when a job runs, expands its entry, renders it
 * and packs the image behind a JSON header. The kit is parsed once in Plan and shared by all
 * entries, while the sheets are read only as the plan is enumerated.
 */
using System.Text.Json;
using Lanternfall.Tools.Content;
using SkiaSharp;

namespace Lanternfall.Tools.Pictures;

/// <summary>Builds a <see cref="Picture"/> for every picture of every SVG sheet.</summary>
public sealed class PictureImporter : Importer
{
    private const string KitFolder = "common/kit/";

    /// <summary>
    /// Full colour resolution keeps coloured edges sharp. Alpha is lost, so this suits opaque
    /// pictures only.
    /// </summary>
    private static readonly SKJpegEncoderOptions Jpeg =
        new(quality: 92, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    public override string CodeFolder => "pictures";

    public static Kit KitOf(ContentFolder content) =>
        new(content.Files(".svg").Where(file => file.Path.StartsWith(KitFolder))
            .Select(file => Kit.Parse(file.Path, file.ReadText())));

    public override IEnumerable<ImportJob> Plan(ContentFolder content)
    {
        var kit = KitOf(content);
        return content.Files(".svg").SelectMany(file => Sheet.Read(file.Path, file.ReadText(), kit)
            .Select(entry => new ImportJob(file.Path, () => [Build(entry.Expand())], entry.Fingerprint)));
    }

    private static BundleEntry Build(Drawing drawing)
    {
        using var bitmap = Rasteriser.Render(drawing);
        // A view of the bitmap's own memory, so the bitmap has to outlive it; the order of the
        // using lines sees to that.
        using var pixels = bitmap.PeekPixels();
        // An alpha of 253 or more counts as opaque.
        var isOpaque = Rasteriser.IsOpaque(bitmap);

        // The grain of a night scene would make a PNG ten times as large.
        using var encoded = isOpaque && drawing.Lighting is not null
            ? pixels.Encode(Jpeg)
            : pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        var (view, pivot, border) = (drawing.View, drawing.Pivot, drawing.Border);
        // Width and Height count pixels, while Size is in units of the drawing.
        var header = new
        {
            drawing.Width,
            drawing.Height,
            Size = new[] { view.Width, view.Height },
            Pivot = new[] { pivot.X, pivot.Y },
            Border = new[] { border.X, border.Y, border.Z, border.W },
            IsOpaque = isOpaque,
        };
        return BundleEntry.Of<Picture>(drawing.Name, JsonSerializer.Serialize(header), encoded!.ToArray());
    }
}
