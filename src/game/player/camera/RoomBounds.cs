namespace Lanternfall.Player;

/// <summary>The two ends of a side-view room, and how far the camera may go between them.</summary>
public readonly record struct RoomBounds(Node Left, Node Right, Vector2 Min, Vector2 Max, float ScreenScale)
{
    private const float PixelsPerUnit = 100;

    /// <summary>Reads the first two children of the room's "Board"; logs and gives null if there are none.</summary>
    public static RoomBounds? Of(Node room)
    {
        if (room.Find("Board")?.Children is not [var left, var right, ..] || Camera.Main is not { } camera)
        {
            Log.Info("未能捕获到边界数据");
            return null;
        }
        if (left.Position.X > right.Position.X)
            (left, right) = (right, left);
        float scale = MathF.Max((float)camera.PixelWidth / ConstPara.orginX, (float)camera.PixelHeight / ConstPara.orginY);
        float margin = HalfView(camera, scale);
        var min = new Vector2(left.Position.X - left.Need<BoxCollider2D>().Size.X + margin, 0);
        var max = new Vector2(right.Position.X + right.Need<BoxCollider2D>().Size.X - margin, 0);
        return new RoomBounds(left, right, min, max, scale);
    }

    /// <summary>Half the width of the view, in world units.</summary>
    public static float HalfView(Camera camera, float screenScale) => camera.PixelWidth / (screenScale * 2 * PixelsPerUnit);

    /// <summary>A clamp that also takes crossed limits, as a room narrower than the view has.</summary>
    public static float Limit(float value, float min, float max) => value < min ? min : MathF.Min(value, max);
}
