namespace Lanternfall.Player;

/// <summary>Plays and chains a puppet's clips at the call of templates and animation events.</summary>
public sealed class ArmatureAnimCtr : Component
{
    /// <summary>The puppet; by default the one on this node.</summary>
    public Skeleton? m_Animator;
    /// <summary>The clip that loops from the start if <see cref="autoPlay"/> is set.</summary>
    public string DefaultAnim = "";
    public bool autoPlay;
    public bool flipX, flipY;

    private bool _closeWhenComplete;
    private bool _playNextWhenComplete;
    private string _nextAnim = "";
    private string? _lastAnim;

    /// <summary>Raised with true in every frame in which the clip stands complete.</summary>
    public event Action<bool>? AnimComlepteEvent;

    private Skeleton? Armature
    {
        get
        {
            if (m_Animator == null)
                Log.Info("无骨架动画");
            return m_Animator;
        }
    }

    /// <summary>Plays a clip unless it was the last one played: 0 times is for ever, -1 as it is written.</summary>
    public void Play(string animName, int playTimes)
    {
        if (animName != _lastAnim)
            Start(animName, playTimes);
    }

    public void Play(string animName) => Play(animName, 1);

    /// <summary>Plays the default clip unless one is playing.</summary>
    public void Play(int playTimes)
    {
        m_Animator ??= Node.Get<Skeleton>();
        if (m_Animator?.Current() is not { IsComplete: false })
            Start(DefaultAnim, playTimes);
    }

    public void Play(string animName, string nextAnim)
    {
        if (Start(animName, 1))
            (_playNextWhenComplete, _nextAnim) = (true, nextAnim);
    }

    public void Play(string animName, bool closeWhenComplete)
    {
        if (Start(animName, 1) && closeWhenComplete)
            Run(ArmClosing());
    }

    public void PlayOnce(string animName) => Start(animName, 1);

    public void Play_Force(string animName) => PlayOnce(animName);

    public void Stop() => Armature?.StopAll();

    public void Stop(string animName)
    {
        if (Armature?.Current()?.Name == animName)
            Stop();
    }

    public void SetFlipX(bool value) => flipX = value;

    public void SetTimeScale(float speed) => Armature?.Speed = speed;

    protected override void OnCreate()
    {
        m_Animator ??= Node.Get<Skeleton>();
        Stop();
    }

    protected override void OnStart()
    {
        if (autoPlay && DefaultAnim != "")
            Start(DefaultAnim, Skeleton.Endless);
    }

    protected override void OnFrame()
    {
        if (Armature is not { } armature)
            return;
        (armature.FlipX, armature.FlipY) = (flipX, flipY);
        if (armature.Current() is not { IsComplete: true })
            return;

        AnimComlepteEvent?.Invoke(true);
        if (_closeWhenComplete)
        {
            _closeWhenComplete = false;
            Node.SetActive(false);
        }
        if (_playNextWhenComplete)
        {
            Start(_nextAnim, Skeleton.AsWritten);
            (_playNextWhenComplete, _nextAnim) = (false, "");
        }
    }

    private bool Start(string clip, int plays)
    {
        if (Armature?.Play(clip, plays) == null)
            return false;
        _lastAnim = clip;
        return true;
    }

    // Late, so that the end of the clip before cannot hide the node.
    private IEnumerator<Wait> ArmClosing()
    {
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        _closeWhenComplete = true;
    }
}
