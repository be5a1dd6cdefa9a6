namespace Lanternfall.Puzzles;

/// <summary>The panel in which the effigies are dressed.</summary>
public sealed partial class MakeUpManager : SceneWide<MakeUpManager>
{
    public void MakeUpInit(string iid) { }
}
