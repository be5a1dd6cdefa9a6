namespace Lanternfall.Platform;

/// <summary>A widget that answers the pointer. Its state tints everything from its node down.</summary>
public abstract class Control : Component, IPointerPress, IPointerHover
{
    private const float FadePerSecond = 10;

    private int _hovers;
    private float _glow;

    /// <summary>False greys it out and makes it deaf; it still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>True keeps one look in every state, as a backdrop that takes clicks should.</summary>
    public bool Plain;

    /// <summary>Fades in while the pointer is over the control, in place of the hover tint.</summary>
    public Graphic? Highlight;

    public Color HoverTint = new(1, 0.88f, 0.68f, 1);
    public Color PressedTint = new(0.72f, 0.66f, 0.6f, 1);
    public Color DisabledTint = new(0.55f, 0.55f, 0.55f, 0.7f);

    public bool IsHovered => _hovers > 0;
    public bool IsPressed { get; private set; }

    /// <summary>The image on the control's own node.</summary>
    public Image? Image => Node.Get<Image>();

    /// <summary>Whether it and every group around it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    internal Color Tint =>
        Plain ? Color.White
        : !IsUsable ? DisabledTint
        : IsPressed ? PressedTint
        : Color.Lerp(Color.White, HoverTint, Highlight is null ? _glow : 0);

    void IPointerHover.OnPointerEnter(PointerEvent pointer) => _hovers++;

    void IPointerHover.OnPointerExit(PointerEvent pointer) => _hovers = Math.Max(0, _hovers - 1);

    void IPointerPress.OnPointerUp(PointerEvent pointer) => IsPressed = false;

    void IPointerPress.OnPointerDown(PointerEvent pointer)
    {
        IsPressed = IsUsable;
        if (IsPressed)
            OnPress(pointer);
    }

    void IPointerPress.OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            OnClick(pointer);
    }

    protected virtual void OnPress(PointerEvent pointer) { }

    protected virtual void OnClick(PointerEvent pointer) { }

    /// <summary>Raises a change, unless it is only a template or a copy that is being given its first state.</summary>
    private protected void Announce<T>(Signal<T> signal, T value)
    {
        if (Scene.Roots.Contains(Node.Root))
            signal.Raise(value);
    }

    protected override void OnDisable() => (_hovers, _glow, IsPressed) = (0, 0, false);

    /// <summary>Brings the control's parts in line with its state, in the layout pass.</summary>
    internal virtual void Refresh()
    {
        _glow = Maths.MoveTowards(_glow, IsHovered && IsUsable ? 1 : 0, FadePerSecond * Time.RealDelta);
        Highlight?.Alpha = _glow;
    }
}
