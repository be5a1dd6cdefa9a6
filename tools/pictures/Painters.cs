/*
 * Builds SVG path data by appending commands to one buffer, which each shape method returns as
 * text. Y grows downwards, so heights are negative, and angles count clockwise from up. Limb and
 * Split call themselves for side branches, with fewer forks or less length each time, which ends
 * the recursion. The shapes draw their chances from the given generator in a fixed order, so
 * adding or moving a draw changes everything that follows for the same seed. Meander alone is
 * regular and needs no painter.
 */
using System.Text;

namespace Lanternfall.Tools.Pictures;

/// <summary>Path data for growing and repeating shapes that nobody should draw by hand. One painter makes one path.</summary>
public sealed class Painters(Random random)
{
    /// <summary>
    /// Never cleared: a second shape from the same painter would follow the first in its path.
    /// </summary>
    private readonly StringBuilder _path = new();

    /// <summary>A skyline standing on y = 0, from x = 0 to the width, with a peak about every <paramref name="span"/>.</summary>
    public string Ridge(float width, float height, float span)
    {
        // The array fixes the phases. A lazy sequence would draw new ones at every step and turn
        // the skyline into jitter.
        var phases = Enumerable.Range(0, 5).Select(_ => Between(0, MathF.Tau)).ToArray();
        Add('M', Vector2.Zero);
        // One step for about 10 units; the extra one keeps the divisor above zero for narrow
        // ridges.
        var steps = (int)(width / 10) + 1;
        for (var step = 0; step <= steps; step++)
        {
            var x = width * step / steps;
            var swell = phases.Select((phase, i) =>
                MathF.Sin(x / span * 3.1f * MathF.Pow(2.17f, i) + phase) / MathF.Pow(2.5f, i));
            // The five waves weigh 1, 0.4, 0.16 and so on, at most 1.65 together. Times 0.27 that
            // is 0.445, so the skyline stays between about 0.1 and 1 times the height.
            Add('L', new Vector2(x, -height * (0.55f + 0.27f * swell.Sum())));
        }
        return Add('L', new Vector2(width, 0)) + "Z";
    }

    /// <summary>An uneven round shape about the origin; roughness runs from 0 to 1.</summary>
    public string Blob(float radiusX, float radiusY, float roughness)
    {
        const int corners = 14;
        var points = Enumerable.Range(0, corners)
            .Select(i => Heading(360f * i / corners) * new Vector2(radiusX, radiusY) * Between(1 - roughness, 1)).ToArray();
        // Starts where the last pass of the loop ends, on the edge from the last corner to the
        // first, so the outline closes without a jump.
        Add('M', Vector2.Lerp(points[^1], points[0], 0.7f));
        for (var i = 0; i < corners; i++)
        {
            var next = points[(i + 1) % corners];
            // The corner itself is only the control point: the curve cuts it from 0.7 of the edge
            // before to 0.3 of the edge after.
            Add('Q', points[i], Vector2.Lerp(points[i], next, 0.3f));
            Add('L', Vector2.Lerp(points[i], next, 0.7f));
        }
        return _path + "Z";
    }

    /// <summary>A gnarled, leafless tree rooted at the origin.</summary>
    public string Branches(float height, float girth, int forks)
    {
        Limb(Vector2.Zero, Between(-8, 8), height * 0.36f, girth / 2, forks, flare: 1.7f);
        return _path.ToString();
    }

    /// <summary>Blades of grass rooted along y = 0, centred on the origin and tallest there.</summary>
    public string Blades(float width, float height, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var across = Between(-0.5f, 0.5f);
            var root = new Vector2(across * width, 0);
            // At either end across is 0.5 in size, and 1 - 2.4 * 0.25 leaves 40% of the height.
            var rise = height * Between(0.35f, 1) * (1 - 2.4f * across * across);
            var tip = root + new Vector2(rise * (across * 0.5f + Between(-0.45f, 0.45f)), -rise);
            // The bend lies straight above the root, so a blade leaves the ground upright and
            // leans only further up.
            Leaf(root, tip, root - new Vector2(0, rise * 0.65f), 2 + height * 0.022f);
        }
        return _path.ToString();
    }

    /// <summary>Sprays of three narrow, drooping leaves within an ellipse about the origin.</summary>
    public string Leaves(float radiusX, float radiusY, float length, int sprays)
    {
        for (var i = 0; i < sprays; i++)
        {
            // The root spreads sprays evenly over the area; without it they would crowd in the
            // centre. A draw of 0.25 gives half the radius, which encloses a quarter of the
            // ellipse.
            var root = Heading(Between(0, 360)) * new Vector2(radiusX, radiusY) * MathF.Sqrt(Between(0, 1));
            var angle = Between(110, 250);
            for (var leaf = -1; leaf <= 1; leaf++)
            {
                var tip = root + Heading(angle + leaf * Between(25, 45)) * length * Between(0.7f, 1);
                Leaf(root, tip, Vector2.Lerp(root, tip, 0.4f), length * 0.16f);
            }
        }
        return _path.ToString();
    }

    /// <summary>A forking crack that runs down from the origin; to be stroked.</summary>
    public string Crack(float length)
    {
        Split(Vector2.Zero, 180, length);
        return _path.ToString();
    }

    /// <summary>A key-fret band from the origin to (width, height); to be stroked.</summary>
    public static string Meander(float width, float height)
    {
        // Fits whole keys of about 1.25 times the height, at least one. A band of 200 by 40 gets 4
        // keys, each 50 wide. Every key moves 4x across and returns to the bottom line, where the
        // next begins.
        var keys = Math.Max(1, (int)(width / height / 1.25f));
        float x = width / keys / 4, y = height / 3;
        var key = FormattableString.Invariant($"v{-3 * y}h{3 * x}v{2 * y}h{-x}v{-y}h{-x}v{2 * y}h{3 * x}");
        return $"M0 {Values.Text((double)height)}" + string.Concat(Enumerable.Repeat(key, keys));
    }

    /// <summary>
    /// Draws four tapering joints, then forks at the tip. The work more than doubles with each
    /// fork: 0, 1, 2 and 3 forks make 1, 4, 13 and 31 limbs.
    /// </summary>
    private void Limb(Vector2 from, float angle, float length, float radius, int forks, float flare = 1)
    {
        const int joints = 4;
        for (var joint = 0; joint < joints; joint++)
        {
            var side = Heading(angle + 90) * radius * (joint == 0 ? flare : 1);
            // Besides the random bend, each joint loses 6% of its lean, so limbs slowly turn
            // upwards.
            angle += Between(-17, 17) - angle * 0.06f;
            radius *= 0.93f;
            var to = from + Heading(angle) * length / joints;
            var endSide = Heading(angle + 90) * radius;
            // Neighbouring joints share their corners; these points in the middle reach into the
            // neighbour and cover the seam.
            var overlap = Heading(angle) * radius * 0.3f;
            Add('M', from - side);
            Add('L', to - endSide, to + overlap, to + endSide, from + side, from - overlap);
            from = to;
            // A thin twig leaves halfway along, but not from limbs that still have five or more
            // forks to go.
            if (joint == 1 && forks is > 0 and < 5)
            {
                Limb(from, angle + Between(35, 65) * Sign(), length * 0.5f, radius * 0.4f, forks / 2);
            }
        }
        if (forks > 0)
        {
            // Both limbs use one turn with opposite signs, so they always part: a thick one nearly
            // straight on, a thin one further aside.
            var turn = Sign();
            Limb(from, angle + turn * Between(10, 28), length * Between(0.66f, 0.8f), radius * 0.92f, forks - 1);
            Limb(from, angle - turn * Between(30, 55), length * Between(0.55f, 0.78f), radius * 0.72f, forks - 1);
        }
    }

    private void Split(Vector2 from, float angle, float length)
    {
        // Every piece costs 22, the mean of 10 and 34, whatever its real length, so the crack is
        // only about as long as asked. A length of 100 gives five pieces, and the first three may
        // fork.
        for (var left = length; left > 0; left -= 22)
        {
            var to = from + Heading(angle + Between(-50, 50)) * Between(10, 34);
            Add('M', from);
            Add('L', to);
            from = to;
            if (left > 50 && random.Next(5) == 0)
            {
                Split(from, angle + Sign() * 50, left * 0.4f);
            }
        }
    }

    private void Leaf(Vector2 root, Vector2 tip, Vector2 bend, float width)
    {
        // At right angles to the line from root to tip. The two control points lie twice the width
        // apart, and a quadratic curve goes half as far, so the leaf is as wide as given at its
        // middle.
        var side = Vector2.Normalize(new Vector2(root.Y - tip.Y, tip.X - root.X)) * width;
        Add('M', root);
        Add('Q', bend - side, tip, bend + side, root);
    }

    /// <summary>
    /// Several points after one letter repeat the command, as SVG allows. The invariant culture
    /// keeps the decimal point in every locale.
    /// </summary>
    private StringBuilder Add(char command, params Vector2[] points) =>
        _path.Append(command).AppendJoin(' ', points.Select(p => FormattableString.Invariant($"{p.X:0.#} {p.Y:0.#}")));

    private float Between(float low, float high) => low + random.NextSingle() * (high - low);

    private int Sign() => random.Next(2) * 2 - 1;

    /// <summary>The direction that lies so many degrees clockwise from up.</summary>
    private static Vector2 Heading(float degrees) => new(float.SinPi(degrees / 180), -float.CosPi(degrees / 180));
}
