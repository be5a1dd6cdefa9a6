namespace Lanternfall.Platform;

/// <summary>
/// Plays a video into a picture, in real time. An image or sprite on its node that has no picture shows that one.
/// </summary>
public sealed class VideoPlayer : Component
{
    private const int PixelsPerUnit = 50;

    private static readonly LiveSet<VideoPlayer> Showing = new();

    public bool Loop;
    public bool PlayOnEnable = true;

    private readonly List<AudioSource> _speakers = [];
    private bool _isPreparing;
    private bool _hasFrame;
    private int _steps;

    /// <summary>Raised in the step after it was asked to prepare or first asked to play.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Raised at the end of the clip, so once a round when it loops.</summary>
    public event Action<VideoPlayer>? Ended;

    /// <summary>Raised with the reason when it cannot prepare.</summary>
    public event Action<VideoPlayer, string>? Failed;

    /// <summary>Assigning another one stops the player.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>What it draws into; as a sprite this fills a room's view.</summary>
    public RenderPicture Target { get; } = new()
    {
        Width = (int)(VideoClip.Frame.X * PixelsPerUnit),
        Height = (int)(VideoClip.Frame.Y * PixelsPerUnit),
        Size = VideoClip.Frame * Picture.PixelsPerUnit,
    };

    public bool IsPrepared { get; private set; }

    /// <summary>True from <see cref="Play"/> on, also while it still prepares.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)_steps / Platform.Time.FramesPerSecond;

    private bool IsAtEnd => Time >= Clip?.Length;

    public void Prepare() => _isPreparing = !IsPrepared;

    /// <summary>Starts, after preparing if need be. A clip that has ended starts again.</summary>
    public void Play()
    {
        Prepare();
        IsPlaying = true;
        if (IsAtEnd)
            _steps = 0;
    }

    /// <summary>Rewinds and falls silent; it has to prepare again.</summary>
    public void Stop()
    {
        (IsPlaying, IsPrepared, _isPreparing, _steps) = (false, false, false, 0);
        _speakers.ForEach(static speaker => speaker.Stop());
        ClearTarget();
    }

    /// <summary>Leaves the target black until the next frame is played.</summary>
    public void ClearTarget() => _hasFrame = false;

    internal static void DrawAll(DrawList list)
    {
        foreach (VideoPlayer player in Showing)
        {
            if (player._hasFrame)
            {
                player.Clip?.Draw(list, player.Target, player.Time);
                continue;
            }
            list.BeginPass(new DrawPass { Target = player.Target, Clear = Color.Black });
            list.EndPass();
        }
    }

    protected override void OnCreate()
    {
        // A small screen needs no more pixels than it covers.
        if (Node.Get<Sprite>() is { Picture: null, Size: { X: > 0, Y: > 0 } size })
            (Target.Width, Target.Height) = ((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit));
        Node.Get<Sprite>()?.Picture ??= Target;
        Node.Get<Image>()?.Picture ??= Target;
    }

    protected override void OnEnable()
    {
        Showing.Add(this);
        if (PlayOnEnable && Clip != null)
            Play();
    }

    protected override void OnDisable()
    {
        Showing.Remove(this);
        Stop();
    }

    protected override void OnAnimate()
    {
        if (_isPreparing)
            FinishPreparing();
        if (!IsPlaying || !IsPrepared || Clip is not { } clip)
            return;
        float before = Time;
        _steps++;
        _hasFrame = true;
        foreach ((float cue, List<AudioClip> sounds) in clip.Sounds)
        {
            if (cue >= before && cue < Time)
                sounds.ForEach(Sound);
        }
        if (!IsAtEnd)
            return;
        IsPlaying = Loop;
        if (Loop)
            _steps = 0;
        Ended?.Invoke(this);
    }

    private void FinishPreparing()
    {
        _isPreparing = false;
        IsPrepared = Clip != null;
        IsPlaying &= IsPrepared;
        if (IsPrepared)
            Prepared?.Invoke(this);
        else
            Failed?.Invoke(this, $"{this} has no clip.");
    }

    private void Sound(AudioClip clip)
    {
        AudioSource? speaker = _speakers.Find(static speaker => !speaker.IsPlaying);
        if (speaker == null)
            _speakers.Add(speaker = new Node("Speaker", Node).Add<AudioSource>());
        speaker.Clip = clip;
        speaker.Play();
    }
}
