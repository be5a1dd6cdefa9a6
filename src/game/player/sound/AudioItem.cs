namespace Lanternfall.Player;

/// <summary>Marks a sound object with the channel to whose pool it returns.</summary>
public sealed class AudioItem : Component
{
    public ConstPara.AudioType audioType;

    /// <summary>The wait after which a one-shot goes back to the pool.</summary>
    internal Routine? Expiry { get; set; }

    /// <summary>Leaves nothing of this playing that could cut short or turn down the next.</summary>
    internal void Reset()
    {
        Expiry?.Stop();
        var source = Node.Need<AudioSource>();
        Tweens.Kill(source);
        (source.Clip, source.Volume, source.PlayOnEnable) = (null, 1, false);
    }
}
