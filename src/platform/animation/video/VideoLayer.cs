using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>One layer of a video: a picture, a puppet, or with neither a wash of colour over the whole frame.</summary>
public sealed class VideoLayer
{
    private static readonly Matrix4x4 FrameCorner = Matrix4x4.CreateTranslation(new Vector3(-VideoClip.Frame / 2, 0));

    public Picture? Picture;
    public SkeletonData? Skeleton;
    public string Skin = Rig.DefaultSkin;

    /// <summary>Seconds to the clip that the puppet starts then.</summary>
    public Dictionary<float, string> Clips = [];

    /// <summary>Units from the middle of the frame.</summary>
    public Vector2 At;

    public float Angle;
    public Vector2 Scale = Vector2.One;
    public Color Color = Color.White;
    public Blend Blend;

    /// <summary>The seconds between which it is there; with a start, the times of its keys and clips count from that.</summary>
    public float From;

    public float Until = float.PositiveInfinity;

    /// <summary>Channel to keys, as for a bone.</summary>
    public Dictionary<string, JsonElement> Keys = [];

    private PoseChannel[] _channels = [];
    private (float Start, SkeletonClip Clip)[] _clips = [];
    private Puppet? _puppet;
    private float _length;

    internal VideoLayer Prepare(VideoClip video)
    {
        _length = MathF.Min(Until, video.Length) - From;
        if (_length <= 0)
            throw new ContentException("it is never there");
        bool loops = video.Loop && _length == video.Length;
        _channels = [.. Keys.Select(key => KeyValues.Within(key.Key, () => new PoseChannel(key.Key, key.Value, _length, loops)))];
        if (Skeleton?.Rig is not { } rig)
            return this;
        _puppet = new Puppet(rig, () => Matrix4x4.Identity);
        _clips = [.. Clips.OrderBy(pair => pair.Key).Select(pair => (pair.Key, rig.RequireClip(pair.Value)))];
        return this;
    }

    internal BonePose PoseAt(float seconds)
    {
        var pose = new BonePose(At, Angle, Scale, Color.ToVector(), "");
        foreach (PoseChannel channel in _channels)
            channel.Apply(ref pose, (seconds - From) / _length);
        return pose;
    }

    internal void Draw(DrawList list, float seconds, Matrix3x2 view)
    {
        if (seconds < From || seconds > Until)
            return;
        BonePose pose = PoseAt(seconds);
        var place = new Matrix4x4(pose.Matrix * view);
        Color color = Color.FromVector(pose.Color);
        list.Blend = Blend;
        if (Picture != null)
            Puppet.Draw(list, Picture, place, color);
        else if (_puppet != null)
            Posed(_puppet, seconds - From).Draw(list, _puppet.ToWorld * place, Skin, color);
        else
            new Sheet(list, null, FrameCorner, color).Whole(VideoClip.Frame);
    }

    private Puppet Posed(Puppet puppet, float seconds)
    {
        puppet.ReturnToRest();
        int index = _clips.Length - 1;
        while (index > 0 && _clips[index].Start > seconds)
            index--;
        if (index >= 0 && _clips[index] is var (start, clip))
        {
            float played = clip.Length > 0 ? MathF.Max(0, seconds - start) / clip.Length : 0;
            clip.Apply(puppet.Bones, clip.Loops ? played % 1 : MathF.Min(1, played));
        }
        puppet.Solve();
        return puppet;
    }
}
