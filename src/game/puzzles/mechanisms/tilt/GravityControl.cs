/*
 * Gives one body its own gravity by adding, at each physics step, the difference between the
 * wanted pull and the world's.
 */
namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>Makes one body fall with a gravity of its own.</summary>
public sealed class GravityControl : Component
{
    private Vector3 _newGravity = Physics.Gravity;
    private Vector3 _compensate;
    private Rigidbody? _rig;

    public Vector3 Get() => _newGravity;

    public void Set(Vector3 gravity)
    {
        // With a world pull of -10 and a wanted -20, _compensate is -10.
        if (gravity != _newGravity)
            (_newGravity, _compensate) = (gravity, gravity - Physics.Gravity);
    }

    protected override void OnStart() => _rig = Node.Get<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (_rig is { IsKinematic: false, IsSleeping: false } && _compensate != Vector3.Zero)
            _rig.AddAcceleration(_compensate);
    }
}
