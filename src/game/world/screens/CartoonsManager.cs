namespace Lanternfall.World;

/// <summary>Holds the cut-scenes as its children.</summary>
public sealed partial class CartoonsManager : SceneWide<CartoonsManager>
{
    public void GetCartoon(int id2) { }
}
