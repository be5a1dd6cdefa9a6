namespace Lanternfall.Platform;

/// <summary>The bones of one figure: posed by clips, bent towards their targets, and drawn.</summary>
internal sealed class Puppet
{
    private readonly Func<Matrix4x4> _place;

    /// <param name="place">Gives the matrix from the skeleton's origin to the world.</param>
    public Puppet(Rig rig, Func<Matrix4x4> place)
    {
        Rig = rig;
        _place = place;
        Bones = [.. rig.Bones.Select(bone => new Bone(this, bone))];
        Solve();
    }

    public Rig Rig { get; }

    public Bone[] Bones { get; }

    public Matrix4x4 ToWorld => Matrix4x4.CreateScale(Rig.Size) * _place();

    public Bone? Find(string name)
    {
        foreach (Bone bone in Bones)
        {
            if (bone.Name == name)
                return bone;
        }
        return null;
    }

    public void ReturnToRest()
    {
        foreach (Bone bone in Bones)
            bone.Pose = bone.Rest;
    }

    /// <summary>Takes on the pose of a related figure, so that a change of data does not make it jump.</summary>
    public void TakePose(Puppet other)
    {
        foreach (Bone bone in Bones)
            bone.Pose = other.Find(bone.Name)?.Pose ?? bone.Rest;
        StartMix();
        Solve();
    }

    public void StartMix()
    {
        foreach (Bone bone in Bones)
            bone.Before = bone.Pose;
    }

    /// <param name="weight">How far the new pose has taken over, 0 to 1.</param>
    public void Mix(float weight)
    {
        foreach (Bone bone in Bones)
            bone.Pose = BonePose.Blend(bone.Before, bone.Pose, weight);
    }

    public void Solve()
    {
        foreach (int index in Rig.SolvingOrder)
        {
            Bone bone = Bones[index];
            Matrix3x2 parent = bone.Data.Parent < 0 ? Matrix3x2.Identity : Bones[bone.Data.Parent].Matrix;
            BonePose pose = bone.Pose;
            if (bone.Data.Target >= 0 && Matrix3x2.Invert(parent, out Matrix3x2 toParent))
            {
                Vector2 target = Vector2.Transform(Bones[bone.Data.Target].Matrix.Translation, toParent);
                pose.Angle += AngleFor(bone.Data, target - pose.Position) - bone.Data.Rest.Angle;
            }
            else if (bone.Data.Data.Hangs == true)
            {
                pose.Angle -= AngleOf(new Vector2(parent.M11, parent.M12));
            }
            bone.Matrix = pose.Matrix * parent;
        }
    }

    public void Draw(IDrawTarget target, Matrix4x4 toWorld, string skin, Color tint)
    {
        Dictionary<string, Picture> pictures = Rig.Skin(skin);
        foreach (Bone bone in Bones)
        {
            if (pictures.TryGetValue(bone.Pose.Part, out Picture? picture))
                Draw(target, picture, new Matrix4x4(bone.Matrix) * toWorld, Color.FromVector(bone.Pose.Color) * tint);
        }
    }

    /// <summary>Draws a picture at its own size with its pivot at the origin of a matrix.</summary>
    public static void Draw(IDrawTarget target, Picture picture, Matrix4x4 toWorld, Color color)
    {
        Vector2 size = picture.Size / Picture.PixelsPerUnit;
        Matrix4x4 fromCorner = Matrix4x4.CreateTranslation(new Vector3(-picture.Pivot * size, 0));
        if (color.A > 0)
            new Sheet(target, picture, fromCorner * toWorld, color).Whole(size);
    }

    private static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The angle at which a bone aims at, or its limb reaches, a target that lies so far from its joint.</summary>
    private float AngleFor(RigBone bone, Vector2 toTarget)
    {
        Vector2 end = bone.ToLocal(Rig.Bones[bone.Target].RestMatrix.Translation);
        if (bone.Lower < 0)
            return AngleOf(toTarget) - AngleOf(end);
        Vector2 joint = Rig.Bones[bone.Lower].Rest.Position;
        float cosine = (joint.LengthSquared() + toTarget.LengthSquared() - (end - joint).LengthSquared())
            / MathF.Max(float.Epsilon, 2 * joint.Length() * toTarget.Length());
        float bend = float.RadiansToDegrees(MathF.Acos(Math.Clamp(cosine, -1, 1)));
        return AngleOf(toTarget) + MathF.CopySign(bend, end.X * joint.Y - end.Y * joint.X) - AngleOf(joint);
    }
}
