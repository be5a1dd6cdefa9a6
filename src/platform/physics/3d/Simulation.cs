using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Lanternfall.Platform;

/// <summary>
/// Mirrors the bodies and the solid colliders in the solver, on one thread so that runs repeat. A step is cut into as many
/// slices as it takes for no body to pass through a wall or a trigger.
/// </summary>
internal sealed class Simulation : IDisposable
{
    private const int FewestSlices = 2;

    /// <summary>How many strides a body, and as many an obstacle, may go in one step.</summary>
    private const int MostStrides = 64;

    private readonly OrderedDictionary<Component, Mover> _movers = [];
    private readonly OrderedDictionary<Collider, Obstacle> _obstacles = [];
    private readonly ContactTracker<Collider> _contacts;
    private readonly World _world;
    private bool _disturbed;

    public Simulation(ContactTracker<Collider> contacts)
    {
        _contacts = contacts;
        _world = new World
        {
            Gravity = Vector3.Zero,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
        };

        // Only a pair with a dynamic body in it is ever solved. The tree keeps the others out of its list of pairs, which the
        // solver would otherwise go through in every step: the walls of a maze all touch one another.
        _world.DynamicTree.Filter = (a, b) => World.DefaultDynamicTreeFilter(a, b) && (IsDynamic(a) || IsDynamic(b));
    }

    public void Step(List<Rigidbody> bodies, float seconds)
    {
        Pose carry = Pose.Identity;
        foreach (Rigidbody body in bodies)
        {
            carry = Load(body)?.CatchUp() ?? carry;
        }

        foreach (Collider collider in _contacts.Colliders)
        {
            Load(collider);
        }

        if (WakeBodies())
        {
            Solve(SetOff(carry, seconds), seconds);
        }
    }

    public void Remove(Collider collider)
    {
        DropObstacle(collider);
        DetachFromAllBut(null, collider);
        _disturbed |= !collider.IsTrigger;
    }

    public void Remove(Rigidbody body)
    {
        if (_movers.Remove(body, out Mover? mover))
        {
            _world.Remove(mover.Solved);
        }
    }

    public void Dispose() => _world.Dispose();

    private static bool IsDynamic(IDynamicTreeProxy shape) => ((RigidBodyShape)shape).RigidBody.MotionType == MotionType.Dynamic;

    private Mover? Load(Rigidbody body)
    {
        if (body.IsKinematic)
        {
            Remove(body);
        }
        else if (!_movers.ContainsKey(body))
        {
            _movers[body] = new Mover(body, CreateUndampedBody());
        }

        return _movers.GetValueOrDefault(body);
    }

    private void Load(Collider collider)
    {
        collider.Fit();
        Mover? mover = collider.IsTrigger || collider.Owner == null ? null : _movers.GetValueOrDefault(collider.Owner);
        DetachFromAllBut(mover, collider);
        if (collider.IsTrigger || mover != null)
        {
            DropObstacle(collider);
            _disturbed |= mover?.Attach(collider) ?? false;
        }
        else if (_obstacles.TryGetValue(collider, out Obstacle? obstacle) && obstacle.Shape == collider.Shape
            && _movers.Count > 0)
        {
            _disturbed |= obstacle.HasMoved;
        }
        else
        {
            // Obstacles are kept only while there is something to push, so none sets off from a pose of long ago.
            DropObstacle(collider);
            if (_movers.Count > 0)
            {
                _obstacles[collider] = new Obstacle(collider, CreateUndampedBody());
                _disturbed = true;
            }
        }
    }

    private RigidBody CreateUndampedBody()
    {
        RigidBody body = _world.CreateRigidBody();
        body.Damping = (0, 0);
        return body;
    }

    private void DropObstacle(Collider collider)
    {
        if (_obstacles.Remove(collider, out Obstacle? obstacle))
        {
            _world.Remove(obstacle.Solved);
            _disturbed = true;
        }
    }

    private void DetachFromAllBut(Mover? keeper, Collider collider)
    {
        foreach (Mover mover in _movers.Values)
        {
            if (mover != keeper)
            {
                mover.Detach(collider);
            }
        }
    }

    /// <summary>Wakes every body after any change to the solid colliders; true when one is awake.</summary>
    private bool WakeBodies()
    {
        bool anyAwake = false;
        foreach (Mover mover in _movers.Values)
        {
            if (_disturbed)
            {
                mover.Body.WakeUp();
            }

            anyAwake |= !mover.Body.IsSleeping;
        }

        _disturbed = false;
        return anyAwake;
    }

    /// <summary>Gives everything its speed for the step and returns the number of slices that those speeds need.</summary>
    private int SetOff(Pose carry, float seconds)
    {
        float stride = float.PositiveInfinity;
        float bodyStrides = 0;
        foreach (Mover mover in _movers.Values)
        {
            bodyStrides = MathF.Max(bodyStrides, mover.Begin(_contacts.Colliders, seconds, MostStrides) / mover.Stride);
            stride = MathF.Min(stride, mover.Stride);
        }

        float obstacleReach = 0;
        foreach (Obstacle obstacle in _obstacles.Values)
        {
            if (obstacle.HasMoved)
            {
                obstacleReach = MathF.Max(obstacleReach, obstacle.SetOff(carry, seconds, stride * MostStrides));
            }
        }

        return Math.Max(FewestSlices, (int)MathF.Ceiling(bodyStrides + obstacleReach / stride));
    }

    private void Solve(int slices, float seconds)
    {
        for (int i = 0; i < slices; i++)
        {
            foreach (Mover mover in _movers.Values)
            {
                mover.Accelerate(seconds / slices);
            }

            _world.Step(seconds / slices, multiThread: false);
            foreach (Mover mover in _movers.Values)
            {
                mover.MoveNode();
            }

            _contacts.Detect();
        }

        foreach (Mover mover in _movers.Values)
        {
            mover.End(seconds);
        }

        foreach (Obstacle obstacle in _obstacles.Values)
        {
            obstacle.Arrive();
        }
    }
}
