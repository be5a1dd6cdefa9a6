namespace Lanternfall.Platform;

/// <summary>A control that a click switches on and off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Raised by every change, also one made by code.</summary>
    public readonly Signal<bool> Changed = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark;

    /// <summary>Unless it is set, the group on the parent node, if there is one.</summary>
    public ToggleGroup? Group;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    private ToggleGroup? Family => Group ?? Node.Parent?.Get<ToggleGroup>();

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    protected override void OnEnable() => Family?.Join(this);

    protected override void OnClick(PointerEvent pointer) => IsOn = !IsOn || Family is { AllowNone: false };

    internal override void Refresh()
    {
        base.Refresh();
        Family?.Join(this);
        Mark?.SetActive(IsOn);
    }

    internal void Set(bool isOn, bool notify)
    {
        if (isOn == _isOn)
            return;
        _isOn = isOn;
        if (isOn)
            Family?.Choose(this, notify);
        if (notify)
            Announce(Changed, isOn);
    }
}
