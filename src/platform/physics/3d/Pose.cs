/*
 * Carries positions and rotations between nodes and solver bodies. Of reads a pose, Then and
 * Inverse combine poses, and ApplyTo writes one to a body. Chaining a pose with another's Inverse
 * expresses it relative to that other.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Lanternfall.Platform;

/// <summary>A place and a turn, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    private const float Tolerance = 1e-3f;

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>
    /// The conjugate undoes only a unit rotation, hence the normalizing in Of and Then.
    /// </summary>
    public Pose Inverse => new(Vector3.Transform(-Position, Quaternion.Conjugate(Rotation)), Quaternion.Conjugate(Rotation));

    public JQuaternion Orientation => new(Rotation.X, Rotation.Y, Rotation.Z, Rotation.W);

    /// <summary>The turn as its axis times its angle in radians, the short way round.</summary>
    public Vector3 Turn
    {
        get
        {
            // A quaternion and its negative are the same turn, so a negative W flips the axis: 270
            // degrees about z becomes 90 about minus z.
            Vector3 axis = new Vector3(Rotation.X, Rotation.Y, Rotation.Z) * (Rotation.W < 0 ? -1 : 1);
            float sine = axis.Length();
            return sine == 0 ? axis : axis * (2 * MathF.Atan2(sine, MathF.Abs(Rotation.W)) / sine);
        }
    }

    public static Pose Of(Node? node) => node == null ? Identity : new(node.Position, Quaternion.Normalize(node.Rotation));

    public static Pose Of(RigidBody body) =>
        new(body.Position, new Quaternion(body.Orientation.X, body.Orientation.Y, body.Orientation.Z, body.Orientation.W));

    /// <summary>This pose, moved as a whole by another.</summary>
    public Pose Then(Pose outer) =>
        new(Vector3.Transform(Position, outer.Rotation) + outer.Position, Quaternion.Normalize(outer.Rotation * Rotation));

    /// <summary>
    /// Distance and radians share one limit: 0.0006 of each adds up to 0.0012 and fails.
    /// </summary>
    public bool IsCloseTo(Pose other) =>
        Vector3.Distance(Position, other.Position) + Inverse.Then(other).Turn.Length() < Tolerance;

    public void ApplyTo(RigidBody body)
    {
        body.Position = Position;
        body.Orientation = Orientation;
    }
}
