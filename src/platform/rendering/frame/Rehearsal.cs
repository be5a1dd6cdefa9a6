namespace Lanternfall.Platform;

/// <summary>
/// A driver compiles code for each way of drawing when it first meets it, which can take several frames' time. So the ways that
/// rooms need are drawn once out of sight, one a frame, while the game starts.
/// </summary>
public sealed class Rehearsal
{
    /// <summary>The lights on a draw; -1 is not even an ambient.</summary>
    private static readonly int[] LightCounts = [-1, 0, 1, 2, 4];

    private static readonly Picture LargePicture = Picture.Create("rehearsed scenery", 3, 3);

    private readonly Queue<(int Lights, Blend Blend, Picture Picture)> _ways = new(
        from lights in LightCounts
        from blend in new[] { Blend.Alpha, Blend.Opaque }
        from picture in new[] { SmallPicture, LargePicture }
        select (lights, blend, picture));

    /// <summary>Stands in for the built pictures that a host gives mipmaps.</summary>
    public static Picture SmallPicture { get; } = Picture.Create("rehearsed prop", 3, 3);

    public bool IsOver => _ways.Count == 0;

    internal void DrawNext(DrawList list)
    {
        if (!_ways.TryDequeue(out var way))
            return;

        // On the screen itself, whose format matters too; the cameras then clear it.
        list.BeginPass(new DrawPass { ViewProjection = Matrix4x4.Identity });
        for (var i = 0; i < way.Lights; i++)
            list.AddLight(new LightSample { Range = 1, Layers = LayerMask.All });
        if (way.Lights >= 0)
            list.Illuminate(Vector3.Zero, Node.DefaultLayer, solid: false);
        list.Blend = way.Blend;
        new Sheet(list, way.Picture, Matrix4x4.Identity, Color.White).Whole(new Vector2(0.01f));
        list.EndPass();
    }
}
