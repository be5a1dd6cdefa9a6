namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The visible skin of a ball whose body is kept upright: it turns by the way that the body covers.</summary>
public sealed class RollingSkin : Component
{
    public float Radius = 0.5f;

    private Vector3 _last;

    private Node Body => Node.Parent!;

    protected override void OnStart() => _last = Body.LocalPosition;

    protected override void OnFrame()
    {
        var way = Vector3.Transform(Body.LocalPosition - _last, Quaternion.Conjugate(Body.LocalRotation));
        var axis = Vector3.Cross(Vector3.UnitY, way);
        _last = Body.LocalPosition;
        if (axis.Normalized() == Vector3.Zero)
            return;
        var roll = Rotations.AroundAxis(axis, axis.Length() / Radius * Maths.ToDegrees);
        Node.LocalRotation = Quaternion.Normalize(roll * Node.LocalRotation);
    }
}
