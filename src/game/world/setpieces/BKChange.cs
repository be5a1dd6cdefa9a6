/*
 * Gives the ride's calls empty bodies, so calling one returns at once and changes nothing.
 */
namespace Lanternfall.World;

/// <summary>The car ride.</summary>
public sealed partial class BKChange : SceneWide<BKChange>
{
    public void StartMove() { }

    public void EndMove() { }

    public void GoodsMove_Ghost() { }

    public void GoodsMove_Garage() { }

    public void LookCellPhone() { }
}
