namespace Lanternfall.Battle;

/// <summary>Opens and closes battles.</summary>
public sealed partial class BattleManager : SceneWide<BattleManager>
{
    [NotContent] public MainManager.VoidFanction? battleOverDelegate;

    public Camera? curBattleCamera;
}
