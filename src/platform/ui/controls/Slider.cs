namespace Lanternfall.Platform;

/// <summary>A value that is set by dragging along a track.</summary>
public sealed class Slider : Control, IPointerDrag
{
    private float _value;

    /// <summary>Raised by every change, also one made by code.</summary>
    public readonly Signal<float> Changed = new();

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;

    /// <summary>Runs upwards instead of rightwards.</summary>
    public bool Vertical;

    /// <summary>An image whose fill amount follows the value.</summary>
    public Image? Fill;

    /// <summary>Moves from one end of its parent's rectangle to the other.</summary>
    public UiRect? Handle;

    public float Value
    {
        get => Limited(_value);
        set
        {
            var before = Value;
            _value = value;
            if (Value != before)
                Announce(Changed, Value);
        }
    }

    /// <summary>The value from 0 at the least to 1 at the most.</summary>
    public float Fraction => Max > Min ? (Value - Min) / (Max - Min) : 0;

    public void SetWithoutNotify(float value) => _value = value;

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
            OnPress(pointer);
    }

    protected override void OnPress(PointerEvent pointer)
    {
        var fraction = Widgets.FractionAt(Handle?.Node.Parent ?? Node, pointer.Position);
        Value = float.Lerp(Min, Max, Vertical ? fraction.Y : fraction.X);
    }

    internal override void Refresh()
    {
        base.Refresh();
        Fill?.FillAmount = Fraction;
        if (Handle is null)
            return;
        Handle.Pivot = new Vector2(0.5f);
        Handle.AnchorMin = Handle.AnchorMax = Vertical ? new(0.5f, Fraction) : new(Fraction, 0.5f);
    }

    /// <summary>Not a number, as from a sum that divided by nothing, counts as the least.</summary>
    private float Limited(float value) =>
        float.IsNaN(value) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(value) : value));
}
