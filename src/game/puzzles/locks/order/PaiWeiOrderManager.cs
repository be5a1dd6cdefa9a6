namespace Lanternfall.Puzzles.Locks;

/// <summary>The shelf on which seven memorial tablets stand by generation.</summary>
public sealed class PaiWeiOrderManager : OrderGame<PaiWeiOrderManager, PaiWeiGrid>
{
    /// <summary>The names on the tablets are consecutive texts, in the order of <see cref="Tools"/>.</summary>
    private const int FirstNameText = 1812;

    /// <summary>A tablet; its name is written in "paiWeiHud/Text".</summary>
    public Template paiWeiPrefab = null!;

    /// <summary>The scale of a placed tablet.</summary>
    public Vector3 paiWeiScale = Vector3.One;

    protected override string[] Tools { get; } = ["82", "85", "90", "95", "99", "104", "105"];

    protected override IEnumerable<(string, string)> Answer => ConstPara.lwOrderAnser_gid.Zip(ConstPara.lwOrderAnser_tid);

    protected override bool InterfaceBlocksTaps => true;

    protected override bool HasTextHint => true;

    protected override void ShowPiece(PaiWeiGrid slot)
    {
        var tablet = Scene.Instantiate(paiWeiPrefab, slot.Node);
        (tablet.LocalPosition, tablet.LocalScale) = (Vector3.Zero, paiWeiScale);
        if (Array.IndexOf(Tools, slot.tid) is >= 0 and int index)
            tablet.Child("paiWeiHud/Text").Need<WorldText>().Content = Texts.Get(FirstNameText + index);
    }
}
