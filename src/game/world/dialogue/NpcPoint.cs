namespace Lanternfall.World;

/// <summary>Shows a figure during its hours.</summary>
public sealed partial class NpcPoint : Component
{
    public void updateShow() { }
}
