namespace Lanternfall.World;

/// <summary>The endless forest of chapter one.</summary>
public sealed partial class MapUpdateChacpter1 : SceneWide<MapUpdateChacpter1>
{
    public void UpdateMap(bool isLeft, Node mapPoint) { }

    public void UpdateMapBkIndex(Node mapBk) { }
}
