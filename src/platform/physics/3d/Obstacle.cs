using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Lanternfall.Platform;

/// <summary>A solid collider that only a script moves. In the solver it travels to its new pose, pushing what it meets.</summary>
internal sealed class Obstacle
{
    private readonly Collider _collider;
    private Pose _target;
    private bool _travelling;

    public Obstacle(Collider collider, RigidBody solved)
    {
        _collider = collider;
        _target = collider.Pose;
        Shape = collider.Shape;
        Solved = solved;
        solved.MotionType = MotionType.Kinematic;
        solved.Friction = collider.Friction;
        solved.Restitution = collider.Bounciness;
        _target.ApplyTo(solved);
        solved.AddShape(new TransformedShape(Shape, Vector3.Zero), MassInertiaUpdateMode.Preserve);
    }

    public RigidBody Solved { get; }

    public RigidBodyShape Shape { get; }

    public bool HasMoved => _collider.Pose != _target;

    /// <summary>Sets off for the collider's pose and returns how far its fastest point will go.</summary>
    /// <param name="carry">The move that took the bodies along with their parent; that much is no motion between them.</param>
    /// <param name="farthest">A longer way is a jump, which pushes nothing.</param>
    public float SetOff(Pose carry, float seconds, float farthest)
    {
        Pose start = _target.Then(carry);
        _target = _collider.Pose;
        Vector3 way = _target.Position - start.Position;
        Vector3 turn = start.Inverse.Then(_target).Turn;
        float reach = way.Length() + turn.Length() * _collider.WorldSize.Length() / 2;
        _travelling = reach <= farthest && (carry == Pose.Identity || !start.IsCloseTo(_target));
        if (!_travelling)
        {
            _target.ApplyTo(Solved);
            return 0;
        }

        start.ApplyTo(Solved);
        Solved.Velocity = way / seconds;
        Solved.AngularVelocity = turn / seconds;
        return reach;
    }

    public void Arrive()
    {
        if (_travelling)
        {
            _travelling = false;
            Solved.Velocity = Solved.AngularVelocity = Vector3.Zero;
            _target.ApplyTo(Solved);
        }
    }
}
