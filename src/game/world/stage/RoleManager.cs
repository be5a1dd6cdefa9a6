namespace Lanternfall.World;

/// <summary>A figure that the stage sends walking.</summary>
public sealed partial class RoleManager : Component
{
    public void PlayCmd(string cmd) { }
}
