namespace Lanternfall.Platform;

/// <summary>A shape that shows or hides the renderers which ask for <see cref="Masking"/>. It is not seen itself.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>Without a picture the mask is a plain rectangle.</summary>
    public Picture? Picture;

    /// <summary>In world units; zero takes the picture's own size.</summary>
    public Vector2 Size;

    /// <summary>The mask is where the picture's alpha is above this.</summary>
    public float AlphaCutoff = 0.2f;

    internal void Draw(DrawList list)
    {
        var size = Size != Vector2.Zero || Picture is null ? Size : Picture.WorldSize;
        var corner = -(Picture?.Pivot ?? new Vector2(0.5f)) * size;
        list.Cutoff = AlphaCutoff;
        new Sheet(list, Picture, Node.LocalToWorld, Stencil.MaskInk).Piece(corner, corner + size, Vector2.Zero, Vector2.One);
        list.Cutoff = null;
    }
}
