namespace Lanternfall.Player;

/// <summary>Makes the sprite on its node follow another sprite's opacity.</summary>
public sealed class SpStateWithOtherSp : Component
{
    /// <summary>The sprite that is followed.</summary>
    public Sprite? otherRender;
    /// <summary>Shows this sprite exactly while the other is not opaque, instead of copying its opacity.</summary>
    public bool isReflect;
    /// <summary>Anything but 0 switches the following off.</summary>
    public int type;

    [NotContent] public Sprite? selfRender;

    protected override void OnStart() => selfRender = Node.Get<Sprite>();

    protected override void OnFrame()
    {
        if (type != 0 || !selfRender.Exists() || !otherRender.Exists())
            return;
        float other = otherRender.Color.A;
        selfRender.Color.A = !isReflect ? other : other == 1 ? 0 : 1;
    }
}
