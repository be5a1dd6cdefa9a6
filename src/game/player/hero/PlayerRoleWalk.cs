namespace Lanternfall.Player;

/// <summary>A ground zone, which chooses the footsteps.</summary>
public sealed partial class PlayerRoleWalk : Component
{
    public ConstPara.RoleWalk roleWalk;
}
