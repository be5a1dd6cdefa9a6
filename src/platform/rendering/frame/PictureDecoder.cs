using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lanternfall.Platform;

/// <summary>Unpacks a built picture for a host to draw. Safe on any thread.</summary>
public static class PictureDecoder
{
    /// <summary>
    /// Gives premultiplied RGBA pixels, top row first, or null when the payload is not an image. It is read straight into memory
    /// outside the collector's heap, since a large array there sets off a full collection sooner or later.
    /// </summary>
    /// <param name="allocate">Makes the bitmap of a width and height in premultiplied RGBA; by default one of its own.</param>
    public static unsafe SKBitmap? Decode(Picture picture, Func<int, int, SKBitmap>? allocate = null)
    {
        using var data = SKData.Create(picture.PayloadLength);
        if (data is null)
            return null;
        picture.ReadPayload(new Span<byte>((void*)data.Data, (int)data.Size));
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var bitmap = (allocate ?? Allocate)(Padded(width), Padded(height));
        var format = bitmap.Info.WithSize(width, height);
        if (codec.GetPixels(format, bitmap.GetPixels(), bitmap.RowBytes, SKCodecOptions.Default) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var stride = bitmap.Width;
        for (var y = 0; y < height; y++)
            pixels.Slice(y * stride + width, stride - width).Fill(pixels[y * stride + width - 1]);
        for (var y = height; y < bitmap.Height; y++)
            pixels.Slice((height - 1) * stride, stride).CopyTo(pixels[(y * stride)..]);
        picture.Coverage ??= PictureCoverage.Measure(pixels, stride, bitmap.Height);
        return bitmap;
    }

    private static SKBitmap Allocate(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>
    /// A software driver compiles every shader anew for sides that are powers of two. Such a side repeats its last pixel, which
    /// costs less than that does and cannot be seen.
    /// </summary>
    private static int Padded(int side) => BitOperations.IsPow2(side) ? Math.Max(side + 1, 3) : side;
}
