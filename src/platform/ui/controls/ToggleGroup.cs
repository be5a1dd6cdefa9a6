namespace Lanternfall.Platform;

/// <summary>Keeps at most one of its toggles on. Toggles on child nodes belong to it by themselves.</summary>
public sealed class ToggleGroup : Component
{
    private Toggle? _chosen;

    /// <summary>Whether a click may switch the chosen toggle off.</summary>
    public bool AllowNone;

    /// <summary>The toggle that is on.</summary>
    public Toggle? Chosen => _chosen.Exists() && _chosen.IsOn ? _chosen : null;

    internal void Join(Toggle toggle)
    {
        if (toggle.IsOn)
            Choose(toggle, notify: true);
    }

    internal void Choose(Toggle toggle, bool notify)
    {
        var previous = Chosen;
        _chosen = toggle;
        if (previous != toggle)
            previous?.Set(false, notify);
    }
}
