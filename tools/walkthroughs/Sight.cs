/*
 * Turns a node into points on the screen and judges whether a pointer put there would reach it.
 * PointsOn lists candidate points, and Aim and Reachable pass them to ObstacleAt, where null means
 * that nothing is in the way. Nodes on a canvas are measured as widgets in screen coordinates; the
 * others are measured in the world and projected through the camera that CameraFor picks. No
 * result is kept between calls, so an answer holds only for the moment it was asked.
 */
using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>What a player can see and reach of a node.</summary>
public static partial class Sight
{
    // Fractions of a collider's bounds to try, for shapes whose middle is hollow or covered.
    private static readonly float[] Probes = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.07f, 0.93f];

    /// <summary>The words that a node shows, without their markup.</summary>
    public static string? TextOf(Node node) => node.Get<IText>() is { } text ? Markup().Replace(text.Content, "") : null;

    /// <summary>The last camera that draws the node on the screen.</summary>
    public static Camera CameraFor(Node? node) =>
        Camera.All.Where(camera => camera.Target == null && camera.Layers.Contains(node?.Layer ?? Node.DefaultLayer))
            .MaxBy(camera => camera.Depth)
        ?? throw new WalkFailure("no camera is on");

    /// <summary>Whether the whole node lies on the screen: a widget's rectangle, a picture's corners, else its place.</summary>
    public static bool WhollyOnScreen(Node node)
    {
        if (Widgets.CanvasOf(node) != null)
        {
            var rect = Widgets.ScreenRectOf(node);
            return Screen.Bounds.Contains(rect.Min) && Screen.Bounds.Contains(rect.Max);
        }
        var box = node.Get<Sprite>()?.Bounds ?? Bounds.At(node.Position);
        var camera = CameraFor(node);
        return ((Vector3[])[box.Min, box.Max]).All(corner => Screen.Bounds.Contains(camera.WorldToScreenPoint(corner).XY()));
    }

    /// <summary>
    /// Takes the first point without an obstacle. If there is none, it returns the first point with
    /// its obstacle, so the caller still learns a reason. This needs PointsOn to yield at least one
    /// point, which each of its branches does.
    /// </summary>
    public static (Vector2 Point, string? Obstacle) Aim(Node node, Vector2? localPlace, bool mustBeClear)
    {
        var aims = PointsOn(node, localPlace).Select(point => (point, Obstacle: ObstacleAt(node, point, mustBeClear)));
        return aims.FirstOrDefault(aim => aim.Obstacle == null, aims.First());
    }

    /// <summary>Everything that would hear a click at this moment, and where.</summary>
    public static List<(Node? Node, Vector2 Point)> Reachable() =>
    [
        .. from node in Scene.Nodes()
           where node.Components.Any(each => each.IsActive && each is ColliderBase or IPointerPress or IPointerDrag)
           let point = PointsOn(node, null).First()
           where ObstacleAt(node, point, mustBeClear: true) == null
           select ((Node?)node, point),
    ];

    public static IEnumerable<Vector2> PointsOn(Node node, Vector2? localPlace)
    {
        if (Widgets.CanvasOf(node) != null)
        {
            return localPlace is { } onWidget
                ? [Widgets.ToScreen(node, onWidget)]
                : Spread(Widgets.ScreenRectOf(node));
        }
        // Probes may miss a hollow collider altogether, so the node's own position comes last and
        // keeps the list from being empty.
        IEnumerable<Vector3> points = localPlace is { } place ? [node.ToWorld(place.WithZ())]
            : node.Get<Collider2D>() is { IsActive: true } collider
                ? Spread(collider.Bounds).Where(collider.Contains).Select(point => point.WithZ(node.Position.Z))
                    .Append(node.Position)
            : [node.Get<Sprite>()?.Bounds.Center ?? node.Position];
        return points.Select(point => CameraFor(node).WorldToScreenPoint(point).XY());
    }

    /// <summary>
    /// Seven fractions on each axis give 49 points, the centre first. In an area from (0, 0) of
    /// size (100, 40) they begin with (50, 20), then (35, 20).
    /// </summary>
    private static IEnumerable<Vector2> Spread(Rect area) =>
        Probes.SelectMany(y => Probes.Select(x => area.Min + area.Size * new Vector2(x, y)));

    private static string? ObstacleAt(Node node, Vector2 point, bool mustBeClear)
    {
        if (!Screen.Bounds.Contains(point))
            return $"{node} is off the screen, at {point}";
        // Without this demand, being on the screen is enough, whatever lies on top.
        if (!mustBeClear)
            return null;
        var cover = Pointers.TopmostAt(point);
        if (cover == null && Widgets.CanvasOf(node) != null)
            return node.Get<Collider2D>() != null ? null : $"{node} does not take the pointer";
        // The colliders of the world are asked only when Pointers finds nothing at the point, so
        // what it finds takes precedence.
        if (cover == null && node.Get<Collider2D>() is { } collider)
        {
            if (!collider.IsActive)
                return $"{node} does not take the pointer";
            cover = Physics2D.Pick(CameraFor(node).ScreenToPlane(point, node.Position.Z))?.Node;
        }
        // A hit on something inside the node, or on something that contains it, counts as a hit on
        // the node.
        return cover == null || cover.IsWithin(node) || node.IsWithin(cover) ? null : $"{node} is covered by {cover}";
    }

    /// <summary>
    /// Only these four tags go: "&lt;color=red&gt;Go&lt;/color&gt;" becomes "Go", and any other tag
    /// stays in the text.
    /// </summary>
    [GeneratedRegex("</?(b|i|color|size)(=[^>]*)?>")]
    private static partial Regex Markup();
}
