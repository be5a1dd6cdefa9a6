namespace Lanternfall.Platform;

/// <summary>Finds the widgets under a screen point, and feeds the mouse and the fingers to them.</summary>
public static class Pointers
{
    private static readonly Dictionary<int, PointerTrack> Tracks = [];

    // When and where a press last began or ended on a widget.
    private static (int Frame, Vector2 Point)? _lastAnswered;

    static Pointers() => Engine.Stopped += () =>
    {
        Tracks.Clear();
        _lastAnswered = null;
    };

    /// <summary>Whether the mouse is over a widget.</summary>
    public static bool IsMouseOverWidget => IsOverWidget(Input.MousePosition);

    /// <summary>A widget that was clicked away in this frame still counts, so the same click cannot reach the room.</summary>
    public static bool IsOverWidget(Vector2 screenPoint) =>
        _lastAnswered == (Time.Frame, screenPoint) || TopmostAt(screenPoint) is not null;

    /// <summary>Whether that finger is down on a widget.</summary>
    public static bool IsFingerOverWidget(int fingerId) => Tracks.GetValueOrDefault(fingerId)?.Event.Over is not null;

    /// <summary>The widget that a press at this point would reach.</summary>
    public static Node? TopmostAt(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>All widgets that stop the pointer at this point, the topmost first.</summary>
    public static List<Node> AllAt(Vector2 screenPoint)
    {
        List<Node> hits = [];
        Search(screenPoint, hits);
        return hits;
    }

    internal static void Step()
    {
        if (App.IsPhone)
        {
            for (var index = 0; index < Input.Touches.Count; index++)
                Follow(Input.Touches[index]);
            return;
        }
        var mouse = TrackOf(PointerEvent.MouseId);
        mouse.MoveTo(Input.MousePosition);
        if (Input.MousePressed)
            mouse.Press();
        if (Input.MouseReleased)
            mouse.Release();
        mouse.TurnWheel(Input.Wheel);
    }

    internal static void NoteAnswer(PointerEvent pointer)
    {
        if (pointer.Over is not null)
            _lastAnswered = (Time.Frame, pointer.Position);
    }

    private static void Follow(Touch touch)
    {
        var finger = TrackOf(touch.FingerId);
        finger.MoveTo(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            finger.Press();
        }
        else if (touch.IsLifted)
        {
            finger.Release(completed: touch.Phase == TouchPhase.Ended);
            finger.Hover(null);
        }
    }

    private static PointerTrack TrackOf(int id) =>
        Tracks.TryGetValue(id, out var track) ? track : Tracks[id] = new PointerTrack { Event = { Id = id } };

    /// <summary>Stops at the first hit, unless there is a list to gather them all in.</summary>
    private static Node? Search(Vector2 point, List<Node>? hits)
    {
        var overlays = Overlays.InOrder;
        Node? hit = null;
        for (var index = overlays.Count - 1; index >= 0 && hit is null; index--)
        {
            if (overlays[index] is Canvas canvas)
                hit = Search(canvas.Node, Widgets.AreaOf(canvas.Node), point, hits);
        }
        for (var index = Canvas.All.Count - 1; index >= 0 && hit is null; index--)
        {
            if (Canvas.All[index] is { World: true } canvas)
                hit = Search(canvas.Node, Widgets.AreaOf(canvas.Node), point, hits);
        }
        return hit;
    }

    private static Node? Search(Node node, Rect area, Vector2 point, List<Node>? hits)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true, Blocks: false })
            return null;
        if (node.Get<Clipper>() is not null && !area.Contains(Widgets.ToLocal(node, point)))
            return null;
        for (var index = node.Children.Count - 1; index >= 0; index--)
        {
            var child = node.Children[index];
            if (Widgets.BelongsToParent(child)
                && Search(child, Widgets.AreaOf(child, Widgets.RoomIn(node, area)), point, hits) is { } hit)
                return hit;
        }
        if (!Blocks(node) || !area.Contains(Widgets.ToLocal(node, point)))
            return null;
        hits?.Add(node);
        return hits is null ? node : null;
    }

    /// <summary>A graphic says so itself. Without one that blocks, a node needs a rectangle and an ear for the pointer.</summary>
    private static bool Blocks(Node node)
    {
        if (node.Get<Image>() is { Blocks: false })
            return false;
        for (var index = 0; index < node.Components.Count; index++)
        {
            var part = node.Components[index];
            if (part.Enabled && (part is Graphic { Blocks: true }
                || (part is IPointerPress or IPointerHover or IPointerDrag or IPointerDrop && node.Get<UiRect>() is not null)))
                return true;
        }
        return false;
    }
}
