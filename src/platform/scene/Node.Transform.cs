namespace Lanternfall.Platform;

// x points right, y up and z into the screen. Angles are degrees.
public sealed partial class Node
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3? _givenEuler = Vector3.Zero;
    private Matrix4x4 _localToWorld;
    private bool _hasMoved = true;
    private int _placeVersion;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (_localPosition == value)
                return;
            _localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _givenEuler = null;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (_localScale == value)
                return;
            _localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Each angle reads back in 0 to 360, and exactly as it was set where x is within a quarter turn of level.</summary>
    public Vector3 LocalEuler
    {
        get => _givenEuler ?? _localRotation.ToEuler();
        set
        {
            LocalRotation = Rotations.FromEuler(value);
            if (MathF.Abs(Maths.AngleBetween(0, value.X)) <= 90)
                _givenEuler = new Vector3(Maths.Wrap360(value.X), Maths.Wrap360(value.Y), Maths.Wrap360(value.Z));
        }
    }

    /// <summary>The local turn in the picture plane, anticlockwise.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalEuler = LocalEuler with { Z = value };
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => IsParentUnturned ? LocalEuler : Rotation.ToEuler();
        set
        {
            if (IsParentUnturned)
                LocalEuler = value;
            else
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The product of the scales from the root down; approximate below a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent == null ? _localScale : Parent.WorldScale * _localScale;
        private set
        {
            var inherited = Parent?.WorldScale ?? Vector3.One;
            if (inherited.X * inherited.Y * inherited.Z != 0)
                LocalScale = value / inherited;
        }
    }

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            Settle();
            return _localToWorld;
        }
    }

    /// <summary>Changes whenever this node or an ancestor has moved; compare it to skip work.</summary>
    public int PlaceVersion
    {
        get
        {
            Settle();
            return _placeVersion;
        }
    }

    private bool IsParentUnturned => Parent == null || Parent.Rotation.IsIdentity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves along the node's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Vector3.Transform(offset, Rotation);

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation *= Rotations.FromEuler(euler);

    /// <summary>Turns about an axis of the world through the given point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AroundAxis(axis, degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Looking(target - Position);

    private void Settle()
    {
        if (!_hasMoved)
            return;
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = _localPosition;
        _localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        _hasMoved = false;
        _placeVersion++;
    }

    private void MarkMoved()
    {
        if (_hasMoved)
            return;
        _hasMoved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }
}
