namespace Lanternfall.Player;

/// <summary>The rolling shutter.</summary>
public sealed partial class RollingDoorManager : SceneWide<RollingDoorManager>
{
    public void OpenRollingDoor() { }
}
