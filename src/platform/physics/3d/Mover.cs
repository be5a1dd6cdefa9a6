using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lanternfall.Platform;

/// <summary>A dynamic body in the solver, with the solid colliders that make up its shape.</summary>
internal sealed class Mover(Rigidbody body, RigidBody solved)
{
    /// <summary>The share of its thickness that a body may go at once: under half, so its centre crosses no surface.</summary>
    private const float StrideShare = 0.2f;

    private readonly List<Piece> _pieces = [];
    private (float Mass, bool Frozen)? _weighed;
    private Matrix4x4 _left;
    private Pose _parentLeft = Pose.Of(body.Node.Parent);
    private Vector3 _acceleration;
    private float _moved;

    public Rigidbody Body => body;

    public RigidBody Solved => solved;

    /// <summary>The farthest it can go at once without a chance of passing through something.</summary>
    public float Stride { get; private set; } = float.PositiveInfinity;

    /// <summary>Wakes the body if a script moved it, and returns how its parent has moved, if it has.</summary>
    public Pose? CatchUp()
    {
        if (body.Node.LocalToWorld == _left)
        {
            return null;
        }

        body.WakeUp();
        Pose parent = Pose.Of(body.Node.Parent);
        return parent == _parentLeft ? null : _parentLeft.Inverse.Then(parent);
    }

    /// <summary>Makes a collider part of the shape; false when it already was, in that place and size.</summary>
    public bool Attach(Collider collider)
    {
        Pose onBody = collider.Pose.Then(Pose.Of(body.Node).Inverse);
        if (Find(collider) is { } old && old.Shape.OriginalShape == collider.Shape && old.OnBody.IsCloseTo(onBody))
        {
            return false;
        }

        Detach(collider);
        var shape = new TransformedShape(collider.Shape, onBody.Position, JMatrix.CreateFromQuaternion(onBody.Orientation));
        _pieces.Add(new Piece(collider, shape, onBody));
        solved.AddShape(shape, MassInertiaUpdateMode.Preserve);
        (solved.Friction, solved.Restitution) = (collider.Friction, collider.Bounciness);
        Vector3 size = collider.WorldSize;
        Stride = MathF.Min(Stride, StrideShare * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        _weighed = null;
        return true;
    }

    public void Detach(Collider collider)
    {
        if (Find(collider) is { } piece)
        {
            _pieces.Remove(piece);
            solved.RemoveShape(piece.Shape, MassInertiaUpdateMode.Preserve);
            _weighed = null;
        }
    }

    /// <summary>Hands the body to the solver and returns how far it may go in this step, at most so many strides.</summary>
    public float Begin(List<Collider> colliders, float seconds, int mostStrides)
    {
        (Vector3 acceleration, Vector3 move) = body.TakeOrders();
        Vector3 start = body.Node.Position;
        Slide(move, colliders, mostStrides);
        _moved = Vector3.Distance(start, body.Node.Position);
        if (body.Node.LocalToWorld != _left)
        {
            Pose.Of(body.Node).ApplyTo(solved);
        }

        Weigh();
        float reach = (body.Velocity.Length() + acceleration.Length() * seconds) * seconds;
        float restraint = MathF.Min(1, Stride * mostStrides / reach);
        _acceleration = acceleration * restraint;
        solved.Velocity = body.Velocity * restraint / (1 + body.Drag * seconds);
        solved.AngularVelocity = body.FreezeRotation ? Vector3.Zero : body.AngularVelocity / (1 + body.AngularDrag * seconds);
        return reach * restraint;
    }

    // The solver would apply a force one step late, and steps differ in length here.
    public void Accelerate(float seconds) => solved.Velocity += (JVector)(_acceleration * seconds);

    public void MoveNode() => (body.Node.Position, body.Node.Rotation) = Pose.Of(solved);

    public void End(float seconds)
    {
        body.Velocity = solved.Velocity;
        body.AngularVelocity = solved.AngularVelocity;
        body.EndStep(seconds, _moved);
        _left = body.Node.LocalToWorld;
        _parentLeft = Pose.Of(body.Node.Parent);
    }

    private Piece? Find(Collider collider)
    {
        foreach (Piece piece in _pieces)
        {
            if (piece.Collider == collider)
            {
                return piece;
            }
        }

        return null;
    }

    private void Weigh()
    {
        if (_weighed == (body.Mass, body.FreezeRotation))
        {
            return;
        }

        _weighed = (body.Mass, body.FreezeRotation);
        if (body.FreezeRotation || _pieces.Count == 0)
        {
            solved.SetMassInertia(default(JSymmetricMatrix), 1 / body.Mass, setAsInverse: true);
        }
        else
        {
            solved.SetMassInertia(body.Mass);
        }
    }

    /// <summary>Moves the node a stride at a time, backing out of whatever each stride runs into.</summary>
    private void Slide(Vector3 move, List<Collider> colliders, int mostStrides)
    {
        int strides = move == Vector3.Zero ? 0 : (int)Math.Clamp(MathF.Ceiling(move.Length() / Stride), 1, mostStrides);
        for (int i = 0; i < strides; i++)
        {
            body.Node.Position += move * MathF.Min(1f / strides, Stride / move.Length());
            foreach (Piece piece in _pieces)
            {
                foreach (Collider other in colliders)
                {
                    piece.Collider.Fit();
                    if (!other.IsTrigger && other.Owner != body && piece.Collider.WayOutOf(other) is var way && way != default)
                    {
                        body.Node.Position += way;
                    }
                }
            }
        }
    }

    private sealed record Piece(Collider Collider, TransformedShape Shape, Pose OnBody);
}
