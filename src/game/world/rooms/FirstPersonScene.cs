namespace Lanternfall.World;

/// <summary>The root of a close-up.</summary>
public sealed partial class FirstPersonScene : Component
{
    public void desSelf() { }

    public bool isShowBackpack;
}
