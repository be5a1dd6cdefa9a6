/*
 * Prepares the outlines that MeshBuilder extrudes: Anticlockwise settles their direction, on which
 * Triangulate relies to tell free corners from hollow ones.
 */
namespace Lanternfall.Platform;

/// <summary>Work on closed outlines that do not cross themselves.</summary>
internal static class Outlines
{
    public static List<Vector2> Anticlockwise(List<Vector2> outline)
    {
        float area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, by snipping off one free corner after another.</summary>
    public static List<Vector2> Triangulate(List<Vector2> outline)
    {
        // A copy, since the outline may be the part's own list, which its copies share.
        var rest = new List<Vector2>(outline);
        var corners = new List<Vector2>();
        for (int i = 0; rest.Count > 2 && i < rest.Count; i++)
        {
            var (a, b, c) = (rest[(i + rest.Count - 1) % rest.Count], rest[i], rest[(i + 1) % rest.Count]);
            if (Turn(a, b, c) < 0 || rest.Any(p => p != a && p != b && p != c && Holds(a, b, c, p)))
                continue;
            corners.AddRange(a, b, c);
            rest.RemoveAt(i);
            // Starts again from the first point, as a snip can free earlier corners. A full round
            // without a snip ends the loop.
            i = -1;
        }

        return corners;
    }

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point) =>
        Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0;

    /// <summary>
    /// Twice the triangle's signed area, positive when anticlockwise: (0, 0), (1, 0), (0, 1) gives
    /// 1.
    /// </summary>
    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
