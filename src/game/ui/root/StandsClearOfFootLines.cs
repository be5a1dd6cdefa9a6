namespace Lanternfall.Ui;

/// <summary>
/// A bar at the foot of the screen that rises above the strips shown there, as a small game's instruction, where it would
/// otherwise lie on them and neither could be read. It comes back down when they go.
/// </summary>
public sealed class StandsClearOfFootLines : Component
{
    /// <summary>The room left between the bar and a strip below it, in the bar's units.</summary>
    public float gap = 20;

    private UiRect _rect = null!;
    private Vector2 _rest;

    protected override void OnStart()
    {
        _rect = Node.Need<UiRect>();
        _rest = _rect.AnchoredPosition;
    }

    protected override void OnLateFrame()
    {
        _rect.AnchoredPosition = _rest;
        if (FootStrip.Shown.Count == 0)
            return;
        var space = Node.Parent!;
        var bar = SpanIn(space, Node);
        float rise = 0;
        // From the lowest up, so that a bar lifted off one strip also clears the next.
        foreach (var strip in FootStrip.Shown.Where(strip => !strip.Node.IsWithin(Node)).Select(strip => SpanIn(space, strip.Node)).OrderBy(strip => strip.Y))
        {
            if (strip.IsEmpty || !strip.Overlaps(bar with { Y = bar.Y + rise }))
                continue;
            rise = strip.Max.Y - bar.Min.Y + gap;
        }
        if (rise > 0)
            _rect.AnchoredPosition = _rest + new Vector2(0, rise);
    }

    /// <summary>Where a widget lies in the space of another node.</summary>
    private static Rect SpanIn(Node space, Node widget)
    {
        var onScreen = Widgets.ScreenRectOf(widget);
        return Rect.Between(Widgets.ToLocal(space, onScreen.Min), Widgets.ToLocal(space, onScreen.Max));
    }
}
