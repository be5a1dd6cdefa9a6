namespace Lanternfall.Platform;

/// <summary>Lets gravity, pushes and solid colliders move a node. The colliders on and under the node are its shape.</summary>
public sealed class Rigidbody2D : Component
{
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

    /// <summary>Pushes for the next physics step.</summary>
    public void AddForce(Vector2 force) => _force += IsKinematic ? Vector2.Zero : force;

    public void AddImpulse(Vector2 impulse) => Velocity += IsKinematic ? Vector2.Zero : impulse / Mass;

    internal void Accelerate(float seconds)
    {
        Velocity += (Physics2D.Gravity * GravityScale + _force / Mass) * seconds;
        _force = Vector2.Zero;
    }

    protected override void OnEnable() => Physics2D.Bodies.Add(this);

    protected override void OnDisable() => Physics2D.Remove(this);
}
