namespace Lanternfall.Platform;

/// <summary>A shadow play: layers of pictures and puppets moved by keys, with sound cues. No frame of it is stored.</summary>
[AssetFile(".video.json")]
public sealed class VideoClip : Asset
{
    /// <summary>The units that a frame shows, the same as a room's view.</summary>
    public static readonly Vector2 Frame = new(25.6f, 14.4f);

    /// <summary>Seconds.</summary>
    public float Length;

    /// <summary>The keys lead back to their first values, for a player that loops.</summary>
    public bool Loop;

    public Color Background = Color.Black;

    /// <summary>Back to front.</summary>
    public List<VideoLayer> Layers = [];

    /// <summary>Its place and keys move all pictures and puppets together: a pan, a zoom or a shake.</summary>
    public VideoLayer Stage = new();

    /// <summary>Seconds to the sounds that start then.</summary>
    public Dictionary<float, List<AudioClip>> Sounds = [];

    protected internal override void OnLoad()
    {
        if (Length <= 0)
            throw new ContentException("it needs a length");
        KeyValues.Within("stage", () => Stage.Prepare(this));
        for (int i = 0; i < Layers.Count; i++)
            KeyValues.Within($"layer {i + 1}", () => Layers[i].Prepare(this));
    }

    internal void Draw(DrawList list, RenderPicture target, float seconds)
    {
        Matrix4x4 projection = Matrix4x4.CreateOrthographicLeftHanded(Frame.X, Frame.Y, -1, 1);
        list.BeginPass(new DrawPass { Target = target, Clear = Background, ViewProjection = projection });
        Matrix3x2 view = Stage.PoseAt(seconds).Matrix;
        foreach (VideoLayer layer in Layers)
            layer.Draw(list, seconds, view);
        list.EndPass();
    }
}
