namespace Lanternfall.Puzzles;

/// <summary>The music box's puppet.</summary>
public sealed partial class MusicPuppet : SceneWide<MusicPuppet>
{
    public void MusicPuppetChange() { }
}
