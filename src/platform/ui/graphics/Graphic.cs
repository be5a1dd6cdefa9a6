namespace Lanternfall.Platform;

/// <summary>Something that a canvas draws in the rectangle of its node.</summary>
public abstract class Graphic(bool blocks) : Component, IMeasured
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at its rectangle.</summary>
    public bool Blocks { get; set; } = blocks;

    /// <summary>Shared with everything that names it.</summary>
    public Material? Material { get; set; }

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public abstract Vector2 Measure(Vector2 room);

    internal void Draw(in Brush brush, Rect area)
    {
        var outer = brush.Target.Material;
        brush.Target.Material = Material ?? outer;
        Paint(brush, area);
        brush.Target.Material = outer;
    }

    private protected abstract void Paint(in Brush brush, Rect area);

    /// <summary>
    /// A graphic without a rectangle belongs in the middle of its parent, also where the parent's pivot is not.
    /// </summary>
    protected override void OnEnable()
    {
        if (Node.Get<UiRect>() is null && Node.Parent?.Get<Layout>() is null
            && Widgets.RoomIn(Node.Parent).Center != Vector2.Zero)
            Node.Add<UiRect>(rect => rect.Anchor = this is Image { Picture: not null } ? Anchor.Center : Anchor.Fill);
    }
}
