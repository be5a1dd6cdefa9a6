namespace Lanternfall.Platform;

/// <summary>
/// Draws the <see cref="Platform.Skeleton"/> of its node on a canvas, at the size at which its pictures were drawn.
/// </summary>
public sealed class SkeletonGraphic() : Graphic(blocks: false)
{
    public Skeleton Skeleton => field ??= Node.Need<Skeleton>();

    public override Vector2 Measure(Vector2 room) => Vector2.Zero;

    private protected override void Paint(in Brush brush, Rect area)
    {
        if (Skeleton.Posed() is not { } puppet)
            return;
        Matrix4x4 toCanvas = Matrix4x4.CreateScale(puppet.Rig.Size * Picture.PixelsPerUnit) * Skeleton.Mirror * brush.ToTarget;
        puppet.Draw(brush.Target, toCanvas, Skeleton.Skin, Skeleton.Color * Color * brush.Tint);
    }

    protected override void OnCreate() => Skeleton.IsOnCanvas = true;
}
