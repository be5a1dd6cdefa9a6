namespace Lanternfall.Platform;

/// <summary>Writing in the world, sorted and lit like a sprite. Its lengths are design pixels, 100 to the unit.</summary>
public sealed class WorldText : Renderer, IText
{
    private readonly TextBlock _block = new();

    public string Content { get; set => (field, Revealed) = (value ?? "", int.MaxValue); } = "";
    public int Revealed { get; set; } = int.MaxValue;
    public float FontSize { get; set; } = 48;
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// The box round the node in which it wraps and shrinks. With a side of 0 it is aligned on the node itself.
    /// </summary>
    public Vector2 Box { get; set; }

    public float MinFontSize { get; set; } = 18;
    public Align Align { get; set; }
    public bool Vertical { get; set; }
    public float LineSpacing { get; set; } = 1.3f;
    public float LetterSpacing { get; set; }
    public bool Bold { get; set; }
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the letters take.</summary>
    public Vector2 Size => Block.Size;

    public bool Overflows => Block.Overflows;

    private TextBlock Block => _block.Set(new TextSettings(
        Content, new(Box.X > 0 ? Box.X : float.PositiveInfinity, Box.Y > 0 ? Box.Y : float.PositiveInfinity),
        FontSize, MinFontSize, Align, Wrap: true, Vertical, LineSpacing, LetterSpacing, Bold, Rich: true));

    public override void Draw(IDrawTarget target)
    {
        var brush = new Brush(target, Matrix4x4.CreateScale(1f / Picture.PixelsPerUnit) * Node.LocalToWorld, Color.White);
        new TextLook(Color, Outline, OutlineColor, default, default, Revealed).Paint(brush, Block, Vector2.Zero);
    }
}
