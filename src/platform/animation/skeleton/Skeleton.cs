namespace Lanternfall.Platform;

/// <summary>Shows a jointed figure and plays its clips. A clip on a higher track lies on top of those below.</summary>
public sealed class Skeleton : Renderer
{
    /// <summary>The count of plays that never ends.</summary>
    public const int Endless = 0;

    /// <summary>The count of plays that the clip itself has: endless if it is written as a loop, else one.</summary>
    public const int AsWritten = -1;

    /// <summary>Assigning another one stops all clips.</summary>
    public SkeletonData? Data;

    /// <summary>A skin that the data lacks looks like "default".</summary>
    public string Skin = Rig.DefaultSkin;

    /// <summary>Whether <see cref="Clip"/> loops; by default as it is written.</summary>
    public bool? Loop;

    public float Speed = 1;

    /// <summary>Seconds in which a new clip takes over from the pose before it.</summary>
    public float Mix = 0.12f;

    public Color Color = Color.White;

    /// <summary>Negative mirrors the figure, but not the node's children.</summary>
    public float ScaleX = 1;

    public float ScaleY = 1;

    private readonly List<SkeletonTrack?> _tracks = [];
    private Puppet? _puppet;
    private string? _clip;
    private bool _isPosed;
    private bool _holdsPose;
    private float _mixLeft;

    /// <summary>Raised with the name of each event of every clip, also after a rebuild.</summary>
    public event Action<SkeletonTrack, string>? EventRaised;

    /// <summary>Raised at the end of each play of every clip, also after a rebuild.</summary>
    public event Action<SkeletonTrack>? Completed;

    /// <summary>The clip with which it starts and restarts. Assigning one while it runs plays that one.</summary>
    public string? Clip
    {
        get => _clip;
        set
        {
            _clip = value;
            if (_puppet != null && Puppet != null)
                PlayOwnClip();
        }
    }

    public bool FlipX
    {
        get => ScaleX < 0;
        set => ScaleX = MathF.CopySign(ScaleX, value ? -1 : 1);
    }

    public bool FlipY
    {
        get => ScaleY < 0;
        set => ScaleY = MathF.CopySign(ScaleY, value ? -1 : 1);
    }

    /// <summary>Set by the graphic that draws it on a canvas instead.</summary>
    internal bool IsOnCanvas { get; set; }

    internal Matrix4x4 Mirror => Matrix4x4.CreateScale(ScaleX, ScaleY, 1);

    internal Puppet? Puppet
    {
        get
        {
            if (_puppet?.Rig != Data?.Rig)
                Rebuild();
            return _puppet;
        }
    }

    public bool Has(string clip) => Data?.Rig.FindClip(clip) != null;

    public Bone? FindBone(string name) => Puppet?.Find(name);

    /// <summary>What is on a track, be it running or complete.</summary>
    public SkeletonTrack? Current(int track = 0) => Puppet != null && track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Starts a clip from its beginning. One that the data lacks is logged, changes nothing and gives null.</summary>
    public SkeletonTrack? Play(string clip, bool loop = false, int track = 0) => Play(clip, loop ? Endless : 1, track);

    /// <param name="plays">A count, <see cref="Endless"/> or <see cref="AsWritten"/>.</param>
    public SkeletonTrack? Play(string clip, int plays, int track = 0)
    {
        if (Puppet?.Rig.FindClip(clip) is not { } found)
        {
            Log.Error($"{Node.Name}: the skeleton \"{Data?.Name}\" has no clip \"{clip}\".");
            return null;
        }
        Stop(track);
        while (_tracks.Count <= track)
            _tracks.Add(null);
        return _tracks[track] = new SkeletonTrack(clip, found, plays >= 0 ? plays : found.Loops ? Endless : 1);
    }

    /// <summary>Empties a track. With no clip left the figure keeps its last pose.</summary>
    public void Stop(int track)
    {
        if (track < _tracks.Count && _tracks[track] is { } old)
        {
            old.IsDropped = true;
            _tracks[track] = null;
            _holdsPose = _isPosed;
        }
        if (!_isPosed)
            return;
        _puppet?.StartMix();
        _mixLeft = Mix;
    }

    public void StopAll()
    {
        for (int track = 0; track < _tracks.Count; track++)
            Stop(track);
    }

    /// <summary>Starts afresh: no clip but <see cref="Clip"/>, and the bones as in the data. Flip, skin and tint stay.</summary>
    public void Rebuild()
    {
        StopAll();
        _holdsPose = false;
        Puppet? old = _puppet;
        _puppet = Data == null ? null : new Puppet(Data.Rig, () => Mirror * Node.LocalToWorld);
        if (old != null && _puppet != null && _isPosed && old.Rig.Family == _puppet.Rig.Family)
            _puppet.TakePose(old);
        else
            (_isPosed, _mixLeft) = (false, 0);
        PlayOwnClip();
    }

    public override void CheckContent()
    {
        base.CheckContent();
        if (Clip != null)
            Data?.Rig.RequireClip(Clip);
        if (Data?.Rig.HasSkin(Skin) == false)
            throw new ContentException($"there is no skin \"{Skin}\"");
    }

    public override void Draw(IDrawTarget target)
    {
        if (!IsOnCanvas && Posed() is { } puppet)
            puppet.Draw(target, puppet.ToWorld, Skin, Color);
    }

    /// <summary>The puppet, never in its bare rest pose between the start of its first clip and the next step.</summary>
    internal Puppet? Posed()
    {
        if (Puppet != null && !_isPosed)
            ApplyTracks();
        return _puppet;
    }

    internal void RaiseEvent(SkeletonTrack track, string name) => EventRaised?.Invoke(track, name);

    internal void RaiseCompleted(SkeletonTrack track) => Completed?.Invoke(track);

    protected override void OnAnimate()
    {
        if (Puppet == null)
            return;
        _mixLeft -= Time.Delta;
        for (int track = 0; track < _tracks.Count; track++)
            _tracks[track]?.Advance(Time.Delta * Speed, this);
        ApplyTracks();
    }

    private void PlayOwnClip()
    {
        if (_clip != null && Has(_clip))
            Play(_clip, Loop switch { null => AsWritten, true => Endless, false => 1 });
    }

    private void ApplyTracks()
    {
        if (_puppet == null || (_holdsPose && !_tracks.Exists(static track => track != null)))
            return;
        _puppet.ReturnToRest();
        foreach (SkeletonTrack? track in _tracks)
            track?.Clip.Apply(_puppet.Bones, track.Share);
        if (_mixLeft > 0)
            _puppet.Mix(1 - _mixLeft / Mix);
        _puppet.Solve();
        _isPosed = true;
    }
}
