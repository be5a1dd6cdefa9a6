using Jitter2.Collision.Shapes;

namespace Lanternfall.Platform;

/// <summary>A solid box.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>In the node's own units.</summary>
    public Vector3 Size = Vector3.One;

    private protected override Vector3 SizeAt(Vector3 scale) => Size * scale;

    private protected override RigidBodyShape CreateShape(Vector3 size) => new BoxShape(size);
}
