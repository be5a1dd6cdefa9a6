using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.Platform;

/// <summary>Unpacks a built picture for a host to draw. Safe on any thread.</summary>
public static class PictureDecoder
{
    /// <summary>Gives premultiplied RGBA pixels, top row first, or null when the bytes are not an image.</summary>
    public static SKBitmap? Decode(Picture picture, byte[] payload)
    {
        using var data = SKData.CreateCopy(payload);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKBitmap.Decode(codec, format) is not { } bitmap)
            return null;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        picture.Coverage ??= PictureCoverage.Measure(pixels, format.Width, format.Height);
        return bitmap;
    }
}
