namespace Lanternfall.Puzzles.Locks;

// Showing the parts, putting them on and taking them off.
public sealed partial class MakeUpManager
{
    private const int SlotTakenText = 20016;

    private static readonly string[] Parts = ["9", "10", "11", "33", "34", "35", "36", "37", "38"];

    /// <summary>The button of a held part.</summary>
    public Template SpliceBlockProfad = null!;

    /// <summary>The parent of those buttons.</summary>
    public Node SpliceBlockPartent = null!;

    /// <summary>The pictures of tools 9 to 11 and 33 to 38, as they are worn.</summary>
    public List<Picture> EffigyIcon = [];

    /// <summary>What an ordinary effigy still wears: those of its parts that are neither held nor on the bare one.</summary>
    [NotContent]
    public List<string> UseWidget = [];

    private static List<string>? WornAtHerosPoint =>
        HerosPoint is { } point ? Records.Save.cankuMuOuZaoXing.GetValueOrDefault(point.iid) : null;

    private List<Effigy> Slots => EffigyTransform?.GetAllInChildren<Effigy>() ?? [];

    /// <summary>The position of a part in a list; 0 when it is absent.</summary>
    public static int GetListCount(List<string> parts, string tid) => Math.Max(parts.IndexOf(tid), 0);

    public static bool IsActiveSelf(Node slot) => slot.Children.Any(image => image.ActiveSelf);

    public Picture? GetEffigyImageByTid(string? tid) => EffigyIcon.ElementAtOrDefault(Array.IndexOf(Parts, tid));

    /// <summary>Whether the slot that takes this part shows one.</summary>
    public bool EffigyIsSetActive(string tid) =>
        Slots.Find(slot => slot.Widgets.Contains(tid)) is { } taker && IsActiveSelf(taker.Node);

    public List<string> GetListValue(List<string> parts) => [.. parts.Except(GetWidget)];

    /// <summary>Offers the held parts of the list, and redraws the view.</summary>
    public void InsSpliceBlock(List<string> parts)
    {
        UseWidget = GetListValue(parts);
        SpliceBlockPartent.DestroyChildren();
        foreach (var tool in MainManager.instance.InsToolModle(ConstPara.ToolType.canUse).Where(held => parts.Contains(held.id)))
        {
            var block = Scene.Instantiate(SpliceBlockProfad, SpliceBlockPartent).Need<SpliceBlock>();
            (block.Node.Name, block.Tool) = ($"Part_{tool.id}", tool);
            block.ToolRefresh();
            UseWidget.Remove(tool.id);
        }
        RefreshEffigy(isSpecial ? GetWidget : UseWidget);
    }

    public void RefreshEffigy(List<string> worn)
    {
        foreach (var slot in Slots)
        {
            slot.Bare();
            foreach (string tid in worn.Where(slot.Widgets.Contains))
            {
                slot.Tool = DataManager.Instance.tools[tid];
                slot.WidgetRefresh(GetListCount(slot.Widgets, tid));
            }
        }
    }

    /// <summary>A mounted part counts as never gained, so that taking it off gains it again.</summary>
    public void Mount(string tid)
    {
        if (EffigyIsSetActive(tid))
        {
            Say(SlotTakenText);
            return;
        }
        Records.Player.hasTools.Remove(tid);
        Records.Player.gainedTools.Remove(tid);
        MakeUpPanel.PlaySoundIfIdle("pinDiaoSU");
        if (WornAtHerosPoint is { } worn && !worn.Contains(tid))
            worn.Add(tid);
        InsSpliceBlock(EffigyWidgets);
    }

    public void TakeOff(string tid)
    {
        MainManager.instance.GainTool(tid);
        WornAtHerosPoint?.Remove(tid);
        InsSpliceBlock(EffigyWidgets);
    }
}
