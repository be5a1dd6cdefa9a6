namespace Lanternfall.Puzzles;

/// <summary>A board of sliding blocks.</summary>
public sealed partial class HuarongSliderManager : SceneWide<HuarongSliderManager>
{
    public void PlayGame(int sgid) { }
}
