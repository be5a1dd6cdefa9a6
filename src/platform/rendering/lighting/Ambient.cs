namespace Lanternfall.Platform;

/// <summary>The light that falls evenly on all below its node. What is under none takes the one enabled last.</summary>
public sealed class Ambient : Component
{
    private static readonly List<Ambient> Shining = [];

    /// <summary>White shows pictures as painted.</summary>
    public Color Color = Color.White;

    public float Intensity = 1;

    internal static Ambient? Latest => Shining.Count > 0 ? Shining[^1] : null;

    internal Vector3 Level => new Vector3(Color.R, Color.G, Color.B) * Intensity;

    protected override void OnEnable() => Shining.Add(this);

    protected override void OnDisable() => Shining.Remove(this);
}
