namespace Lanternfall.Platform;

/// <summary>
/// A window on a larger child, moved by dragging, the wheel or a scrollbar. Pulled past an end, it springs back.
/// </summary>
public sealed class ScrollView : Clipper, IPointerDrag, IPointerWheel
{
    private const float WheelStep = 120;
    private const float OverscrollResistance = 0.4f;
    private const float SpringRate = 12;
    private const float Friction = 4;
    private const float RestingSpeed = 10;

    private float _speed;
    private float? _grabbedAt;
    private float _lastOffset;
    private bool _movingBar;

    /// <summary>Raised with <see cref="Position"/> in every frame in which the content has moved.</summary>
    public readonly Signal<float> Scrolled = new();

    /// <summary>Scrolls sideways instead of up and down.</summary>
    public bool Horizontal;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    public bool Elastic = true;

    /// <summary>The child that moves; the first one unless it is set.</summary>
    public UiRect? Content;

    /// <summary>Is hidden while everything is in view.</summary>
    public Scrollbar? Scrollbar;

    /// <summary>From 0 with the bottom or left end in view to 1 at the other end; beyond these while pulled past one.</summary>
    [NotContent]
    public float Position
    {
        get => Travel > 0 ? Offset / Travel : 0;
        set => (Offset, _speed) = (value * Travel, 0);
    }

    private UiRect? Moving => Content ?? (Node.Children.Count > 0 ? Node.Children[0].UiRect : null);
    private int Axis => Horizontal ? 0 : 1;
    private Rect View => Widgets.AreaOf(Node);

    /// <summary>The length of content that is out of view.</summary>
    private float Travel => Moving is null ? 0 : Math.Max(0, Moving.Area.Size[Axis] - View.Size[Axis]);

    /// <summary>The length of content below or left of the view. Short content rests at the top or left.</summary>
    private float Offset
    {
        get
        {
            if (Moving is null)
                return 0;
            var area = Moving.Area;
            var start = Moving.Node.LocalPosition.AsVector2();
            return Horizontal ? View.Min.X - start.X - area.Min.X : Travel + View.Max.Y - start.Y - area.Max.Y;
        }
        set
        {
            var shift = (Offset - value) * (Horizontal ? Vector2.UnitX : Vector2.UnitY);
            Moving?.MoveTo(Moving.Node.LocalPosition.AsVector2() + shift);
        }
    }

    // A press stops the glide, but leaves the click to the panel around: a panel closed by a click closes on its text too.
    void IPointerDrag.OnPressBeforeDrag(PointerEvent pointer) => _speed = 0;

    void IPointerDrag.OnBeginDrag(PointerEvent pointer) => _grabbedAt = Along(pointer.Position - pointer.Delta);

    void IPointerDrag.OnEndDrag(PointerEvent pointer) => _grabbedAt = null;

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        var along = Along(pointer.Position);
        Push((_grabbedAt ?? along) - along);
        _grabbedAt = along;
    }

    void IPointerWheel.OnWheel(PointerEvent pointer) => Push(pointer.Wheel * (Horizontal ? -WheelStep : WheelStep));

    protected override void OnCreate() => Scrollbar?.Changed.Add(FollowBar);

    protected override void OnDisable() => (_grabbedAt, _speed) = (null, 0);

    protected override void OnLateFrame()
    {
        var seconds = Time.RealDelta;
        if (_grabbedAt is null)
            Coast(seconds);
        else if (seconds > 0)
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / seconds, 0.5f);
        ShowOnBar();
        if (Offset == _lastOffset)
            return;
        _lastOffset = Offset;
        Scrolled.Raise(Position);
    }

    private void Push(float distance)
    {
        var wanted = Offset + distance;
        var inside = Math.Clamp(wanted, Math.Min(0, Offset), Math.Max(Travel, Offset));
        Offset = Elastic ? float.Lerp(inside, wanted, OverscrollResistance) : inside;
    }

    private void Coast(float seconds)
    {
        _speed = Math.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Exp(-Friction * seconds);
        if (_speed != 0)
            Push(_speed * seconds);
        var inside = Math.Clamp(Offset, 0, Travel);
        if (inside == Offset)
            return;
        _speed = 0;
        var beyond = (Offset - inside) * MathF.Exp(-SpringRate * seconds);
        Offset = Elastic && Math.Abs(beyond) > 0.5f ? inside + beyond : inside;
    }

    private void ShowOnBar()
    {
        if (Scrollbar is null)
            return;
        Scrollbar.Node.SetActive(Travel > 0);
        Scrollbar.Size = Travel > 0 ? View.Size[Axis] / (View.Size[Axis] + Travel) : 1;
        // Rounding must not make a view that rests at its end look pulled past it.
        var resting = Math.Clamp(Offset, 0, Travel);
        _movingBar = true;
        try
        {
            Scrollbar.Value = Math.Abs(Offset - resting) < 0.1f ? Math.Clamp(Position, 0, 1) : Position;
        }
        finally
        {
            _movingBar = false;
        }
    }

    private void FollowBar(float value)
    {
        if (!_movingBar)
            Position = value;
    }

    private float Along(Vector2 screenPoint) => Widgets.ToLocal(Node, screenPoint)[Axis];
}
