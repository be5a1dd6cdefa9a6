namespace Lanternfall.Platform;

/// <summary>What a flat ray met, where, and how far from its origin.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}
