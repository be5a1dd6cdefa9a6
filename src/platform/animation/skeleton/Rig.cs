/*
 * Merges a skeleton with its chain of bases and turns the names in it into indexes, rest poses,
 * pictures and clips for puppets to read. The constructor works in a fixed order: inherit bones
 * and clips, gather skins, link bones, sort them for solving, place them at rest, and build clips
 * last. Linking must wait until inheriting is over, since inserting a bone shifts the indexes
 * behind it. Placing must follow the sorted order, since a bone needs its parent's rest matrix.
 */
namespace Lanternfall.Platform;

/// <summary>A skeleton file worked out together with its bases: bones, clips and skins, shared by all who show it.</summary>
internal sealed class Rig
{
    public const string DefaultSkin = "default";

    /// <summary>
    /// Parent, Target, Lower and the solving order are places in this list, and a puppet lines up
    /// its own bones with it, so its order must not change once bones are linked.
    /// </summary>
    private readonly List<RigBone> _bones = [];
    private readonly List<int> _solvingOrder = [];
    private readonly OrderedDictionary<string, ClipData> _clipData = [];
    private readonly Dictionary<string, SkeletonClip?> _clips = [];
    private readonly Dictionary<string, Dictionary<string, Picture>> _skins = [];

    public Rig(SkeletonData data)
    {
        // The root base comes first, so that later links override earlier ones. The Contains test
        // stops a circle of bases, which would otherwise loop for ever.
        List<SkeletonData> lineage = [];
        for (SkeletonData? link = data; link != null; link = link.Base)
            lineage.Insert(0, lineage.Contains(link) ? throw new ContentException("it is based on itself") : link);
        lineage.ForEach(Inherit);
        Family = lineage[0];
        Size = lineage.FindLast(link => link.Size != null)?.Size ?? 1;
        List<Picture> pictures = [.. lineage.SelectMany(link => link.Pictures)];
        _skins[DefaultSkin] = ByPart(pictures);
        foreach ((string name, List<Picture> changes) in lineage.SelectMany(link => link.Skins))
            _skins[name] = ByPart(pictures.Concat(changes));
        foreach (RigBone bone in _bones)
            KeyValues.Within($"bones.{bone.Name}", () => Link(bone));
        for (int i = 0; i < _bones.Count; i++)
            Order(i, 0);
        foreach (int index in _solvingOrder)
            PlaceAtRest(_bones[index]);
        foreach (string name in _clipData.Keys)
            RequireClip(name);
    }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<RigBone> Bones => _bones;

    /// <summary>Every bone comes after its parent and its target.</summary>
    public List<int> SolvingOrder => _solvingOrder;

    public IReadOnlyList<string> ClipNames => _clipData.Keys;

    public float Size { get; }

    /// <summary>The first of its bases. Rigs of one family can mix into each other.</summary>
    public SkeletonData Family { get; }

    public int IndexOf(string bone) =>
        _bones.FindIndex(other => other.Name == bone) is >= 0 and int index
            ? index
            : throw new ContentException($"there is no bone \"{bone}\"");

    public SkeletonClip? FindClip(string name) => _clips.GetValueOrDefault(name);

    public bool HasSkin(string name) => _skins.ContainsKey(name);

    /// <summary>Part to picture; an unknown skin looks like the default one.</summary>
    public Dictionary<string, Picture> Skin(string name) => _skins.GetValueOrDefault(name) ?? _skins[DefaultSkin];

    public SkeletonClip RequireClip(string name)
    {
        if (!_clipData.TryGetValue(name, out ClipData? data))
            throw new ContentException($"there is no clip \"{name}\"");
        // The null put in first marks a clip under construction: a call that comes back for the
        // same name meanwhile finds it and throws instead of recursing without end.
        if (_clips.TryAdd(name, null))
            _clips[name] = KeyValues.Within($"clips.{name}", () => new SkeletonClip(data, this));
        return _clips[name] ?? throw new ContentException($"\"{name}\" is like itself");
    }

    /// <summary>
    /// A picture is found by its whole name and by what follows the last underscore: "hero_arm"
    /// also answers to "arm". Of two pictures with the same key the later stays, which lets a
    /// derived skeleton or a skin replace a part.
    /// </summary>
    private static Dictionary<string, Picture> ByPart(IEnumerable<Picture> pictures)
    {
        Dictionary<string, Picture> parts = [];
        foreach (Picture picture in pictures)
        {
            parts[picture.Name] = picture;
            parts[picture.Name[(picture.Name.LastIndexOf('_') + 1)..]] = picture;
        }
        return parts;
    }

    private void Inherit(SkeletonData data)
    {
        foreach ((string name, BoneData own) in data.Bones)
        {
            int place = _bones.FindIndex(bone => bone.Name == name);
            var bone = new RigBone(name, place < 0 ? own : own.On(_bones[place].Data));
            if (place >= 0)
                _bones.RemoveAt(place);
            // Among a, b, c, a redefined b keeps place 1. Drawn over c, it goes to 2, counted
            // after its removal, which gives a, c, b.
            _bones.Insert(own.Over != null ? IndexOf(own.Over) + 1 : place < 0 ? _bones.Count : place, bone);
        }
        foreach ((string name, ClipData clip) in data.Clips)
            _clipData[name] = clip;
    }

    private RigBone Link(RigBone bone)
    {
        if (bone.Data.Parent is { } parent)
            bone.Parent = IndexOf(parent);
        if ((bone.Data.Reach ?? bone.Data.Aim) is { } target)
            bone.Target = IndexOf(target);
        if (bone.Data.Reach is not { } end)
            return bone;
        bone.Lower = _bones.FindIndex(child => child.Data.Parent == bone.Name && child.Data.Aim == end);
        return bone.Lower >= 0 ? bone : throw new ContentException($"none of its children aims at \"{end}\"");
    }

    private void Order(int index, int depth)
    {
        if (index < 0 || _solvingOrder.Contains(index))
            return;
        // Among three bones a chain without repeats goes no deeper than 2, so a depth beyond the
        // count proves a circle.
        if (depth > _bones.Count)
            throw new ContentException($"the bone \"{_bones[index].Name}\" depends on itself");
        Order(_bones[index].Parent, depth + 1);
        Order(_bones[index].Target, depth + 1);
        _solvingOrder.Add(index);
    }

    private void PlaceAtRest(RigBone bone)
    {
        BoneData data = bone.Data;
        RigBone? parent = bone.Parent < 0 ? null : _bones[bone.Parent];
        // At is measured from the skeleton's origin, so it is converted into the parent's space;
        // without it the bone sits on its parent's joint.
        Vector2 position = data.At is { } at ? parent?.ToLocal(at) ?? at : Vector2.Zero;
        Vector4 color = data.Color?.ToVector() ?? Vector4.One;
        bone.Rest = new BonePose(position, data.Angle ?? 0, data.Scale ?? Vector2.One, color, data.Part ?? bone.Name);
        bone.RestMatrix = bone.Rest.Matrix * (parent?.RestMatrix ?? Matrix3x2.Identity);
    }
}
