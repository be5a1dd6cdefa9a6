namespace Lanternfall.Player;

/// <summary>Shows the paper figure, once each time its room is loaded.</summary>
public sealed class PaperMan : SceneWide<PaperMan>
{
    private const string ShownPreference = "isplay";

    public bool isplay = true;

    /// <summary>The figure, which plays when it is shown.</summary>
    public Node Paperman = null!;

    public void PapermanStart()
    {
        // Any number above 0 means shown; only text that is no number falls back to 0, with a warning.
        if (Preferences.GetInt(ShownPreference) > 0)
            return;
        Paperman.SetActive(true);
        Preferences.SetInt(ShownPreference, 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Preferences.SetInt(ShownPreference, 0);
    }
}
