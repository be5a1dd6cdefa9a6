namespace Lanternfall.Puzzles.Locks;

/// <summary>The carved wall whose four niches take the stone pictures of one life.</summary>
public sealed class StonePictureExManager : OrderGame<StonePictureExManager, StonePictureGrid>
{
    /// <summary>The tool that each child of a slot depicts.</summary>
    private static readonly string[] ToolOfChild = ["123", "124", "126", "125"];

    protected override string[] Tools { get; } = ["123", "124", "125", "126"];

    protected override IEnumerable<(string, string)> Answer => ConstPara.spOrderAnser_gid.Zip(ConstPara.spOrderAnser_tid);

    protected override bool WinClosesSlots => false;

    protected override bool WinHidesSkip => true;

    protected override void ShowPiece(StonePictureGrid slot) => ShowOnly(slot, slot.tid);

    protected override void RemovePiece(StonePictureGrid slot) => ShowOnly(slot, "");

    private static void ShowOnly(StonePictureGrid slot, string tool)
    {
        foreach (var (picture, depicted) in slot.Node.Children.Zip(ToolOfChild))
            picture.SetActive(depicted == tool);
    }
}
