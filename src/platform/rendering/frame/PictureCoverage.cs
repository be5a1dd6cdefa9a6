using System.Runtime.CompilerServices;

namespace Lanternfall.Platform;

/// <summary>Where a picture is solid and where it is empty, coarsely, so that neither is blended pixel by pixel.</summary>
internal sealed class PictureCoverage
{
    private const int Cell = 64;

    /// <summary>Pixels of a neighbouring cell that filtering can blend in.</summary>
    private const int Margin = 4;

    private PictureCoverage(Patch[] patches) => Patches = patches;

    private enum Fill
    {
        Empty,
        Partial,
        Solid,
    }

    /// <summary>Rectangles that together hold all that is painted, the solid ones first.</summary>
    public Patch[] Patches { get; }

    /// <summary>Measures RGBA pixels, top row first.</summary>
    public static PictureCoverage Measure(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var patches = new List<Patch>();
        var fills = new Fill[(width + Cell - 1) / Cell];
        for (int top = 0; top < height; top += Cell)
        {
            for (int column = 0; column < fills.Length; column++)
                fills[column] = FillOf(pixels, width, height, column * Cell, top);
            for (int start = 0, end = 1; start < fills.Length; start = end++)
            {
                while (end < fills.Length && fills[end] == fills[start])
                    end++;
                var from = new Vector2((float)start * Cell / width, 1 - MathF.Min(1, (float)(top + Cell) / height));
                var to = new Vector2(MathF.Min(1, (float)end * Cell / width), 1 - (float)top / height);
                if (fills[start] != Fill.Empty)
                    Join(patches, new Patch(from, to, fills[start] == Fill.Solid));
            }
        }

        return new PictureCoverage([.. patches.OrderByDescending(patch => patch.Solid)]);
    }

    private static void Join(List<Patch> patches, Patch next)
    {
        int above = patches.FindLastIndex(patch =>
            patch.Solid == next.Solid && patch.From.X == next.From.X && patch.To.X == next.To.X && patch.From.Y == next.To.Y);
        if (above < 0)
            patches.Add(next);
        else
            patches[above] = patches[above] with { From = next.From };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Fill FillOf(ReadOnlySpan<uint> pixels, int width, int height, int left, int top)
    {
        const uint Alpha = 0xFF000000;
        uint any = 0;
        uint all = Alpha;
        int from = Math.Max(0, left - Margin);
        int to = Math.Min(width, left + Cell + Margin);
        for (int y = Math.Max(0, top - Margin); y < Math.Min(height, top + Cell + Margin); y++)
        {
            foreach (uint pixel in pixels[(y * width + from)..(y * width + to)])
            {
                any |= pixel;
                all &= pixel;
            }

            if ((any & Alpha) != 0 && all != Alpha)
                return Fill.Partial;
        }

        return all == Alpha ? Fill.Solid : Fill.Empty;
    }

    /// <summary>A rectangle in fractions of the picture, from its bottom left.</summary>
    public readonly record struct Patch(Vector2 From, Vector2 To, bool Solid);
}
