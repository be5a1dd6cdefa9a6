namespace Lanternfall.Platform;

/// <summary>One playing of a clip on a skeleton. When it has ended it stays on its track and holds the last pose.</summary>
public sealed class SkeletonTrack
{
    private Playhead _head;
    private int _playsLeft;

    internal SkeletonTrack(string name, SkeletonClip clip, int plays)
    {
        Name = name;
        Clip = clip;
        _playsLeft = plays;
        _head = new Playhead(clip.Length, clip.Events, clip.LoopFrom);
    }

    /// <summary>Raised with the name of each event of the clip.</summary>
    public event Action<SkeletonTrack, string>? EventRaised;

    /// <summary>Raised at the end of every play, so once a round when it loops.</summary>
    public event Action<SkeletonTrack>? Completed;

    /// <summary>The clip's name.</summary>
    public string Name { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip.</summary>
    public float Time => _head.Time;

    public bool IsComplete { get; private set; }

    internal SkeletonClip Clip { get; }

    internal float Share => _head.Share;

    /// <summary>Set when another clip took its place: it then raises nothing more.</summary>
    internal bool IsDropped { get; set; }

    internal void Advance(float seconds, Skeleton skeleton)
    {
        _head.Advance(seconds);
        while (!IsDropped && !IsComplete)
        {
            if (_head.TakeEvent() is { } name)
            {
                EventRaised?.Invoke(this, name);
                skeleton.RaiseEvent(this, name);
                continue;
            }
            if (!_head.IsAtEnd)
                return;
            IsComplete = --_playsLeft == 0 || !_head.CanLoop;
            if (!IsComplete)
                _head.Wrap();
            Completed?.Invoke(this);
            skeleton.RaiseCompleted(this);
        }
    }
}
