namespace Lanternfall.Puzzles.Locks;

/// <summary>The curio shelf on which four cups each have a compartment.</summary>
public sealed class ShuJiaOrderManager : OrderGame<ShuJiaOrderManager, ShuJiaGrid>
{
    /// <summary>A piece of porcelain: a sprite.</summary>
    public Template ciqiPrefab = null!;

    /// <summary>The looks of tools 83, 87, 91 and 92.</summary>
    public List<Picture> ciqiSp = [];

    protected override string[] Tools { get; } = ["83", "87", "91", "92"];

    protected override IEnumerable<(string, string)> Answer => ConstPara.cqOrderAnser_gid.Zip(ConstPara.cqOrderAnser_tid);

    protected override void ShowPiece(ShuJiaGrid slot)
    {
        var piece = Scene.Instantiate(ciqiPrefab, slot.Node);
        (piece.LocalPosition, piece.LocalScale) = (Vector3.Zero, Vector3.One);
        piece.Need<Sprite>().Picture = ciqiSp.ElementAtOrDefault(Array.IndexOf(Tools, slot.tid));
    }
}
