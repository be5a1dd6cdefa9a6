/*
 * Inks a laid-out block in up to three passes, back to front: shadow, outline, then the letters
 * themselves. Each pass fetches every revealed glyph from the atlas and draws it as a patch.
 */
namespace Lanternfall.Platform;

/// <summary>How placed glyphs are inked.</summary>
internal readonly record struct TextLook(
    Color Color, float Outline, Color OutlineColor, Vector2 Shadow, Color ShadowColor, int Revealed)
{
    private const float ItalicSlant = 0.2f;

    public void Paint(in Brush brush, TextBlock block, Vector2 middle)
    {
        if (Shadow != Vector2.Zero)
            Ink(brush, block, middle + Shadow, Outline, ShadowColor);
        if (Outline > 0)
            Ink(brush, block, middle, Outline, OutlineColor);
        Ink(brush, block, middle, 0, null);
    }

    private void Ink(in Brush brush, TextBlock block, Vector2 middle, float stroke, Color? backing)
    {
        foreach (var placed in block.Glyphs)
        {
            // Glyphs lie in index order, so the first hidden one ends the pass.
            if (placed.Index >= Revealed)
                return;
            // Opaque here, because the text's alpha is multiplied in below; otherwise 0.5 would
            // count twice and give 0.25.
            var color = backing ?? placed.Letter.Color ?? Color with { A = 1 };
            var cell = GlyphAtlas.Find(placed.Glyph, placed.Size, stroke);
            // A turned glyph runs downwards with its top to the right; italics lean along that
            // direction.
            var across = placed.Turned ? -Vector2.UnitY : Vector2.UnitX;
            var up = (placed.Turned ? Vector2.UnitX : Vector2.UnitY) + across * (placed.Letter.Italic ? ItalicSlant : 0);
            var (min, size) = (cell.Bounds.Min * placed.Size, cell.Bounds.Size * placed.Size);
            var corner = middle + placed.Origin + across * min.X + up * min.Y;
            brush.Patch(cell.Page.Picture, corner, across * size.X, up * size.Y, cell.Part, color with { A = color.A * Color.A });
        }
    }
}
