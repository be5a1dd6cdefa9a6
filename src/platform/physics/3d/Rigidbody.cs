namespace Lanternfall.Platform;

/// <summary>
/// Lets gravity, pushes and solid colliders move a node in 3D. The colliders on and under the node are its shape, and the
/// node's origin is its centre of mass. Setting the node's position, or moving its parent, takes the body along.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>A body that stays slower than this, in units and in radians a second, falls asleep.</summary>
    private const float RestingSpeed = 0.02f;

    private const float SecondsToSleep = 1;

    public float Mass = 1;

    /// <summary>Whether the world's gravity pulls on it.</summary>
    public bool UseGravity = true;

    /// <summary>Contacts do not turn it; a script still can.</summary>
    public bool FreezeRotation;

    /// <summary>Slows it down; the share of its speed lost in a second, roughly.</summary>
    public float Drag;

    /// <summary>The same for its spin.</summary>
    public float AngularDrag = 0.05f;

    /// <summary>World units a second.</summary>
    public Vector3 Velocity;

    /// <summary>Its axis of spin times radians a second.</summary>
    public Vector3 AngularVelocity;

    private Vector3 _acceleration;
    private Vector3 _move;
    private float _movedSpeed;
    private float _restedSeconds;

    /// <summary>A kinematic body is moved by script alone. Making it so stops it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Halt();
            }
        }
    }

    /// <summary>World units a second, with what <see cref="MovePosition"/> added in the last physics step.</summary>
    public float Speed => Velocity.Length() + _movedSpeed;

    /// <summary>It lay still for a while, and nothing has pushed it or changed the colliders since.</summary>
    public bool IsSleeping => _restedSeconds >= SecondsToSleep && Velocity == Vector3.Zero && AngularVelocity == Vector3.Zero;

    /// <summary>Pushes for the next physics step; a heavier body gains less.</summary>
    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    /// <summary>Pushes for the next physics step, whatever the mass.</summary>
    public void AddAcceleration(Vector3 acceleration)
    {
        if (!IsKinematic && acceleration != Vector3.Zero)
        {
            _acceleration += acceleration;
            WakeUp();
        }
    }

    public void AddImpulse(Vector3 impulse) => Velocity += IsKinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>Goes to a world position in the next physics step, sliding along what is in the way.</summary>
    public void MovePosition(Vector3 target)
    {
        if (IsKinematic)
        {
            Node.Position = target;
        }
        else if (target != Node.Position)
        {
            _move = target - Node.Position;
            WakeUp();
        }
    }

    public void WakeUp() => _restedSeconds = 0;

    /// <summary>The pushes and the move asked for since the last step.</summary>
    internal (Vector3 Acceleration, Vector3 Move) TakeOrders()
    {
        var orders = (_acceleration + (UseGravity ? Physics.Gravity : Vector3.Zero), _move);
        _acceleration = _move = Vector3.Zero;
        return orders;
    }

    internal void EndStep(float seconds, float moved)
    {
        _movedSpeed = moved / seconds;
        _restedSeconds = Speed + AngularVelocity.Length() < RestingSpeed ? _restedSeconds + seconds : 0;
        if (_restedSeconds >= SecondsToSleep)
        {
            Velocity = AngularVelocity = Vector3.Zero;
        }
    }

    protected override void OnEnable() => Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        Halt();
        Physics.Remove(this);
    }

    private void Halt()
    {
        Velocity = AngularVelocity = _acceleration = _move = Vector3.Zero;
        _movedSpeed = 0;
        WakeUp();
    }
}
