using System.Runtime.InteropServices;

namespace Lanternfall.Platform;

/// <summary>A line through a list of points.</summary>
public class Line : Ribbon
{
    private readonly List<Vector3> _placed = [];

    public List<Vector3> Points = [];

    /// <summary>True takes the points as places in the world, not as places within the node.</summary>
    public bool WorldSpace;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop;

    public override void Draw(IDrawTarget target)
    {
        var toWorld = WorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;
        _placed.Clear();
        foreach (var point in Points)
            _placed.Add(Vector3.Transform(point, toWorld));
        if (Loop && _placed.Count > 2)
            _placed.Add(_placed[0]);
        DrawBand(target, CollectionsMarshal.AsSpan(_placed));
    }
}
