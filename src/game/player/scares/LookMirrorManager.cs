namespace Lanternfall.Player;

/// <summary>The ghost in the mirror.</summary>
public sealed partial class LookMirrorManager : SceneWide<LookMirrorManager>
{
    public void GhostKill() { }
}
