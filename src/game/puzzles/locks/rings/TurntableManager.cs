namespace Lanternfall.Puzzles;

/// <summary>A picture cut into rings that turn.</summary>
public sealed partial class TurntableManager : SceneWide<TurntableManager>
{
    public void PlayGame(int sgid) { }
}
