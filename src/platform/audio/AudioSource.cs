namespace Lanternfall.Platform;

/// <summary>Plays a clip. It keeps time by the engine's frames, at any time scale, with or without a device.</summary>
public sealed class AudioSource : Component
{
    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>The speed of play; 2 is an octave up and over in half the time.</summary>
    public float Pitch = 1;

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from its side.</summary>
    public float SpatialBlend;

    /// <summary>Units within which a positional sound has its full volume.</summary>
    public float NearDistance = 3;

    /// <summary>Units beyond which a positional sound is silent.</summary>
    public float FarDistance = 32;

    private double _time;
    private bool _isStarted;
    private bool _isPaused;
    private Voice? _voice;

    /// <summary>Changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>0 to 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool IsPlaying => _isStarted && !_isPaused;

    /// <summary>Seconds into the clip.</summary>
    [NotContent]
    public float Time
    {
        get => (float)_time;
        set
        {
            _time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            Silence();
        }
    }

    /// <summary>Goes on after a pause, and otherwise starts again. A hidden source or one without a clip stays silent.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        _isPaused = false;
        _isStarted = Clip != null && Enabled && Node.IsActive;
    }

    public void Pause() => _isPaused = _isStarted;

    public void Stop()
    {
        Silence();
        (_isStarted, _isPaused, _time) = (false, false, 0);
    }

    public Tween FadeTo(float volume, float seconds) =>
        Tweens.Value(this, () => Volume, value => Volume = value, volume, seconds);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        if (!_isStarted || Clip is not { } clip)
            return;
        bool isHeld = _isPaused || AudioListener.IsPaused;
        Sound(clip, isHeld);
        if (isHeld)
            return;

        _time += MathF.Max(0, Pitch) * Platform.Time.RealDelta;
        if (_time < clip.Length)
            return;
        if (Loop && clip.Frames > 0)
        {
            _time %= clip.Length;
            return;
        }
        // The device lags a little behind the frames, so the voice is left to play out.
        _voice = null;
        Stop();
    }

    /// <summary>Done late in the frame, so that a volume set just after <see cref="Play"/> holds from the start.</summary>
    private void Sound(AudioClip clip, bool isHeld)
    {
        if (Audio.Mixer is not { } mixer)
            return;
        bool isNew = _voice == null;
        _voice ??= new Voice(clip.ReadSamples(), clip.Channels, Time);
        _voice.Gain = Vector2.Lerp(Vector2.One, AudioListener.Hear(this), SpatialBlend) * Volume * AudioListener.Volume;
        (_voice.Pitch, _voice.Loop, _voice.Paused) = (Pitch, Loop, isHeld);
        if (isNew)
            mixer.Add(_voice);
    }

    private void Silence()
    {
        _voice?.Stopped = true;
        _voice = null;
    }
}
