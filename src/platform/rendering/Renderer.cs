namespace Lanternfall.Platform;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component, IContentCheck
{
    private Material? _ownMaterial;

    /// <summary>The coarse sorting band; it comes before <see cref="Order"/>.</summary>
    public string SortingLayer { get; set; } = Node.DefaultLayer;

    /// <summary>Higher is drawn over lower.</summary>
    public int Order { get; set; }

    public Blend Blend { get; set; }

    /// <summary>Shows as painted, whatever the light.</summary>
    public bool Unlit { get; set; }

    public Masking Masking { get; set; }

    /// <summary>Shared with every renderer that names it.</summary>
    public Material? Material { get; set; }

    /// <summary>The material, first replaced by a copy that this renderer alone uses.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (_ownMaterial is null || _ownMaterial != Material)
                Material = _ownMaterial = Material?.Copy() ?? new Material();
            return _ownMaterial;
        }
    }

    /// <summary>Whether cameras pass over this node and all below it, because they are drawn another way.</summary>
    internal virtual bool IsOverlay => false;

    internal bool IsLit => !Unlit && Material is not { Unlit: true } && (Material?.Blend ?? Blend) is Blend.Alpha or Blend.Opaque;

    public abstract void Draw(IDrawTarget target);

    public virtual void CheckContent() => SortingLayers.Check(SortingLayer);
}
