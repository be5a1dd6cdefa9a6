namespace Lanternfall.Platform;

/// <summary>One bone in a skeleton file. What a based skeleton leaves out stays as in its base.</summary>
public sealed record BoneData
{
    public string? Parent;

    /// <summary>
    /// The joint at rest, in units from the skeleton's origin (not from the parent); by default the parent's joint.
    /// </summary>
    public Vector2? At;

    /// <summary>Degrees at rest, counter-clockwise from the parent.</summary>
    public float? Angle;

    public Vector2? Scale;

    /// <summary>Shows the skeleton's picture whose name ends in "_" and this; by default the bone's own name.</summary>
    public string? Part;

    /// <summary>Tints this bone's picture alone. Alpha 0 hides it until a clip keys its alpha.</summary>
    public Color? Color;

    /// <summary>Keeps pointing at that bone the way it does at rest.</summary>
    public string? Aim;

    /// <summary>
    /// Upper half of a limb: bends so that its child which aims at that bone reaches it. Draw the limb a little bent.
    /// </summary>
    public string? Reach;

    /// <summary>Does not turn with its parents, like a lamp on a hook.</summary>
    public bool? Hangs;

    /// <summary>Drawn just in front of that bone. Otherwise bones are drawn in file order, back to front.</summary>
    public string? Over;

    internal BoneData On(BoneData basis) => new()
    {
        Parent = Parent ?? basis.Parent,
        At = At ?? basis.At,
        Angle = Angle ?? basis.Angle,
        Scale = Scale ?? basis.Scale,
        Part = Part ?? basis.Part,
        Color = Color ?? basis.Color,
        Aim = Aim ?? basis.Aim,
        Reach = Reach ?? basis.Reach,
        Hangs = Hangs ?? basis.Hangs,
    };
}
