namespace Lanternfall.Platform;

/// <summary>A circle. It stays round under uneven scale and takes the larger factor.</summary>
public sealed class CircleCollider2D : Collider2D
{
    /// <summary>In the node's own units.</summary>
    public float Radius = 0.5f;

    internal override Vector2[][]? Outlines => null;

    private protected override Matrix3x2 Placement(Matrix3x2 toWorld)
    {
        float scale = MathF.Max(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22));
        return Matrix3x2.CreateScale(Radius * scale) * Matrix3x2.CreateTranslation(toWorld.Translation);
    }
}
