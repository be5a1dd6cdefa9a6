namespace Lanternfall.Platform;

/// <summary>Lets gravity, pushes and solid colliders move a node. The colliders on and under the node are its shape.</summary>
public sealed class Rigidbody2D : Component
{
    private const float RestingSpeed = 0.01f;

    /// <summary>A kinematic body is moved by script alone.</summary>
    public bool IsKinematic;

    public float Mass = 1;

    /// <summary>How many times the world's gravity pulls on it.</summary>
    public float GravityScale = 1;

    /// <summary>Slows it down; the share of its speed lost in a second, roughly.</summary>
    public float Drag;

    /// <summary>Contacts do not turn it.</summary>
    public bool FreezeRotation;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity;

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity;

    private Vector2 _force;

    internal Vector2 Acceleration { get; private set; }

    /// <summary>Pushes for the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += IsKinematic ? Vector2.Zero : force;

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    /// <summary>Turns the pushes into <see cref="Acceleration"/>; true when the body moves or that has changed.</summary>
    internal bool BeginStep()
    {
        Vector2 before = Acceleration;
        Acceleration = Physics2D.Gravity * GravityScale + _force / Mass;
        _force = Vector2.Zero;
        return Acceleration != before || Velocity.Length() + float.DegreesToRadians(MathF.Abs(AngularVelocity)) > RestingSpeed;
    }

    protected override void OnEnable() => Physics2D.Bodies.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);
}
