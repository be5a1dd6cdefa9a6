namespace Lanternfall.Platform;

/// <summary>Shows and sets how far a view is scrolled.</summary>
public sealed class Scrollbar : Control, IPointerDrag
{
    private const float SmallestHandle = 0.1f;

    private float _grip;

    /// <summary>Raised by every change, also one made by code or by the view.</summary>
    public readonly Signal<float> Changed = new();

    /// <summary>Runs rightwards instead of upwards.</summary>
    public bool Horizontal;

    /// <summary>Stretched over its share of its parent's rectangle.</summary>
    public UiRect? Handle;

    /// <summary>The share of the content that is in view.</summary>
    public float Size { get; set; } = 1;

    /// <summary>From 0 at the bottom or left to 1; beyond these while the view is pulled past an end.</summary>
    public float Value
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            Announce(Changed, value);
        }
    }

    private float HandleLength => Math.Clamp(Size, SmallestHandle, 1);
    private float HandleStart => Math.Clamp(Value, 0, 1) * (1 - HandleLength);

    void IPointerDrag.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnPress(PointerEvent pointer)
    {
        _grip = Along(pointer) - HandleStart;
        if (_grip < 0 || _grip > HandleLength)
            _grip = HandleLength / 2;
        Follow(pointer);
    }

    internal override void Refresh()
    {
        base.Refresh();
        var end = HandleStart + HandleLength;
        Handle?.AnchorMin = Horizontal ? new(HandleStart, 0) : new(0, HandleStart);
        Handle?.AnchorMax = Horizontal ? new(end, 1) : new(1, end);
    }

    private void Follow(PointerEvent pointer)
    {
        if (IsUsable && HandleLength < 1)
            Value = Math.Clamp((Along(pointer) - _grip) / (1 - HandleLength), 0, 1);
    }

    private float Along(PointerEvent pointer) =>
        Widgets.FractionAt(Handle?.Node.Parent ?? Node, pointer.Position)[Horizontal ? 0 : 1];
}
