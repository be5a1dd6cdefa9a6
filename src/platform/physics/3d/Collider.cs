using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Lanternfall.Platform;

/// <summary>A solid shape that follows its node, for rays, triggers and bodies.</summary>
public abstract class Collider : ColliderBase
{
    /// <summary>No shape is thinner, in world units, so that a flat one can still be hit.</summary>
    private const float Thinnest = 1e-3f;

    /// <summary>A size that changed by a smaller share only shows the rounding of a turned node's scale.</summary>
    private const float SizeTolerance = 1e-4f;

    /// <summary>Moves the shape off the node's origin, in the node's own units.</summary>
    public Vector3 Center;

    private (Matrix4x4 ToWorld, Vector3 Center, Vector3 Size) _fitted;
    private JBoundingBox _bounds;

    // These three hold as of the last Fit.
    internal RigidBodyShape Shape { get; private set; } = null!;

    internal Pose Pose { get; private set; }

    internal Vector3 WorldSize { get; private set; }

    internal override void Fit()
    {
        Matrix4x4 toWorld = Node.LocalToWorld;
        var now = (toWorld, Center, SizeAt(Vector3.One));
        if (Shape != null && now == _fitted)
        {
            return;
        }

        _fitted = now;
        var scale = new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());
        Vector3 size = Vector3.Max(SizeAt(scale), new Vector3(Thinnest));
        if (Shape == null || ((size - WorldSize) / size).Length() > SizeTolerance)
        {
            WorldSize = size;
            Shape = CreateShape(size);
        }

        Pose = Pose.Of(Node) with { Position = Vector3.Transform(Center, toWorld) };
        Shape.CalculateBoundingBox(Pose.Orientation, Pose.Position, out _bounds);
    }

    internal override bool Overlaps(ColliderBase other) =>
        other is Collider met && (IsTrigger || met.IsTrigger) && !JBoundingBox.Disjoint(_bounds, met._bounds)
        && NarrowPhase.Overlap(Shape, met.Shape, Pose.Orientation, met.Pose.Orientation, Pose.Position, met.Pose.Position);

    /// <summary>The shortest move that takes this shape out of another; zero when they are apart.</summary>
    internal Vector3 WayOutOf(Collider other) =>
        !JBoundingBox.Disjoint(_bounds, other._bounds)
        && NarrowPhase.MprEpa(Shape, other.Shape, Pose.Orientation, other.Pose.Orientation, Pose.Position, other.Pose.Position,
            out _, out _, out JVector normal, out float depth)
            ? normal * -depth
            : Vector3.Zero;

    /// <summary>Where a ray enters. One that starts inside misses.</summary>
    internal RayHit? Hit(Ray ray)
    {
        Fit();
        (Vector3 origin, Vector3 direction) = ray;
        Pose toLocal = Pose.Inverse;
        Vector3 from = Vector3.Transform(origin, toLocal.Rotation) + toLocal.Position;
        return Shape.LocalRayCast(from, Vector3.Transform(direction, toLocal.Rotation), out JVector normal, out float distance)
            && distance > 0
            ? new RayHit(this, ray.At(distance), Vector3.Transform(normal, Pose.Rotation), distance)
            : null;
    }

    protected override void OnEnable() => Physics.Contacts.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    /// <summary>The shape's full extent along its own axes under a scale.</summary>
    private protected abstract Vector3 SizeAt(Vector3 scale);

    private protected abstract RigidBodyShape CreateShape(Vector3 size);

    private protected override bool IsListener(Component component) => component is ITrigger;

    private protected override void Tell(Component listener, ColliderBase other, ContactPhase phase)
    {
        switch (phase)
        {
            case ContactPhase.Enter: (listener as ITrigger)?.OnTriggerEnter((Collider)other); break;
            case ContactPhase.Stay: (listener as ITrigger)?.OnTriggerStay((Collider)other); break;
            case ContactPhase.Exit: (listener as ITrigger)?.OnTriggerExit((Collider)other); break;
        }
    }
}
