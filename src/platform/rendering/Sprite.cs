/*
 * Draws a picture or a plain colour as quads and reports the space it fills. Size, corner and flip
 * are worked out from the fields at each read, so the bounds and the next draw follow a change at
 * once. Draw puts them into one matrix, and the mode decides whether the Sheet gets one whole
 * piece, nine slices or repeated tiles.
 */
namespace Lanternfall.Platform;

/// <summary>A flat picture in the world, placed by its pivot.</summary>
public sealed class Sprite : Renderer
{
    private const float MostTiles = 128;

    /// <summary>Without a picture, a sprite that has a size is a plain rectangle of its colour.</summary>
    public Picture? Picture;

    public Color Color = Color.White;
    public bool FlipX;
    public bool FlipY;

    /// <summary>In world units; zero takes the picture's own size.</summary>
    public Vector2 Size;

    public SpriteMode Mode;

    public Vector2 DrawnSize => Size != Vector2.Zero ? Size : NaturalSize;

    public Bounds LocalBounds
    {
        get
        {
            var corner = Corner * Flip;
            // A flip can swap the two corners, so With sorts them: pivot (0, 0), width 2 and FlipX
            // give x from -2 to 0.
            return Bounds.At(new Vector3(corner, 0)).With(new Vector3(corner + DrawnSize * Flip, 0));
        }
    }

    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    private Vector2 NaturalSize => Picture?.WorldSize ?? Vector2.Zero;
    private Vector2 Corner => -(Picture?.Pivot ?? new Vector2(0.5f)) * DrawnSize;
    private Vector2 Flip => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    public override void Draw(IDrawTarget target)
    {
        var size = DrawnSize;
        if (Color.A <= 0 || size == Vector2.Zero)
            return;
        // The flip follows the shift by the pivot, so the sprite mirrors about the node's origin.
        var toWorld = Matrix4x4.CreateTranslation(new Vector3(Corner, 0)) * Matrix4x4.CreateScale(new Vector3(Flip, 1));
        var sheet = new Sheet(target, Picture, toWorld * Node.LocalToWorld, Color);
        if (Picture is null || Mode == SpriteMode.Stretched)
            sheet.Whole(size);
        else if (Mode == SpriteMode.Sliced)
            DrawSliced(sheet, Picture, size);
        else
            DrawTiled(sheet, size);
    }

    private void DrawSliced(in Sheet sheet, Picture picture, Vector2 size)
    {
        var low = new Vector2(picture.Border.X, picture.Border.Y) / picture.Size;
        var high = new Vector2(picture.Border.Z, picture.Border.W) / picture.Size;
        // Margins keep their natural size until they no longer fit, then shrink to meet. With
        // margins of 0.2 in a picture 1 unit wide, a width of 3 cuts at 0.2 and 2.8, and a width
        // of 0.2 cuts twice at 0.1.
        var scale = Vector2.Min(NaturalSize, size / Vector2.Max(low + high, new Vector2(float.Epsilon)));
        ReadOnlySpan<Vector2> at = [Vector2.Zero, low * scale, size - high * scale, size];
        ReadOnlySpan<Vector2> part = [Vector2.Zero, low, Vector2.One - high, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                sheet.Piece(
                    new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y),
                    new(part[x].X, part[y].Y), new(part[x + 1].X, part[y + 1].Y));
            }
        }
    }

    private void DrawTiled(in Sheet sheet, Vector2 size)
    {
        // Tiles grow when too many would be needed: 1 unit over 256 becomes 2. This also keeps the
        // step above zero for a picture without size.
        var tile = Vector2.Max(NaturalSize, size / MostTiles);
        for (float y = 0; y < size.Y; y += tile.Y)
        {
            for (float x = 0; x < size.X; x += tile.X)
            {
                var from = new Vector2(x, y);
                var to = Vector2.Min(from + tile, size);
                sheet.Piece(from, to, Vector2.Zero, (to - from) / tile);
            }
        }
    }
}
