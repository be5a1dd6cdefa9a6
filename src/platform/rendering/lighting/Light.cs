namespace Lanternfall.Platform;

/// <summary>Adds to the ambient light on the sprites and meshes within its reach.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.White;

    /// <summary>At 1, the light's heart about doubles a surface's painted colour; very strong lights level off.</summary>
    public float Intensity = 1;

    /// <summary>Where the light has faded to nothing, in world units.</summary>
    public float Range = 6;

    /// <summary>The full opening of a spot or a beam, in degrees.</summary>
    public float Angle = 40;

    /// <summary>The share of the opening over which the edge fades, 0 to 1.</summary>
    public float Softness = 0.5f;

    /// <summary>The layers that it shines on.</summary>
    public LayerMask Layers = LayerMask.All;

    /// <summary>How deeply it wavers like a flame, 0 to 1.</summary>
    public float Flicker;

    public Vector3 Direction =>
        Vector3.Normalize(Vector3.TransformNormal(Kind == LightKind.Beam ? Vector3.UnitX : Vector3.UnitZ, Node.LocalToWorld));

    internal LightSample Sample()
    {
        float phase = Time.Now * 7 + Node.LocalPosition.X * 3;
        float waver = 0.5f + 0.3f * MathF.Sin(phase) + 0.2f * MathF.Sin(phase * 2.37f);
        var color = new Vector3(Color.R, Color.G, Color.B) * Intensity * (1 - Flicker * waver);
        float outer = float.DegreesToRadians(Angle) / 2;
        float inner = outer * (1 - Math.Clamp(Softness, 0.02f, 1));
        return new LightSample(Kind, Node.Position, Direction, color, Range, MathF.Cos(outer), MathF.Cos(inner), Layers);
    }
}
