namespace Lanternfall.Player;

/// <summary>A stretch of ground, on a trigger area tagged "RoleWalk".</summary>
public sealed class PlayerRoleWalk : Component
{
    private static readonly string[] Clips = [.. Enum.GetNames<ConstPara.RoleWalk>().Select(ground => "roleWalk_" + ground)];

    /// <summary>What it is made of.</summary>
    public ConstPara.RoleWalk roleWalk;

    /// <summary>The clip that is heard on it.</summary>
    public string Footsteps => Clips[(int)roleWalk];
}
