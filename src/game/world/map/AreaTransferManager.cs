namespace Lanternfall.World;

/// <summary>The panel that carries the hero to another area.</summary>
public sealed partial class AreaTransferManager : SceneWide<AreaTransferManager>
{
    public void Open() { }

    public bool isOpenContent;
}
