namespace Lanternfall.Puzzles;

/// <summary>The storeroom's padlock.</summary>
public sealed partial class OpenLockManager : SceneWide<OpenLockManager>
{
    public void StartPlay(int play) { }
}
