namespace Lanternfall.Player;

/// <summary>Lets an animation destroy its own node.</summary>
public sealed class CommonAnimCtr : Component
{
    public void desSelf() => Node.Destroy();
}
