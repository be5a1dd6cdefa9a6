namespace Lanternfall.Platform;

/// <summary>A camera's masks and shadows are first inked into one hidden picture, a channel each.</summary>
internal static class Stencil
{
    public static readonly Color MaskInk = new(1, 0, 0, 1);
    public static readonly Color ShadowInk = new(0, 1, 0, 1);

    /// <summary>A draw shows by <c>mask * X + shadow * Y + Z</c>.</summary>
    public static readonly Vector3 Anywhere = Vector3.UnitZ;

    public static readonly Vector3 InShadow = Vector3.UnitY;

    public static Vector3 For(Masking masking) => masking switch
    {
        Masking.Inside => Vector3.UnitX,
        Masking.Outside => new Vector3(-1, 0, 1),
        _ => Anywhere,
    };
}
