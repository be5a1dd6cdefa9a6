namespace Lanternfall.Player;

/// <summary>One flash of lightning. Its animation calls the three operations, and it is gone when the thunder ends.</summary>
public sealed class LightningManger : Component
{
    /// <summary>The layers that it lights, as a mask.</summary>
    public int layer = -1;

    public void FlameStart() => WeatherManager.Current?.isFlame = true;

    public void FlameEnd() => WeatherManager.Current?.isFlame = false;

    public void Thunder()
    {
        WeatherManager.PlayThunder(Node);
        After(Node.GetInChildren<AudioSource>()?.Clip?.Length ?? 0, Node.Destroy);
    }

    protected override void OnStart() => Node.Need<Light>().Layers = layer;
}
