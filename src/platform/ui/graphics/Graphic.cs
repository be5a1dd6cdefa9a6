namespace Lanternfall.Platform;

/// <summary>Something that a canvas draws in the rectangle of its node.</summary>
public abstract class Graphic(bool blocks) : Component, IMeasured
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at its rectangle.</summary>
    public bool Blocks { get; set; } = blocks;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public abstract Vector2 Measure(Vector2 room);

    internal abstract void Paint(in Brush brush, Rect area);
}
