namespace Lanternfall.Puzzles.Locks;

/// <summary>Tools are put on slots, and tapped to take them back, until each slot of the answer holds its own.</summary>
public abstract class OrderGame<T, TSlot> : SmallGame<T> where T : OrderGame<T, TSlot> where TSlot : OrderSlot
{
    /// <summary>The parent of the slots.</summary>
    public Node girdRoot = null!;

    public bool isGameOver => IsOver;

    /// <summary>The game's tools, in the order in which a skip uses them up.</summary>
    protected abstract string[] Tools { get; }

    protected abstract IEnumerable<(string Slot, string Tool)> Answer { get; }

    protected virtual bool InterfaceBlocksTaps => false;

    protected virtual bool WinClosesSlots => true;

    protected virtual bool WinHidesSkip => false;

    protected override bool CanSkip => HasGained(Tools);

    // Once the game is over the frame leaves the button as the ending has set it.
    protected override SkipButton SkipButton => IsOver ? SkipButton.AsAuthored : SkipButton.Standard;

    private List<TSlot> Slots => girdRoot.GetAllInChildren<TSlot>();

    public TSlot? getGridByGid(string gid) => Slots.Find(slot => slot.gid == gid);

    public void UseToolEnd(string tool, Node? hit)
    {
        if (hit?.Get<TSlot>() is not { } slot)
            return;
        slot.tid = tool;
        ShowPiece(slot);
        slot.Node.Tag = OrderSlot.FilledTag;
        Camera.Main?.Node.PlaySound("DownDesk", positional: true);
        GameOverCharge();
    }

    /// <summary>The judgement. Slots that the answer does not name may stay empty.</summary>
    public void GameOverCharge()
    {
        if (!Answer.All(pair => getGridByGid(pair.Slot)?.tid == pair.Tool))
            return;
        if (WinClosesSlots)
            CloseSlots();
        bool keepsSkip = !WinHidesSkip && SkipBut is { Node.ActiveSelf: true };
        Win();
        SkipBut?.Node.SetActive(keepsSkip);
    }

    public void OnClickGameSkip() => SkipDown();

    /// <summary>The pieces stay as they stand.</summary>
    public override void GameSkip()
    {
        CloseSlots();
        UseUp(Tools);
        End();
        Report(won: false);
    }

    protected abstract void ShowPiece(TSlot slot);

    protected virtual void RemovePiece(TSlot slot) => slot.Node.Children[0].Destroy();

    protected override void Begin() => GiveBack(Tools);

    protected override void Play() => UpdateInput();

    protected override void ShowSolved() => CloseSlots();

    protected override void OnToolUsed(string tool, Node? hit) => UseToolEnd(tool, hit);

    private void UpdateInput()
    {
        if (InterfaceBlocksTaps && GamePointer.IsOverInterface)
            return;
        if (RoomTap.ThroughWidgets is { Tag: OrderSlot.FilledTag } node && node.Get<TSlot>() is { } slot)
            TakeBack(slot);
    }

    private void TakeBack(TSlot slot)
    {
        Records.Player.gainedTools.Remove(slot.tid);
        Records.Player.hasTools.Remove(slot.tid);
        MainManager.instance.GainTool(slot.tid);
        Canvas_Main.instance.OpenGainToolPanle(slot.tid, 0);
        RemovePiece(slot);
        slot.tid = "";
        slot.Node.Tag = Tags.Point;
    }

    private void CloseSlots() => Slots.ForEach(slot => slot.Node.Tag = OrderSlot.FilledTag);
}
