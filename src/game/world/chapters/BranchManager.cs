namespace Lanternfall.World;

/// <summary>A chapter object: the lists of what its bundle brings.</summary>
public sealed class BranchManager : Component
{
    /// <summary>The rooms, each named "Scene_" and its id.</summary>
    public List<Template> Scenes = [];

    /// <summary>The voice clips.</summary>
    public List<AudioClip> dubClips = [];

    /// <summary>The hint book: first the picture of a locked page, then the pages in story order.</summary>
    public List<Picture> noteIntroduction = [];

    /// <summary>The figures' backdrops, named "Npc_", the figure's id and "_0" or "_1".</summary>
    public List<Picture> npcBk = [];
}
