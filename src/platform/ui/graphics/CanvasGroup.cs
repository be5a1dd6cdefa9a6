namespace Lanternfall.Platform;

/// <summary>Fades, greys out or lets the pointer through everything from its node down.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False switches off every control in the group.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets the pointer through.</summary>
    public bool Blocks { get; set; } = true;
}
