namespace Lanternfall.Battle;

/// <summary>The boss who stalks the hero from room to room.</summary>
public sealed partial class BossManager : SceneWide<BossManager>;
