/*
 * Runs the solver for one physics step at a time and carries the results back to the nodes. Step
 * first loads bodies and colliders, changing the solver where they differ from their mirrors, then
 * advances the world and stores positions, turns and speeds. Colliders hang as fixtures on the
 * body of their owner, or on the ground when they have no dynamic one. Loading goes on during
 * rest, since that is how a change is noticed and resets the rest timer.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Lanternfall.Platform;

/// <summary>Mirrors the dynamic bodies and the solid colliders in the solver. It exists only while such a body does.</summary>
internal sealed class Simulation2D
{
    /// <summary>A smaller difference between a node and its mirror in the solver is only rounding.</summary>
    private const float Tolerance = 1e-3f;

    /// <summary>After so long without motion or change the solver, which allocates in every step, is left alone.</summary>
    private const float SecondsToSleep = 0.5f;

    /// <summary>
    /// The world has no gravity of its own, because Load adds each body's acceleration, gravity
    /// included, to its velocity.
    /// </summary>
    private readonly World _world = new(Vector2.Zero.ToAether());
    private readonly Dictionary<Rigidbody2D, Body> _bodies = [];
    private readonly Dictionary<Collider2D, Mount> _mounts = [];
    private readonly ContactTracker<Collider2D> _contacts;
    private readonly Body _ground;
    private float _restedSeconds;

    public Simulation2D(ContactTracker<Collider2D> contacts)
    {
        _contacts = contacts;
        _ground = _world.CreateBody();
        _world.ContactManager.BeginContact += NoteRebound;
    }

    public void Step(List<Rigidbody2D> bodies, float seconds)
    {
        // Bodies go first: a collider looks up its owner's mirror and is placed relative to where
        // that now stands.
        foreach (Rigidbody2D body in bodies)
        {
            Load(body, seconds);
        }

        foreach (Collider2D collider in _contacts.Colliders)
        {
            Load(collider);
        }

        // With steps of 0.02 seconds, the solver is left alone after about 25 quiet ones.
        if (_restedSeconds >= SecondsToSleep)
        {
            return;
        }

        _restedSeconds += seconds;
        _world.Step(seconds);
        foreach ((Rigidbody2D body, Body solved) in _bodies)
        {
            Store(body, solved);
        }
    }

    public void Remove(Collider2D collider)
    {
        // A body removed from the world took its fixtures along, so just the record is dropped.
        // Colliders still in use are mounted anew by the next Load, which finds a different body.
        if (_mounts.Remove(collider, out Mount? mount) && mount.Body.World != null)
        {
            mount.Fixtures.ForEach(mount.Body.Remove);
            _restedSeconds = 0;
        }
    }

    public void Remove(Rigidbody2D body)
    {
        if (_bodies.Remove(body, out Body? solved))
        {
            _world.Remove(solved);
        }
    }

    /// <summary>
    /// The turn of the node's up direction in the plane, in radians: a quarter turn
    /// counter-clockwise moves up to (-1, 0) and gives half of pi.
    /// </summary>
    private static float Angle(Node node)
    {
        Vector3 up = Vector3.Transform(Vector3.UnitY, node.Rotation);
        return MathF.Atan2(-up.X, up.Y);
    }

    private static void Store(Rigidbody2D body, Body solved)
    {
        Node node = body.Node;
        node.Position = new Vector3(solved.Position.ToNumerics(), node.Position.Z);
        if (solved.Rotation != Angle(node))
        {
            // Only the difference is applied, last and about the world's z axis, so a tilt out of
            // the plane survives.
            Quaternion turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, solved.Rotation - Angle(node));
            node.Rotation = Quaternion.Normalize(turn * node.Rotation);
        }

        body.Velocity = solved.LinearVelocity.ToNumerics();
        body.AngularVelocity = float.RadiansToDegrees(solved.AngularVelocity);
    }

    private static bool AreClose(Matrix3x2 a, Matrix3x2 b) =>
        (a.X - b.X).Length() + (a.Y - b.Y).Length() + (a.Z - b.Z).Length() < Tolerance;

    private void Load(Rigidbody2D body, float seconds)
    {
        if (body.IsKinematic)
        {
            Remove(body);
            return;
        }

        if (!_bodies.TryGetValue(body, out Body? solved))
        {
            solved = _bodies[body] = _world.CreateBody(bodyType: BodyType.Dynamic);
            solved.SleepingAllowed = false;
        }

        // BeginStep also uses up the collected forces, so it must run once a step and before
        // Acceleration is read below.
        _restedSeconds = body.BeginStep() ? 0 : _restedSeconds;
        solved.FixedRotation = body.FreezeRotation;
        solved.Mass = body.Mass;
        solved.LinearDamping = body.Drag;
        Vector2 position = body.Node.Position.AsVector2();
        // Whole turns do not count as a change: angles of 3.1 and -3.1 differ by 6.2, which
        // becomes about -0.08.
        float turn = MathF.IEEERemainder(Angle(body.Node) - solved.Rotation, MathF.Tau);
        if (Vector2.Distance(position, solved.Position.ToNumerics()) + MathF.Abs(turn) > Tolerance)
        {
            solved.SetTransform(position.ToAether(), Angle(body.Node));
            _restedSeconds = 0;
        }

        solved.LinearVelocity = (body.Velocity + body.Acceleration * seconds).ToAether();
        solved.AngularVelocity = body.FreezeRotation ? 0 : float.DegreesToRadians(body.AngularVelocity);
    }

    private void Load(Collider2D collider)
    {
        if (collider.IsTrigger)
        {
            Remove(collider);
            return;
        }

        collider.Fit();
        Body body = collider.Owner is Rigidbody2D owner ? _bodies.GetValueOrDefault(owner, _ground) : _ground;
        // Undoes the body's position, then its rotation. With an unturned body at (3, 0), a corner
        // at (4, 0) in the world becomes (1, 0). This stays the same while the two move together,
        // so the fixtures can be kept.
        Matrix3x2 onBody = collider.Region.Placement
            * Matrix3x2.CreateTranslation(-body.Position.ToNumerics()) * Matrix3x2.CreateRotation(-body.Rotation);
        if (_mounts.TryGetValue(collider, out Mount? old)
            && old.Body == body && old.Source == collider.Region && AreClose(old.Placement, onBody))
        {
            return;
        }

        Remove(collider);
        _restedSeconds = 0;
        // The collider's own region is in world space, but fixtures need corners relative to the
        // body.
        var region = new Region2D(collider.Outlines);
        region.Place(onBody);
        // Recorded even when the region has no pieces, so that a flattened collider is not rebuilt
        // in every step.
        Mount mount = _mounts[collider] = new Mount(body, collider.Region, onBody, []);
        foreach (Shape piece in region.Pieces)
        {
            // A polygon works out its mass only when it is made.
            Fixture fixture = body.CreateFixture(piece is PolygonShape polygon ? new PolygonShape(polygon.Vertices, 1) : piece);
            (fixture.Friction, fixture.Restitution, fixture.Tag) = (collider.Friction, collider.Bounciness, collider);
            mount.Fixtures.Add(fixture);
        }
    }

    /// <summary>A body that rebounds is clear again by the end of the step, where no overlap would tell of it.</summary>
    private bool NoteRebound(Contact contact)
    {
        _contacts.Note((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        // Returning true lets the solver go on to resolve the contact.
        return true;
    }

    private sealed record Mount(Body Body, Region2D Source, Matrix3x2 Placement, List<Fixture> Fixtures);
}
