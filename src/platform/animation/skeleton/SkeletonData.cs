namespace Lanternfall.Platform;

/// <summary>A jointed figure as its file describes it: bones, pictures, skins and clips.</summary>
[AssetFile(".skeleton.json")]
public sealed class SkeletonData : Asset, IContentCheck
{
    /// <summary>The skeleton whose bones, pictures, skins and clips it starts from.</summary>
    public SkeletonData? Base;

    /// <summary>Scales the whole figure.</summary>
    public float? Size;

    /// <summary>Each is shown by the bones whose part is the end of its name; later ones win.</summary>
    public List<Picture> Pictures = [];

    /// <summary>Skin to the pictures that it changes.</summary>
    public Dictionary<string, List<Picture>> Skins = [];

    /// <summary>Back to front.</summary>
    public Dictionary<string, BoneData> Bones = [];

    public Dictionary<string, ClipData> Clips = [];

    private Rig? _rig;

    /// <summary>All its clips in file order, those of its base first.</summary>
    public IReadOnlyList<string> ClipNames => Rig.ClipNames;

    internal Rig Rig => _rig ??= new Rig(this);

    public bool HasSkin(string skin) => Rig.HasSkin(skin);

    public void CheckContent() => _ = Rig;
}
