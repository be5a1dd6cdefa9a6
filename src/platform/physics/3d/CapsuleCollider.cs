using Jitter2.Collision.Shapes;

namespace Lanternfall.Platform;

/// <summary>A cylinder with round ends, which count towards its height.</summary>
public sealed class CapsuleCollider : CylinderCollider
{
    private protected override RigidBodyShape CreateShape(Vector3 size) =>
        size.Y > size.X ? new CapsuleShape(size.X / 2, size.Y - size.X) : new SphereShape(size.X / 2);
}
