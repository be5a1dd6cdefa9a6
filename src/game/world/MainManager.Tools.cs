namespace Lanternfall.World;

// Gaining, using and combining tools.
public sealed partial class MainManager
{
    private const string MapTool = "19", Foxfire = "5", NoSuchTool = "查无此道具";
    private const int NoEffectText = 20014, NothingToUseText = 20061, NoCombinationText = 10;

    /// <summary>The tools whose use starts a row.</summary>
    private static readonly Dictionary<string, string> RowOfTool = new()
    {
        ["1"] = "41",
        ["3"] = "34",
        ["31"] = "34",
        ["32"] = "34",
        ["12"] = "21",
        ["13"] = "31",
        ["14"] = "19",
        [Foxfire] = "39",
    };

    /// <summary>Raised with the tool's id and the node hit when a tool has worked; and with no list when it has not.</summary>
    [NotContent]
    public VoidFanction? useItemDelegate, useItemFaultDelegate;

    /// <summary>Gives the controlled hero a tool. The caller shows it.</summary>
    public void GainTool(string tid)
    {
        var player = Records.Player;
        if (player.gainedTools.Contains(tid))
        {
            Log.Info("已经获得过此道具");
            return;
        }
        player.gainedTools.Add(tid);
        player.hasTools.Add(tid);
        Node.PlaySound("GainTool");
        PlayerManager.Current?.updateSkillState();
        Interface?.ShowGainedTools();
        if (tid == MapTool)
            TutorialsManager.Current?.TutorialsStart(ConstPara.teachContent.openMap);
    }

    /// <summary>Uses a tool on interaction <paramref name="iid"/>.</summary>
    public void UseItem(string tid, string iid, Node? hitObj)
    {
        if (FindTool(tid) is not { } tool)
            return;
        if (!tool.isUseItemEffect(iid))
        {
            Interface?.OpenHintLine(Refusal(tool, iid), "");
            useItemFaultDelegate?.Invoke(null!);
            ContinueStage();
            return;
        }

        Records.Player.usedTools.Add(tid);
        if (tool.onceUse)
            Records.Player.hasTools.Remove(tid);
        else
            tool.checkToolIsStillCanUse();
        UseItemEffect(tool, hitObj);
    }

    public void UseItemEffect(ToolModle tool, Node? hitObj)
    {
        useItemDelegate?.Invoke(tool.id, hitObj!);
        if (tool.id == Foxfire)
            Platform.Scene.FindFirst<IToothHint>()?.ToothHint();
        if (RowOfTool.TryGetValue(tool.id, out string? row))
            additiveTriggerInteractivePoint(row);
        else
            ContinueStage();
    }

    /// <summary><see cref="UseItemEffect"/> in the form of a hook: the tool's id and the node hit.</summary>
    public void trueUseItem(params object[] args) => UseItemEffect(DataManager.Instance.tools[(string)args[0]], (Node?)args[1]);

    /// <summary>With tool <paramref name="tid0"/> in hand, gains a scene item as the tool of the same id.</summary>
    public void ExchangeItem(string tid0, string siid)
    {
        if (!Records.Player.hasTools.Contains(tid0) || !sceneItems.TryGetValue(siid, out var item))
        {
            Log.Info(NoSuchTool);
            return;
        }
        item.updateSelfState();
        GainTool(siid);
    }

    /// <summary>
    /// Refuses two tools that do not belong together. Those that do yield nothing new in the bag, and the one that waits for
    /// the other to be used first says so in its description.
    /// </summary>
    public void ComposeItem(string tid0, string tid1)
    {
        if (FindTool(tid0) is not { } first || FindTool(tid1) is not { } second)
            return;
        if (first.relatedToolID == tid1 && second.relatedToolID == tid0)
        {
            if ((WaitsFor(first, second) ?? WaitsFor(second, first)) is { } why)
                Interface?.OpenHintLine(why, "");
            return;
        }
        Hint(NoCombinationText);
        Log.Info("组合失败");
    }

    /// <summary>The held tools of a kind, newest first.</summary>
    public List<ToolModle> InsToolModle(ConstPara.ToolType type) =>
        [.. Records.Player.hasTools.Select(id => DataManager.Instance.tools[id]).Where(tool => tool.type == type).Reverse()];

    /// <summary>Opens the quick-use bar, for which a running stage waits.</summary>
    public void OpenPropertyPanel()
    {
        var usable = InsToolModle(ConstPara.ToolType.canUse);
        if (usable.Count > 0 && Interface?.PropertyPanel is { } panel)
        {
            panel.Need<PropertyPanel>().Tools = usable;
            panel.SetActive(true);
            return;
        }
        Hint(NothingToUseText);
        ContinueStage();
    }

    public void OFFPropertyPanel() => Interface?.PropertyPanel?.SetActive(false);

    /// <summary>Puts the offers that are due on sale, and lists all that are.</summary>
    public List<ShopItemModle> getInSellItemsByType()
    {
        var onSale = Records.Player.activeShopItems;
        foreach (var (id, offer) in DataManager.Instance.shopItems)
        {
            if (!onSale.ContainsKey(id))
                offer.activeItem();
        }
        return [.. onSale.Values];
    }

    /// <summary>Grants a skip that an advert has paid for to the open game with this id.</summary>
    public void GameSkip(int game) => Platform.Scene.FindAll<ISmallGame>().Find(open => (int)open.Id == game)?.GameSkip();

    /// <summary>The description of a tool that works only once the other has been used.</summary>
    private static string? WaitsFor(ToolModle tool, ToolModle other) =>
        tool.useTerms.SelectMany(Packed.Entries).Any(condition => condition.Word == "usedTools" && condition[1] == other.id)
            ? tool.des : null;

    private static ToolModle? FindTool(string tid)
    {
        if (!DataManager.Instance.tools.TryGetValue(tid, out var tool))
            Log.Info(NoSuchTool);
        return tool;
    }
}
