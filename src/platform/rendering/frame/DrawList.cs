using System.Runtime.InteropServices;

namespace Lanternfall.Platform;

/// <summary>One frame as passes, calls and triangles, ready for a host to draw. It is refilled without allocating.</summary>
public sealed class DrawList : IDrawTarget
{
    /// <summary>The most lights that one pass can have in view.</summary>
    public const int MostLights = 64;

    /// <summary>The least side of the tiles into which a lit quad is cut, in world units.</summary>
    private const float LitTile = 4;

    private const int MostTiles = 24;

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<DrawCall> _calls = [];
    private readonly List<DrawPass> _passes = [];
    private readonly List<LightSample> _lights = [];
    private readonly Stack<Rect> _clips = [];
    private DrawPass _pass;
    private Vector3 _ambient;
    private ulong _shining;

    /// <summary>The material's shift, taken once for each run of corners.</summary>
    private Vector2 _shift;

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);
    public ReadOnlySpan<DrawPass> Passes => CollectionsMarshal.AsSpan(_passes);
    public ReadOnlySpan<LightSample> Lights => CollectionsMarshal.AsSpan(_lights);

    public Material? Material { get; set; }
    public Blend Blend { get; set; }

    internal Vector3 StencilWeights { get; set; }
    internal float? Cutoff { get; set; }

    /// <summary>Where the pass is seen from: a point, or with w 0 the direction to an orthographic camera.</summary>
    internal Vector4 Viewer =>
        Matrix4x4.Invert(_pass.ViewProjection, out var fromClip) ? Vector4.Transform(-Vector4.UnitZ, fromClip) : default;

    public void Quad(Picture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (picture is not null && picture == _pass.Target)
            return;
        var rows = TilesAlong(a, b);
        var columns = TilesAlong(a, d);
        if (rows * columns == 1)
        {
            AddQuad(picture, a, b, c, d);
            return;
        }

        // Cut into tiles, so that a pixel pays only for the lights that are near it.
        for (float row = 0; row < rows; row++)
        {
            var (lowLeft, lowRight) = (Mix(a, b, row / rows), Mix(d, c, row / rows));
            var (highLeft, highRight) = (Mix(a, b, (row + 1) / rows), Mix(d, c, (row + 1) / rows));
            for (float column = 0; column < columns; column++)
            {
                var (from, to) = (column / columns, (column + 1) / columns);
                AddQuad(
                    picture,
                    Mix(lowLeft, lowRight, from), Mix(highLeft, highRight, from),
                    Mix(highLeft, highRight, to), Mix(lowLeft, lowRight, to));
            }
        }
    }

    public void PushClip(Rect screenRect) =>
        _clips.Push(_clips.TryPeek(out var outer) ? screenRect.Intersect(outer) : screenRect);

    public void PopClip() => _clips.Pop();

    /// <summary>
    /// Whether a picture on this plane can be drawn in patches: its empty and solid areas must stay so, and it must stand square
    /// to the screen, for slanting seams let single pixels through.
    /// </summary>
    internal bool TakesPatches(in Matrix4x4 toWorld)
    {
        var toClip = toWorld * _pass.ViewProjection;
        var slant = new Vector4(toClip.M12, toClip.M21, toClip.M14, toClip.M24).Length();
        return Material is null && StencilWeights == Stencil.Anywhere && slant < 1e-6f;
    }

    internal void Clear()
    {
        _vertices.Clear();
        _calls.Clear();
        _passes.Clear();
        _lights.Clear();
    }

    internal void BeginPass(in DrawPass pass)
    {
        _pass = pass with { FirstCall = _calls.Count, FirstLight = _lights.Count };
        _clips.Clear();
        ResetStyle();
    }

    internal void EndPass()
    {
        _pass.CallCount = _calls.Count - _pass.FirstCall;
        if (_pass.CallCount > 0 || _pass.Clear is not null)
            _passes.Add(_pass);
    }

    /// <summary>Goes back to plain, unlit drawing.</summary>
    internal void ResetStyle()
    {
        Material = null;
        Blend = Blend.Alpha;
        StencilWeights = Stencil.Anywhere;
        _ambient = Vector3.One;
        _shining = 0;
    }

    internal void AddLight(in LightSample light)
    {
        if (_lights.Count - _pass.FirstLight < MostLights)
            _lights.Add(light);
    }

    /// <summary>Lights what is drawn next by an ambient colour and by the pass's lights that shine on a layer.</summary>
    internal void Illuminate(Vector3 ambient, string layer, bool solid)
    {
        _ambient = ambient;
        var lights = Lights[_pass.FirstLight..];
        for (int i = 0; i < lights.Length; i++)
        {
            if (!lights[i].Layers.Contains(layer))
                continue;
            if (lights[i].Kind == LightKind.Directional && !solid)
                _ambient += lights[i].Color;
            else
                _shining |= 1UL << i;
        }
    }

    /// <summary>Announces a run of triangle corners within the bounds; each must then be given to <see cref="Corner"/>.</summary>
    internal void BeginTriangles(Picture? picture, in Bounds bounds, int corners, bool solid)
    {
        Extend(StateFor(picture, bounds, solid), corners);
        _shift = Material?.Shift ?? default;
    }

    internal void Corner(in Vertex vertex, Vector3 normal) => _vertices.Add(Finish(vertex, normal));

    /// <summary>Corners already finished for the present material, by <see cref="Finish"/>.</summary>
    internal void Corners(ReadOnlySpan<DrawVertex> vertices) => _vertices.AddRange(vertices);

    /// <summary>What <see cref="Finish"/> would do now; corners finished under an equal one are the same.</summary>
    internal CornerFinish Finishing =>
        Material is null ? default : new CornerFinish(Material, Material.Color, Material.Tiling, Material.Shift);

    private static Vertex Mix(in Vertex from, in Vertex to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Vector2.Lerp(from.Uv, to.Uv, share),
        Color.Lerp(from.Color, to.Color, share));

    private int TilesAlong(in Vertex from, in Vertex to) =>
        _shining == 0 ? 1 : Math.Clamp((int)(Vector3.Distance(from.Position, to.Position) / LitTile), 1, MostTiles);

    private void AddQuad(Picture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        if (IsUnseen(a, b, c, d))
            return;
        var bounds = Bounds.At(a.Position).With(b.Position).With(c.Position).With(d.Position);
        Extend(StateFor(picture, bounds, solid: false), 6);
        _shift = Material?.Shift ?? default;
        var first = Finish(a, default);
        var third = Finish(c, default);
        _vertices.AddRange(first, Finish(b, default), third, first, third, Finish(d, default));
    }

    private DrawState StateFor(Picture? picture, in Bounds bounds, bool solid)
    {
        ulong lights = 0;
        for (ulong rest = _shining; rest != 0; rest &= rest - 1)
        {
            int i = BitOperations.TrailingZeroCount(rest);
            if (_lights[_pass.FirstLight + i].Reaches(bounds, solid))
                lights |= 1UL << i;
        }

        return new DrawState
        {
            Picture = Material?.Picture ?? picture,
            Material = Material,
            Blend = Material?.Blend ?? Blend,
            Lights = lights,
            Ambient = _ambient,
            Solid = solid,
            Stencil = StencilWeights,
            Cutoff = Cutoff,
            Clip = _clips.Count > 0 ? _clips.Peek() : null,
        };
    }

    private void Extend(in DrawState state, int corners)
    {
        if (_calls.Count > _pass.FirstCall && _calls[^1].State == state)
            CollectionsMarshal.AsSpan(_calls)[^1].Count += corners;
        else
            _calls.Add(new DrawCall(state, _vertices.Count, corners));
    }

    /// <summary>A corner as the card takes it, in the run that <see cref="BeginTriangles"/> began last.</summary>
    internal DrawVertex Finish(in Vertex vertex, Vector3 normal)
    {
        var color = Material is null ? vertex.Color : vertex.Color * Material.Color;
        float alpha = Math.Clamp(color.A, 0, 1);
        var premultiplied = new Vector4(color.R, color.G, color.B, 1) * alpha;
        return new DrawVertex(vertex.Position, Material?.Place(vertex.Uv, _shift) ?? vertex.Uv, premultiplied, normal);
    }

    private bool IsUnseen(in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        (a.Color.A <= 0 && b.Color.A <= 0 && c.Color.A <= 0 && d.Color.A <= 0)
        || (SidesBeyond(a) & SidesBeyond(b) & SidesBeyond(c) & SidesBeyond(d)) != 0;

    private int SidesBeyond(in Vertex vertex)
    {
        var p = Vector4.Transform(vertex.Position, _pass.ViewProjection);
        return (p.X < -p.W ? 1 : 0) | (p.X > p.W ? 2 : 0) | (p.Y < -p.W ? 4 : 0) | (p.Y > p.W ? 8 : 0) | (p.Z < 0 ? 16 : 0);
    }
}
