namespace Lanternfall.Platform;

/// <summary>What a ray met, where, which way the surface faces there, and how far it is from the ray's origin.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
