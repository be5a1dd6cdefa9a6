namespace Lanternfall.Platform;

/// <summary>Rich text in a rectangle. It wraps, and shrinks where it would not fit.</summary>
public sealed class Text() : Graphic(blocks: false), IText
{
    private readonly TextBlock _shown = new();
    private readonly TextBlock _measured = new();

    public string Content { get; set => (field, Revealed) = (value ?? "", int.MaxValue); } = "";
    public int Revealed { get; set; } = int.MaxValue;
    public float FontSize { get; set; } = 48;

    /// <summary>The size below which it no longer shrinks.</summary>
    public float MinFontSize { get; set; } = 22;

    public Align Align { get; set; }
    public bool Wrap { get; set; } = true;

    /// <summary>Writes in columns, from right to left.</summary>
    public bool Vertical { get; set; }

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>Extra pixels between characters.</summary>
    public float LetterSpacing { get; set; }

    public bool Bold { get; set; }

    /// <summary>False shows tags as they are written.</summary>
    public bool Rich { get; set; } = true;

    /// <summary>The width of the outline in pixels.</summary>
    public float Outline { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The shadow's offset in pixels; zero for none.</summary>
    public Vector2 Shadow { get; set; }
    public Color ShadowColor { get; set; } = Color.Black with { A = 0.6f };

    /// <summary>The part of the wording that has been typed out so far.</summary>
    public string ShownContent => Revealed == int.MaxValue ? Content : RichText.Prefix(Content, Revealed);

    /// <summary>The width at the full font size if no line were wrapped.</summary>
    public float PreferredWidth => Measure(Vector2.PositiveInfinity).X;

    /// <summary>The height at the full font size and the present width.</summary>
    public float PreferredHeight => Measure(Widgets.AreaOf(Node).Size with { Y = float.PositiveInfinity }).Y;

    /// <summary>The font size after shrinking.</summary>
    public float FittedFontSize => Fitted(Widgets.AreaOf(Node)).FontSize;

    /// <summary>The width of each character as it is laid out.</summary>
    public IEnumerable<float> CharacterWidths =>
        Fitted(Widgets.AreaOf(Node)).Glyphs.Select(placed => placed.Glyph.Advance * placed.Size);

    public bool Overflows => Fitted(Widgets.AreaOf(Node)).Overflows;

    public override Vector2 Measure(Vector2 room) => _measured.Set(Settings(room) with { MinFontSize = FontSize }).Size;

    private protected override void Paint(in Brush brush, Rect area)
    {
        var masked = Node.Get<SoftMask>() is { Enabled: true, CutOff: < 1 } mask
            ? brush with { Edge = mask.EdgeIn(area) }
            : brush;
        new TextLook(Color, Outline, OutlineColor, Shadow, ShadowColor, Revealed).Paint(masked, Fitted(area), area.Center);
    }

    private TextBlock Fitted(Rect area) => _shown.Set(Settings(area.Size));

    private TextSettings Settings(Vector2 box) =>
        new(Content, box, FontSize, MinFontSize, Align, Wrap, Vertical, LineSpacing, LetterSpacing, Bold, Rich);
}
