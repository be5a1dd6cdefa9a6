namespace Lanternfall.Platform;

/// <summary>All that must be equal for triangles to be drawn in one call.</summary>
public record struct DrawState
{
    public Picture? Picture;
    public Material? Material;
    public Blend Blend;

    /// <summary>One bit for each light of the pass that reaches the triangles.</summary>
    public ulong Lights;

    public Vector3 Ambient;

    /// <summary>The triangles are part of a mesh: they have normals and hide what is behind them.</summary>
    public bool Solid;

    /// <summary>The weights of the masks, of the shadows and of everywhere in deciding where the triangles show.</summary>
    public Vector3 Stencil;

    /// <summary>When set, the picture is only a shape: its pixels of a higher alpha are drawn in the vertex colour.</summary>
    public float? Cutoff;

    /// <summary>In screen pixels.</summary>
    public Rect? Clip;
}
