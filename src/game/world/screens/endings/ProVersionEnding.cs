namespace Lanternfall.World;

/// <summary>An ending that silences the music while it plays and then continues the stage.</summary>
public sealed class ProVersionEnding : EndingVideo
{
    public Node? gameBgm { get => field.OrNull(); private set; }

    public override void PlayEnd(VideoPlayer video)
    {
        SetMusicVolume(1);
        playNext();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        gameBgm = Camera.Main?.Node.Find("BGM");
        SetMusicVolume(0);
    }

    // The music fades in and out by itself, which would bring it back in the middle of the video.
    protected override void OnLateFrame()
    {
        if (player is { IsPlaying: true })
            SetMusicVolume(0);
    }

    private void SetMusicVolume(float volume) => gameBgm?.Get<AudioSource>()?.Volume = volume;
}
