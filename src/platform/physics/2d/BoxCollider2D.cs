namespace Lanternfall.Platform;

/// <summary>A rectangle. Without a size it covers the node's sprite or widget.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private static readonly Vector2[][] UnitSquare = [[new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)]];

    /// <summary>Grows the box on every side, in world units.</summary>
    public float EdgeRadius;

    /// <summary>Width and height in the node's own units; zero covers the node's sprite or widget, or else one unit.</summary>
    public Vector2 Size;

    internal override Vector2[][] Outlines => UnitSquare;

    private Rect Area
    {
        get
        {
            if (Size != Vector2.Zero)
            {
                return Rect.Around(Vector2.Zero, Size);
            }

            if (Node.Get<Sprite>()?.LocalBounds is { } drawn)
            {
                return Rect.Between(drawn.Min.AsVector2(), drawn.Max.AsVector2());
            }

            bool isWidget = Node.Get<UiRect>() != null || Node.Get<Graphic>() != null;
            return isWidget ? Widgets.AreaOf(Node) : Rect.Around(Vector2.Zero, Vector2.One);
        }
    }

    private protected override Matrix3x2 Placement(Matrix3x2 toWorld)
    {
        Rect area = Area;
        Vector2 size = area.Size;
        var scale = new Vector2(float.Hypot(toWorld.M11, toWorld.M12), float.Hypot(toWorld.M21, toWorld.M22));
        if (scale.X * scale.Y > 0)
        {
            size += new Vector2(2 * EdgeRadius) / scale;
        }

        return Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(area.Center) * toWorld;
    }
}
