namespace Lanternfall.Battle;

/// <summary>An object flung from cover. It shatters on the floor, or on a wall, beyond which there is no floor.</summary>
public sealed class Sundries : Component, ITrigger2D
{
    public void OnTriggerEnter(Collider2D other)
    {
        if (Node.IsActive && (other.Node.Tag == "RoleWalk" || other.IsWall))
            BlindageManager.instance.Splintering(Node);
    }
}
