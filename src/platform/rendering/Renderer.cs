namespace Lanternfall.Platform;

/// <summary>Something that cameras draw. A subclass that overrides the enable callbacks calls these too.</summary>
public abstract class Renderer : Component
{
    public static LiveSet<Renderer> Active { get; } = new();

    /// <summary>The coarse sorting band; it comes before <see cref="Order"/>.</summary>
    public string SortingLayer { get; set; } = Node.DefaultLayer;

    /// <summary>Higher is drawn over lower.</summary>
    public int Order { get; set; }

    public abstract void Draw(IDrawTarget target);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
