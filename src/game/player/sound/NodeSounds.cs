namespace Lanternfall.Player;

/// <summary>Short forms of the usual calls to <see cref="AudioManager"/>. In a scene without one they do nothing.</summary>
public static class NodeSounds
{
    public static void PlaySound(this Node? node, string clip, float pitch = 1, bool positional = false) =>
        AudioManager.Current?.PlayAudio(Channel(positional), node, clip, isloop: false, pitch);

    /// <summary>Plays the clip unless it is still playing on this node.</summary>
    public static void PlaySoundIfIdle(this Node? node, string clip, float pitch = 1, bool positional = false)
    {
        if (node.FindSound(clip) == null)
            node.PlaySound(clip, pitch, positional);
    }

    /// <summary>Loops the clip unless it is playing on this node already.</summary>
    public static void LoopSound(this Node? node, string clip, float pitch = 1, bool positional = false)
    {
        if (node.FindSound(clip) == null)
            AudioManager.Current?.PlayAudio(Channel(positional), node, clip, isloop: true, pitch);
    }

    public static void StopSound(this Node? node, string clip) => AudioManager.Current?.RecycleObj(node, clip);

    /// <summary>The sound of that name that plays on this node, or null.</summary>
    public static AudioSource? FindSound(this Node? node, string? clip)
    {
        for (int i = 0; node.Exists() && !string.IsNullOrEmpty(clip) && i < node.Children.Count; i++)
        {
            if (node.Children[i].Name == clip && node.Children[i].Get<AudioSource>() is { } source)
                return source;
        }
        return null;
    }

    private static ConstPara.AudioType Channel(bool positional) =>
        positional ? ConstPara.AudioType.effect_3D : ConstPara.AudioType.effect_2D;
}
