namespace Lanternfall.Player;

/// <summary>Gives a sprite or a mesh a milder look on phones: another colour, another picture, or nothing at all.</summary>
public sealed class HeXieCtr : Component
{
    /// <summary>What differs on phones.</summary>
    public enum heXieType { color = 1, sprite = 2, active = 4 }

    /// <summary>Shows the phone variant in the editor too.</summary>
    public bool editorIsHeXie;

    public heXieType type = heXieType.color;

    /// <summary>The colour elsewhere, and on phones.</summary>
    public Color color_nor = Color.White, color_hx = Color.White;

    /// <summary>The picture elsewhere, and on phones.</summary>
    public Picture? sprite_nor, sprite_hx;

    [NotContent]
    public Sprite? spRender;

    [NotContent]
    public MeshRenderer? mRender;

    protected override void OnStart()
    {
        (spRender, mRender) = (Node.Get<Sprite>(), Node.Get<MeshRenderer>());
        bool isMild = App.IsPhone || (App.Platform == RunningPlatform.Editor && editorIsHeXie);
        var (color, picture) = isMild ? (color_hx, sprite_hx) : (color_nor, sprite_nor);
        switch (type)
        {
            case heXieType.active:
                Node.SetActive(!isMild);
                break;
            case heXieType.sprite when spRender != null:
                spRender.Picture = picture;
                break;
            case heXieType.sprite:
                mRender?.Picture = picture;
                break;
            case heXieType.color when spRender != null:
                spRender.Color = color;
                break;
            case heXieType.color:
                mRender?.Color = color;
                break;
        }
    }
}
