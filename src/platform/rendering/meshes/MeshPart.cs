namespace Lanternfall.Platform;

/// <summary>One shape of a mesh, and where it sits.</summary>
public sealed record MeshPart
{
    public MeshShape Shape;

    /// <summary>The full size of a box, sphere, cylinder or quad; a factor for an outline.</summary>
    public Vector3 Size = Vector3.One;

    public Vector3 At;

    /// <summary>Degrees round x, y and z.</summary>
    public Vector3 Turn;

    public Color Color = Color.White;
    public List<Vector2> Outline = [];

    /// <summary>The number of faces round a sphere, cylinder or lathe.</summary>
    public int Sides = 24;

    /// <summary>The piece of the picture that covers the part: left, top, width and height, as fractions.</summary>
    public Vector4 Uv = new(0, 0, 1, 1);

    /// <summary>For a box: the picture is a sheet of three by two faces (front, right, back; left, top, bottom).</summary>
    public bool Unfolded;

    /// <summary>How often it is there: each copy lies a <see cref="Step"/> and a <see cref="Spin"/> beyond the last.</summary>
    public int Copies = 1;

    public Vector3 Step;

    /// <summary>Degrees round the origin of the mesh.</summary>
    public Vector3 Spin;

    /// <summary>Each copy as a part of its own, so that the copies can be drawn apart.</summary>
    public IEnumerable<MeshPart> EachCopy() =>
        Enumerable.Range(0, Copies).Select(index => (index == 0 ? this : Copy(index)) with { Copies = 1 });

    internal MeshPart Copy(int index)
    {
        var spin = Rotations.FromEuler(Spin * index);
        return this with { At = Vector3.Transform(At, spin) + Step * index, Turn = (spin * Rotations.FromEuler(Turn)).ToEuler() };
    }
}
