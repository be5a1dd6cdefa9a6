namespace Lanternfall.Puzzles.Locks;

/// <summary>Four offerings are set on plates, dragged into order and judged when the bell is rung.</summary>
public sealed class OfferingsManager : SmallGame<OfferingsManager>
{
    private const string Bell = "bell";
    private const int FirstOffering = 19, EmptyPlateText = 345, WrongOrderText = 97;

    private static readonly string[] Tools = ["19", "20", "21", "22"];

    /// <summary>For each plate, the tool that belongs on it.</summary>
    public List<int> CorrectIndex = [];

    /// <summary>What lay on each plate at the last judgement. At least as long as the answer.</summary>
    public List<int> PlayerIndex = [];

    /// <summary>The plates in play; one that takes an offering joins them.</summary>
    public List<Offering> OfferingsPos = [];

    /// <summary>The looks of tools 19 to 22.</summary>
    public List<Picture> OfferingSprites = [];

    /// <summary>The pixels that the mouse must move within a frame to start a drag.</summary>
    public float Mindelta = 5;

    private GhostDrag _drag = null!;

    /// <summary>The carried copy, and the plate that it was taken from.</summary>
    public Node? tempObj => _drag.Ghost;

    public Node? oldObj => _drag.Piece;

    protected override bool CanSkip => HasGained(Tools);

    public static bool ContainsAllIndex(List<int> correct, List<int> player) => correct.SequenceEqual(player.Take(correct.Count));

    public Picture? GetOfferingSprite(int id) => OfferingSprites.ElementAtOrDefault(id - FirstOffering);

    public bool isFill() => OfferingsPos.Count(plate => !plate.IsEmpty) >= CorrectIndex.Count;

    public void PointActive() => OfferingsPos.ForEach(plate => plate.Show(GetOfferingSprite(plate.id)));

    public void UseToolEnd(string tool, Node? hit)
    {
        if (!IsOver && !isFill() && hit?.Get<Offering>() is { } plate)
            Lay(plate, Packed.Int(tool));
    }

    public void PlayDecide()
    {
        if (!isFill())
        {
            Say(EmptyPlateText);
            return;
        }
        OfferingsPos.ForEach(plate => PlayerIndex[plate.PlateID] = plate.id);
        if (ContainsAllIndex(CorrectIndex, PlayerIndex))
            PlayEnd();
        else
            Say(WrongOrderText);
    }

    public void PlayEnd()
    {
        SetPlatesOpen(false);
        StillBell();
        Win();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _drag = new GhostDrag
        {
            CanPick = node => node.Tag == Offering.FilledTag,
            IsTarget = (_, _) => true,
            Threshold = Mindelta,
            Picked = _ => tempObj!.LocalScale = PieceDrag.CopyScale,
            Dropped = Drop,
        };
    }

    protected override void Begin()
    {
        GiveBack(Tools);
        SetPlatesOpen(true);
        PointActive();
    }

    protected override void Play() => OfferingMove();

    // The bell also rings in a room that was finished on an earlier visit.
    protected override void OnFrame()
    {
        base.OnFrame();
        if (GamePointer.Tapped is not { Tag: Bell } bell)
            return;
        bell.Get<Animator>()?.Trigger("Ring");
        PlayDecide();
    }

    protected override void ShowSolved() => SetPlatesOpen(false);

    protected override void OnSkipped()
    {
        _drag.PutDown();
        UseUp(Tools);
        Node.GetAllInChildren<Offering>().ForEach(plate => Lay(plate, CorrectIndex[plate.PlateID]));
        SetPlatesOpen(false);
        StillBell();
        PlayerIndex = [.. CorrectIndex];
    }

    protected override void OnToolUsed(string tool, Node? hit) => UseToolEnd(tool, hit);

    private void OfferingMove() => _drag.Step();

    /// <summary>A move to an empty plate is a swap with nothing.</summary>
    private void Drop(Node picked, Node target)
    {
        if (target.Get<Offering>() is not { } to)
            return;
        var from = picked.Need<Offering>();
        int carried = from.id;
        Lay(from, to.id);
        Lay(to, carried);
    }

    private void Lay(Offering plate, int id)
    {
        if (!OfferingsPos.Contains(plate))
            OfferingsPos.Add(plate);
        plate.id = id;
        PointActive();
    }

    private void SetPlatesOpen(bool isOpen) => OfferingsPos.ForEach(plate => plate.Node.Need<BoxCollider2D>().Enabled = isOpen);

    private void StillBell() => Node.Child(Bell).Need<Collider2D>().Enabled = false;
}
