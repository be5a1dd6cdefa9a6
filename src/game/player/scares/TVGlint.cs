namespace Lanternfall.Player;

/// <summary>The television that comes on by itself.</summary>
public sealed partial class TVGlint : SceneWide<TVGlint>
{
    public void OpenTVScreen() { }
}
