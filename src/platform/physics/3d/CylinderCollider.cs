using Jitter2.Collision.Shapes;

namespace Lanternfall.Platform;

/// <summary>A solid cylinder along its node's y axis.</summary>
public class CylinderCollider : Collider
{
    /// <summary>In the node's own units.</summary>
    public float Radius = 0.5f;

    /// <summary>From end to end, in the node's own units.</summary>
    public float Height = 1;

    private protected override Vector3 SizeAt(Vector3 scale) =>
        new Vector3(2 * Radius * MathF.Max(scale.X, scale.Z)) with { Y = Height * scale.Y };

    private protected override RigidBodyShape CreateShape(Vector3 size) => new CylinderShape(size.Y, size.X / 2);
}
