namespace Lanternfall.Battle;

/// <summary>A monster that roams a side-view room.</summary>
public sealed partial class Monster : Component
{
    public void setAtkEff(bool isEff) { }
}
