namespace Lanternfall.Platform;

/// <summary>A run of draw calls that share a target and a point of view.</summary>
public record struct DrawPass
{
    /// <summary>Null is the screen.</summary>
    public RenderPicture? Target;

    public Color? Clear;
    public Matrix4x4 ViewProjection;
    public Vector3 Eye;
    public bool UsesDepth;

    /// <summary>The picture that holds the masks and shadows of this view.</summary>
    public RenderPicture? Stencil;

    public int FirstCall;
    public int CallCount;
    public int FirstLight;
}
