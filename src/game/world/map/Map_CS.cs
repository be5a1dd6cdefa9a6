namespace Lanternfall.World;

/// <summary>Wraps the mesh on its node in whatever picture a sprite shows.</summary>
public sealed class Map_CS : Component
{
    public Sprite MapRenderer = null!;

    protected override void OnFrame() => Node.Need<MeshRenderer>().OwnMaterial.Picture = MapRenderer.Picture;
}
