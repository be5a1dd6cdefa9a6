namespace Lanternfall.Platform;

/// <summary>
/// A driver compiles code for each way of drawing when it first meets it, which can take several frames' time. So the ways are
/// drawn once out of sight, one a frame: the plain ones while the game starts, a material's when its bundle is loaded.
/// </summary>
public sealed class Rehearsal
{
    private static readonly int[] LightCounts = [0, 1, 2, 4, 8];
    private static readonly Picture LargePicture = Picture.Create("rehearsed scenery", 3, 3);
    private static readonly Material Wrapping = new() { Tiling = new Vector2(2) };
    private static readonly RenderPicture OffScreen = new() { Width = 3, Height = 3 };
    private static readonly RenderPicture Ink = new() { Width = 3, Height = 3 };

    private readonly Queue<Way> _ways = new(PlainWays());
    private readonly HashSet<(string Code, Blend? Blend)> _materials = [];

    /// <summary>Stands in for the built pictures that a host gives mipmaps.</summary>
    public static Picture SmallPicture { get; } = Picture.Create("rehearsed prop", 3, 3);

    public bool IsOver => _ways.Count == 0;

    private static Picture?[] Surfaces => [null, SmallPicture, LargePicture];

    public void Expect(Material material)
    {
        if (material.Shader is not { } shader || !_materials.Add((shader.Code, material.Blend)))
            return;
        foreach (var picture in Surfaces)
            _ways.Enqueue(new Way(picture) { Material = material });
    }

    internal void DrawNext(DrawList list)
    {
        if (!_ways.TryDequeue(out var way))
            return;

        list.BeginPass(new DrawPass { Target = Ink, Clear = Color.Black });
        list.EndPass();

        // Mostly on the screen itself, whose format matters too; the cameras then clear it.
        var pass = new DrawPass { ViewProjection = Matrix4x4.Identity, Target = way.Target, UsesDepth = way.Depth };
        list.BeginPass(pass with { Stencil = Ink });
        for (var i = 0; i < way.Lights; i++)
            list.AddLight(new LightSample { Range = 1, Layers = LayerMask.All });
        list.Illuminate(Vector3.Zero, Node.DefaultLayer, way.Solid);
        (list.Blend, list.Material, list.Cutoff) = (way.Blend, way.Material, way.Cutoff);
        list.StencilWeights = Stencil.For(way.Masking);
        list.BeginTriangles(way.Picture, default, 3, way.Solid);
        foreach (var corner in (ReadOnlySpan<Vector3>)[Vector3.Zero, Vector3.UnitX, Vector3.UnitY])
            list.Corner(new Vertex(corner / 100, Vector2.Zero, Color.White), -Vector3.UnitZ);
        list.Cutoff = null;
        list.EndPass();
    }

    /// <summary>Rooms first; then masks, rooms with meshes, and rooms under a filter.</summary>
    private static IEnumerable<Way> PlainWays() =>
    [
        .. Flat(LightCounts),
        .. Flat([0, 1, 2]).Where(way => way.Blend != Blend.Opaque).Select(way => way with { Material = Wrapping }),
        .. Surfaces.Select(picture => new Way(picture, Blend.Additive) { Target = OffScreen, Cutoff = 0 }),
        .. Flat([0, 1]).Where(way => way.Blend != Blend.Opaque).Select(way => way with { Masking = Masking.Inside }),
        .. Flat([0, 1, 2]).Select(way => way with { Depth = true }),
        .. Flat(LightCounts[..^1]).Where(way => way.Blend == Blend.Alpha).Select(way => way with { Depth = true, Solid = true }),
        .. LightCounts[..^1].Select(lights => new Way(null, Lights: lights) { Depth = true, Masking = Masking.Inside }),
        .. Flat(LightCounts[..^1]).Select(way => way with { Target = OffScreen }),
    ];

    private static IEnumerable<Way> Flat(int[] lightCounts) =>
        from lights in lightCounts
        from blend in Enum.GetValues<Blend>()
        from picture in Surfaces
        where blend == Blend.Alpha || (blend == Blend.Opaque ? picture != null : lights == 0)
        select new Way(picture, blend, lights);

    private sealed record Way(Picture? Picture, Blend Blend = Blend.Alpha, int Lights = 0)
    {
        public Material? Material { get; init; }
        public RenderPicture? Target { get; init; }
        public Masking Masking { get; init; }
        public float? Cutoff { get; init; }
        public bool Depth { get; init; }
        public bool Solid { get; init; }
    }
}
