namespace Lanternfall.Player;

/// <summary>A window that shows something of its own while lightning is lit.</summary>
public sealed class WindowGrilleManager : SceneWide<WindowGrilleManager>
{
    /// <summary>What the flash shows.</summary>
    public Node Flame = null!;

    public bool isplay => IsActive;

    protected override void OnFrame() => Flame.SetActive(WeatherManager.Current is { isFlame: true });
}
