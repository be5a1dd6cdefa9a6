namespace Lanternfall.World;

/// <summary>The ghost that comes when the lamp is out.</summary>
public sealed partial class GhostFlashManager : SceneWide<GhostFlashManager>
{
    public void FlashStart(int index) { }

    /// <summary>Stops a series without an outcome, because the game is being left.</summary>
    public void Abort() { }
}
