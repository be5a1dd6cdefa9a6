namespace Lanternfall.Puzzles.Locks;

// Carrying herbs between the pan, the bags and the waste.
public sealed partial class PickZhongYaoManager
{
    private const string HerbTag = "yaocai", BagTag = "yaobao", CoinTag = "qian", Waste = "Flotsam";
    private const int WastedText = 971;

    private GhostDrag _drag = null!;

    /// <summary>The carried copy, and the herb or bag that it was taken from.</summary>
    public Node? tempObj => _drag.Ghost;

    public Node? oldObj => _drag.Piece;

    protected override void OnCreate()
    {
        base.OnCreate();
        _drag = new GhostDrag
        {
            CanPick = node => node.Tag is HerbTag or BagTag,
            IsTarget = (_, _) => true,
            Picked = _ => tempObj!.LocalScale = PieceDrag.CopyScale,
            Dropped = Drop,
            Returned = _ => Node.PlaySoundIfIdle(HerbSound),
        };
    }

    protected override void Play() => ZhongYaoMove();

    private void ZhongYaoMove()
    {
        // Another pinch from the backpack must reach the pan through the heap that lies on it.
        YaoCai.Node.Need<BoxCollider2D>().Enabled = !ToolUIManager.instance.IsCarrying;
        if (GamePointer.Tapped is { Tag: CoinTag } coin)
            MoveCoin(coin);
        _drag.Step();
    }

    private void Drop(Node picked, Node target)
    {
        Node.PlaySoundIfIdle(HerbSound);
        var herb = picked.Need<YaoCaiData>();
        if (target.Name == Waste)
        {
            herb.Clear();
            Say(WastedText);
        }
        else if (target == CartridgeBag && herb == YaoCai && Bags.Find(bag => !bag.Node.ActiveSelf) is { } free)
            herb.PourInto(free);
        else if (target.Tag == Tags.Point)
            herb.PourInto(YaoCai);
        else
            return;
        WeightToWeight();
    }
}
