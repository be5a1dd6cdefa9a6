namespace Lanternfall.Player;

/// <summary>
/// Plays effects on pooled sound objects. A playing sound is a child of the node that it sounds for and bears its clip's name,
/// which is how the rest of the game finds it.
/// </summary>
public abstract partial class SoundService<T> : SceneWide<T> where T : SoundService<T>
{
    private const string TypingSound = "talkingPanle";
    private const string PlainVariant = "0";

    /// <summary>The volume at which <see cref="AudioTOAudio"/> swaps the clip.</summary>
    private const float ChangeOverVolume = 0.5f;

    /// <summary>The catalogue of effects, loops and music.</summary>
    public AudioClip[]? sounds;

    /// <summary>Where idle sound objects wait.</summary>
    public Node AudioTransform = null!;

    /// <summary>A node with an <see cref="AudioSource"/> and an <see cref="AudioItem"/>.</summary>
    public Template soundTemplate = null!;

    /// <summary>The suffix of the preferred clip variants: "0" plain, "1" wooden fish.</summary>
    public string soundEffect = PlainVariant;

    /// <summary>Idle sound objects by channel name.</summary>
    [NotContent]
    public Dictionary<string, List<Node>> pool { get; } = [];

    public void PlayAudio(ConstPara.AudioType type, Node? item, string audioname, bool isloop = false, float pitch = 1) =>
        PlaySound(type, item, audioname, isloop, pitch);

    public void PlaySound(ConstPara.AudioType type, Node? item, string audioname, bool isloop = false, float pitch = 1)
    {
        if (!item.Exists())
            return;
        var source = Attach(GetObj(type.ToString()), type, item, audioname);
        source.Clip = GetSound(audioname);
        source.Pitch = pitch;
        source.SpatialBlend = type == ConstPara.AudioType.effect_3D ? 1 : 0;

        // A loop falls silent while its owner is hidden, and comes back with it.
        source.Loop = source.PlayOnEnable = isloop;
        source.Play();
        if (!isloop)
            source.Node.Need<AudioItem>().Expiry = After(source.Clip?.Length ?? 0, () => Recycle(source.Node));
    }

    public void RecycleObj(Node? item, string? audioname) => Recycle(item.FindSound(audioname)?.Node);

    /// <param name="item">The sound object itself.</param>
    public void PitchChange(Node? item, float pitch) => item.OrNull()?.Get<AudioSource>()?.Pitch = pitch;

    /// <summary>Turns a playing sound down, swaps its clip and name, and turns it up again, each way in the given time.</summary>
    public void AudioTOAudio(Node? item, string Audioname1, string Audioname2, float time)
    {
        if (item.FindSound(Audioname1) is not { } source)
            return;
        source.FadeTo(ChangeOverVolume, time).Then(() =>
        {
            source.Clip = GetSound(Audioname2);
            source.Node.Name = Audioname2;
            source.Play();
            source.FadeTo(1, time);
        });
    }

    public Node GetObj(string audiotype)
    {
        Node sound;
        if (pool.TryGetValue(audiotype, out var idle) && idle.Count > 0)
        {
            sound = idle[0];
            idle.RemoveAt(0);
        }
        else
        {
            sound = Scene.Instantiate(soundTemplate, AudioTransform, made => made.Name = audiotype);
        }
        sound.SetActive(true);
        return sound;
    }

    public AudioClip? GetSound(string audioname)
    {
        string name = SoundChange(audioname);
        return sounds?.LastOrDefault(clip => clip.Name == name);
    }

    /// <summary>The name of the clip that the voice option puts in place of the one asked for.</summary>
    public string SoundChange(string audioname)
    {
        string variant = $"{audioname}_{soundEffect}";
        return audioname == TypingSound || (soundEffect != PlainVariant && ContainsName(variant)) ? variant : audioname;
    }

    public bool ContainsName(string audioname) => sounds?.Any(clip => clip.Name == audioname) ?? false;

    private static AudioSource Attach(Node sound, ConstPara.AudioType type, Node? parent, string name)
    {
        sound.Name = name;
        sound.Need<AudioItem>().audioType = type;
        sound.SetParent(parent, keepWorldPlace: false);
        sound.LocalPosition = Vector3.Zero;
        return sound.Need<AudioSource>();
    }

    private void Recycle(Node? sound)
    {
        if (sound.OrNull()?.Get<AudioItem>() is not { } item)
            return;
        item.Reset();
        item.Node.SetParent(AudioTransform, keepWorldPlace: false);
        item.Node.Position = Vector3.Zero;
        item.Node.Name = item.audioType.ToString();
        item.Node.SetActive(false);
        pool.TryAdd(item.Node.Name, []);
        pool[item.Node.Name].Add(item.Node);
    }
}
