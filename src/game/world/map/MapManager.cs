namespace Lanternfall.World;

/// <summary>The map panel.</summary>
public sealed partial class MapManager : SceneWide<MapManager>
{
    public void OpengMap() { }
}
