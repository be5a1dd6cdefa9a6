using System.Runtime.InteropServices;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Lanternfall.Tools.Pictures;

/// <summary>Turns a drawing into pixels and, if night falls on it, lights them.</summary>
public static class Rasteriser
{
    private const string Blackout =
        "<filter id='blackout' x='-.5' y='-.5' width='2' height='2'>"
        + "<feColorMatrix values='0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0'/></filter>";

    /// <summary>Light changes slowly, so it is worked out once for a square of this many pixels.</summary>
    private const int LightStep = 3;

    /// <summary>A wide picture is drawn in strips side by side, so that an author does not wait for one core.</summary>
    private const int StripWidth = 800;

    public static SKBitmap Render(Drawing drawing)
    {
        if (drawing.Lighting is not { } lighting)
            return Paint(drawing, blackOutUnlit: false);

        // What shines by itself is the difference between the picture and one in which those things are black.
        var blackedOut = drawing.Svg.Descendants("unlit").Any() ? Task.Run(() => Paint(drawing, blackOutUnlit: true)) : null;
        var bitmap = Paint(drawing, blackOutUnlit: false);
        using var surfaces = blackedOut?.Result ?? bitmap.Copy();
        Light(drawing, lighting, bitmap.GetPixelSpan(), surfaces.GetPixelSpan());
        return bitmap;
    }

    public static bool IsOpaque(SKBitmap bitmap) =>
        !MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFCFFFFFF);

    private static SKBitmap Paint(Drawing drawing, bool blackOutUnlit)
    {
        var body = new XElement("g", XElement.Parse(Blackout), new XElement(drawing.Svg));
        body.Descendants().Where(e => e.Name == "light" || e.Name == "night").Remove();
        foreach (var unlit in body.Descendants("unlit").ToList())
        {
            unlit.Name = "g";
            unlit.SetAttributeValue("filter", blackOutUnlit ? "url(#blackout)" : null);
        }
        MendFilters(body);
        Flatten(body);
        var view = drawing.View;
        using var svg = new SKSvg();
        svg.FromSvg(FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{drawing.Width}" height="{drawing.Height}" preserveAspectRatio="none"
              viewBox="{view.Left} {view.Top} {view.Width} {view.Height}" font-family="LXGW WenKai">
              {body.ToString(SaveOptions.DisableFormatting)}</svg>
            """));
        var bitmap = new SKBitmap(drawing.Width, drawing.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var picture = svg.Picture ?? throw new ContentException($"'{drawing.Name}' cannot be drawn");
        Parallel.For(0, (bitmap.Width - 1) / StripWidth + 1, strip =>
        {
            using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            surface.Canvas.ClipRect(SKRect.Create(strip * StripWidth, 0, StripWidth, bitmap.Height));
            surface.Canvas.Clear();
            surface.Canvas.DrawPicture(picture);
        });
        return bitmap;
    }

    /// <summary>Drops the groups that props and loops leave behind; reading SVG takes longer than drawing it.</summary>
    private static void Flatten(XElement body)
    {
        foreach (var group in body.Descendants("g").Reverse().ToList())
        {
            var children = group.Elements().ToList();
            if (group.Attributes().ToList() is [{ Name.LocalName: "transform" } move]
                && children is [{ Name.LocalName: "g" or "path" or "rect" or "circle" or "ellipse" } only]
                && only.Attribute("id") is null)
            {
                only.SetAttributeValue("transform", $"{move.Value} {only.Attribute("transform")?.Value}".TrimEnd());
                move.Remove();
            }
            if (group.HasAttributes)
                continue;
            group.RemoveNodes();
            group.ReplaceWith(children);
        }
    }

    private static void MendFilters(XElement body)
    {
        // Filtering in linear light costs two conversions and bands in dark pictures.
        foreach (var filter in body.Descendants("filter").Where(f => f.Attribute("color-interpolation-filters") is null))
            filter.SetAttributeValue("color-interpolation-filters", "sRGB");

        // Svg.Skia multiplies the last column of a colour matrix by 255.
        foreach (var matrix in body.Descendants("feColorMatrix").Attributes("values"))
        {
            if (Values.Numbers(matrix.Value) is { Length: 20 } cells)
                matrix.Value = string.Join(' ', cells.Select((cell, i) => XmlConvert.ToString(i % 5 == 4 ? cell / 255 : cell)));
        }

        // It also draws the first user of a filter in place of any later one with the same bounds, so each gets a copy.
        var filters = body.Descendants("filter").ToLookup(filter => $"url(#{filter.Attribute("id")?.Value})");
        foreach (var (index, use) in body.Descendants().Attributes("filter").ToList().Index())
        {
            if (filters[use.Value].FirstOrDefault() is not { } filter)
                continue;
            var copy = new XElement(filter);
            copy.SetAttributeValue("id", $"filter-copy-{index}");
            filter.AddAfterSelf(copy);
            use.Value = $"url(#filter-copy-{index})";
        }
    }

    private static void Light(Drawing drawing, Lighting lighting, Span<byte> pixels, ReadOnlySpan<byte> surfaces)
    {
        int width = drawing.Width, height = drawing.Height;
        var lights = new Vector3[width / LightStep + 1];
        for (var y = 0; y < height; y++)
        {
            for (var cell = 0; y % LightStep == 0 && cell < lights.Length; cell++)
            {
                var point = new Vector2(drawing.View.Left, drawing.View.Top) + new Vector2(cell * LightStep, y) / drawing.Scale;
                var mottle = Noise.Clouds(Math.Abs(point.X) / 4096 % 1, Math.Abs(point.Y) / 4096 % 1, 12, 9, 4);
                lights[cell] = lighting.At(point) * (1 + 0.2f * mottle);
            }
            for (var x = 0; x < width; x++)
            {
                var at = (y * width + x) * 4;
                float alpha = pixels[at + 3];
                var surface = new Vector3(surfaces[at], surfaces[at + 1], surfaces[at + 2]);
                var shine = Vector3.Max(new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]) - surface, Vector3.Zero);
                var grain = Noise.Speck(x, y);
                var lit = (surface * lights[x / LightStep] + shine) * (1 + 0.035f * grain)
                    + lighting.Air * alpha * (1 + 0.15f * grain);
                for (var channel = 0; channel < 3; channel++)
                {
                    pixels[at + channel] = (byte)Math.Min(lit[channel], alpha);
                }
            }
        }
    }
}
