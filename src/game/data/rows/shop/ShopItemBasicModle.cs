using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>Something that the market can offer for points.</summary>
public sealed class ShopItemBasicModle(JsonObject row)
{
    public readonly string id = row.Text("id");
    /// <summary>"none", or "interaction*indices": the command lists after which it is offered.</summary>
    public readonly string showTerm = row.Text("showTerm");
    public readonly string tid = row.Text("tid");
    public readonly int tCount = row.Int("tCount");
    public readonly ToolModle? tModle = DataManager.Instance.tools.GetValueOrDefault(row.Text("tid"));
    /// <summary>Points per unit.</summary>
    public readonly int cost = Packed.Int(row.Text("cost"));
    /// <summary>The most units that can be bought; 0 for no limit.</summary>
    public readonly int limitCount = row.Int("limitCount");
    /// <summary>Seconds on sale; 0 for ever.</summary>
    public readonly int stillTime = row.Int("stillTime");

    /// <summary>Whether there are goods, and the controlled hero can take them: only lmq carries consumables.</summary>
    public bool CanDeliver =>
        tModle != null && (tModle.type != ConstPara.ToolType.cost || Records.Player.cRole == ConstPara.controlRole.lmq);

    public bool isShow()
    {
        var term = new Fields(showTerm);
        return showTerm == FigureTerms.None || Records.Player.HasFinished(term[0], term.Set(1));
    }

    /// <summary>Puts the row on sale if it is due and not on sale yet.</summary>
    public void activeItem()
    {
        if (isShow())
            Records.Player.activeShopItems.TryAdd(id, new ShopItemModle(id));
    }

    public bool isBuyItem() => Records.Player.gainedTools.Contains(tid);

    /// <summary>Hands over the goods: so many of a consumable, or one of any other tool.</summary>
    public void gainGift(int count)
    {
        if (tModle == null)
            return;
        bool counted = tModle.type == ConstPara.ToolType.cost;
        if (counted)
            tModle.newGainCostItem(count);
        else
            MainManager.instance.GainTool(tid);
        Canvas_Main.Current?.OpenGainToolPanle(tid, counted ? count : 0);
    }
}
