namespace Lanternfall.Platform;

/// <summary>A bone of a rig: its rest pose and, as indices (-1 for none), the bones that it depends on.</summary>
internal sealed class RigBone(string name, BoneData data)
{
    public string Name => name;

    public BoneData Data => data;

    public int Parent { get; set; } = -1;

    /// <summary>The bone that it aims at or reaches for.</summary>
    public int Target { get; set; } = -1;

    /// <summary>The lower half of the limb, when this is the upper.</summary>
    public int Lower { get; set; } = -1;

    public BonePose Rest { get; set; }

    public Matrix3x2 RestMatrix { get; set; }

    /// <summary>A point of the skeleton at rest, as this bone sees it.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(RestMatrix, out Matrix3x2 inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
