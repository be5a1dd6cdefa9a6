namespace Lanternfall.Platform;

/// <summary>The ears. Of several, the one enabled last hears; with none, every sound is heard as if it were close.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Units to the side at which a sound is as far over to one ear as it gets: the edge of the picture.</summary>
    private const float PanReach = 12.8f;
    private const float WidestPan = 0.75f;

    private static readonly List<AudioListener> Listening = [];

    static AudioListener() => Engine.Stopped += () => (Volume, IsPaused) = (1, false);

    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    /// <summary>The master volume, 0 to 1.</summary>
    public static float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Holds every source where it is.</summary>
    public static bool IsPaused { get; set; }

    protected override void OnEnable() => Listening.Add(this);

    protected override void OnDisable() => Listening.Remove(this);

    /// <summary>Left and right gain for a positional source. Depth is ignored: the camera stands far before the scene.</summary>
    internal static Vector2 Hear(AudioSource source)
    {
        if (Current is not { } listener)
            return Vector2.One;
        var offset = (source.Node.Position - listener.Node.Position).AsVector2();
        float span = MathF.Max(source.FarDistance - source.NearDistance, 0.001f);
        float nearness = Math.Clamp((source.FarDistance - offset.Length()) / span, 0, 1);
        float pan = Math.Clamp(offset.X / PanReach, -1, 1) * WidestPan;
        return Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * nearness * nearness;
    }
}
