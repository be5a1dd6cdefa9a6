namespace Lanternfall.Ui;

/// <summary>A widget that holds a strip along the foot of the screen, as a small game's instruction or the quick-use bar.</summary>
public sealed class FootStrip : Component
{
    private static readonly List<FootStrip> LiveStrips = [];

    /// <summary>Those in the shown part of the scene.</summary>
    public static IReadOnlyList<FootStrip> Shown => LiveStrips;

    protected override void OnEnable() => LiveStrips.Add(this);

    protected override void OnDisable() => LiveStrips.Remove(this);
}
