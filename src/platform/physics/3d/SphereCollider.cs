using Jitter2.Collision.Shapes;

namespace Lanternfall.Platform;

/// <summary>A solid ball. It stays round under uneven scale and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>In the node's own units.</summary>
    public float Radius = 0.5f;

    private protected override Vector3 SizeAt(Vector3 scale) => new(2 * Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    private protected override RigidBodyShape CreateShape(Vector3 size) => new SphereShape(size.X / 2);
}
