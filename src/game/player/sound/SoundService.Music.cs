namespace Lanternfall.Player;

// Music and voice lines: two sound objects under the main camera that are never pooled.
public abstract partial class SoundService<T>
{
    private const string MusicObject = "BGM";
    private const string VoiceObject = "dugClip";
    private const string RoomAmbience = "chacpter3_Room";
    private const string NoMusic = "none";
    private const float MusicFadeSeconds = 10;
    private const float DuckSeconds = 0.5f;

    /// <summary>The voice clips of the loaded chapter.</summary>
    public List<AudioClip> Dubbings = [];

    /// <summary>Whether talk lines are voiced.</summary>
    public bool isdub = true;

    private Tween? audioHeadEndChange;
    private Routine? audioHeadEndCor;

    /// <summary>Whether the music is lowered for dialogue.</summary>
    public bool isTalking { get; private set; }

    /// <summary>The sound object of the voice lines, once one has played.</summary>
    public Node? currentDugAudio { get => field.OrNull(); private set; }

    private static Node? MainCamera => Camera.Main?.Node;

    private static AudioSource? Music => MainCamera.FindSound(MusicObject);

    /// <summary>Starts a piece from its beginning, or ends the music for "none".</summary>
    public void PlayBGM(string audioname)
    {
        if (MainCamera is not { } camera)
            return;
        var music = Music ?? Attach(Scene.Instantiate(soundTemplate, camera), ConstPara.AudioType.bgm, camera, MusicObject);
        music.Loop = true;
        music.Stop();
        music.Clip = audioname == NoMusic ? null : GetSound(audioname);
        if (audioname == NoMusic)
            return;
        music.Play();
        LoopChangeValue(music, MusicFadeSeconds);
    }

    /// <summary>Fades the source in now and out at the end of its clip, pass after pass.</summary>
    public void LoopChangeValue(AudioSource source, float time)
    {
        if (isTalking)
            return;
        StopFadeCycle();
        source.Volume = 0;
        audioHeadEndChange = source.FadeTo(1, time);
        if (source.Clip is { } clip)
            audioHeadEndCor = Run(AudioPlayEnd(source, clip, time));
    }

    /// <summary>Lowers the music under a voice, or brings it back; the fade cycle stays off until the next piece.</summary>
    public void setBgmVolum(bool isReduce)
    {
        StopFadeCycle();
        if (Music is not { } music)
        {
            Log.Info("BGM不存在");
            return;
        }
        isTalking = isReduce;
        if ((isReduce ? DuckedVolume(music.Clip?.Name) : 1) is { } volume)
            audioHeadEndChange = music.FadeTo(volume, DuckSeconds);
    }

    /// <summary>False pauses the music and the room ambience; true plays them again.</summary>
    public void PauseBGM(bool isplay)
    {
        var ambience = MainCamera?.Children.Where(child => child.Name.Contains(RoomAmbience)) ?? [];
        foreach (var source in ambience.Select(child => child.Get<AudioSource>()).Append(Music))
        {
            if (isplay)
                source?.Play();
            else
                source?.Pause();
        }
    }

    public void RecycleBGM()
    {
        StopFadeCycle();
        isTalking = false;

        // At once, or music started later in this frame would go with the old object.
        Music?.Node.DestroyNow();
    }

    /// <summary>Plays a voice line in place of the running one. It always sounds at the camera and never loops.</summary>
    public void PlayDubbing(ConstPara.AudioType type, Node? item, string audioname, bool isloop = false, float pitch = 1)
    {
        if (GetDubbing(audioname) is not { } clip)
            return;
        currentDugAudio ??= Attach(GetObj(type.ToString()), type, MainCamera, VoiceObject).Node;
        var voice = currentDugAudio.Need<AudioSource>();
        (voice.Loop, voice.SpatialBlend, voice.Pitch, voice.Clip) = (false, 0, pitch, clip);
        voice.Play();
    }

    public AudioClip? GetDubbing(string audioname)
    {
        var clip = Dubbings.Find(dubbing => dubbing.Name == audioname);
        if (clip == null)
            Log.Info("查无配音");
        return clip;
    }

    /// <summary>The volume of a piece under dialogue; null leaves it as it is.</summary>
    protected abstract float? DuckedVolume(string? piece);

    private IEnumerator<Wait> AudioPlayEnd(AudioSource source, AudioClip clip, float time)
    {
        yield return Wait.Seconds(MathF.Abs(clip.Length - time));
        audioHeadEndChange?.Kill();
        audioHeadEndChange = source.FadeTo(0, time).Then(() => LoopChangeValue(source, MusicFadeSeconds));
    }

    private void StopFadeCycle()
    {
        audioHeadEndChange?.Kill();
        audioHeadEndCor?.Stop();
    }
}
