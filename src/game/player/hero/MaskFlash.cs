namespace Lanternfall.Player;

/// <summary>The white flash over the whole screen.</summary>
public sealed class MaskFlash : Component
{
    /// <summary>Called at the end of the flash's animation.</summary>
    public void flashEnd() => Node.SetActive(false);
}
