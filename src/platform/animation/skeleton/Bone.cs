namespace Lanternfall.Platform;

/// <summary>A bone of one shown skeleton. It is good until the skeleton is rebuilt, so look it up when you need it.</summary>
public sealed class Bone
{
    internal BonePose Rest;
    internal BonePose Pose;

    /// <summary>From the bone to the skeleton's origin, before any flip.</summary>
    internal Matrix3x2 Matrix;

    private readonly Puppet _puppet;

    internal Bone(Puppet puppet, RigBone data)
    {
        _puppet = puppet;
        Data = data;
        Rest = Pose = data.Rest;
    }

    public string Name => Data.Name;

    /// <summary>Its place in its parent, to which clips add. Bones that aim at it follow from the next pose on.</summary>
    public Vector2 LocalPosition
    {
        get => Rest.Position;
        set => Rest.Position = value;
    }

    /// <summary>Its angle in its parent, to which clips add.</summary>
    public float LocalAngle
    {
        get => Rest.Angle;
        set => Rest.Angle = value;
    }

    public Vector3 WorldPosition => Vector3.Transform(new Vector3(Matrix.Translation, 0), _puppet.ToWorld);

    /// <summary>The direction of its x axis in the world, in degrees: a bone at 10 reads 170 on a flipped skeleton.</summary>
    public float WorldAngle
    {
        get
        {
            Vector3 axis = Vector3.TransformNormal(new Vector3(Matrix.M11, Matrix.M12, 0), _puppet.ToWorld);
            return float.RadiansToDegrees(MathF.Atan2(axis.Y, axis.X));
        }
    }

    internal RigBone Data { get; }

    /// <summary>The pose that it is leaving while one clip mixes into the next.</summary>
    internal BonePose Before { get; set; }
}
