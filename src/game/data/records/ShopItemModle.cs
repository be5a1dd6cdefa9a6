using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>An offer that is on sale in the market now.</summary>
public sealed class ShopItemModle
{
    public readonly string id;
    public readonly ShopItemBasicModle basicModle;
    public int buyCount;
    /// <summary>Seconds left on sale.</summary>
    public readonly BaseAttribute<int> curEffTime;

    public ShopItemModle(string sid)
    {
        id = sid;
        basicModle = DataManager.Instance.shopItems[id];
        curEffTime = new(basicModle.stillTime);
    }

    public ShopItemModle(JsonObject saved) : this(saved.Text("id"))
    {
        buyCount = saved.Int("buyCount");
        curEffTime = new(saved.Int("curEffTime"));
    }

    /// <summary>Counts down; an offer whose time is up takes itself out of the player record.</summary>
    public void gameTimePass(int time)
    {
        if (curEffTime.getValue() > 0)
            curEffTime.setValue(Math.Max(curEffTime.getValue() - time, 0), true);
        if (curEffTime.getValue() <= 0 && basicModle.stillTime != 0)
            Records.Player.activeShopItems.Remove(id);
    }

    /// <summary>A purchase. Only lmq pays; one that is over the limit or would deliver nothing is ignored.</summary>
    public void buyItem(int count)
    {
        if (!basicModle.CanDeliver || (basicModle.limitCount != 0 && buyCount + count > basicModle.limitCount))
            return;

        var player = Records.Player;
        if (player.cRole == ConstPara.controlRole.lmq)
        {
            int price = count * basicModle.cost;
            if (player.bp_lmq.getValue() < price)
            {
                Canvas_Main.Current?.OpenHintLine(Texts.Plain(Gear.TooFewPointsText), "");
                return;
            }
            player.bp_lmq.Add(-price);
        }
        basicModle.gainGift(count);
        buyCount += count;
    }

    /// <summary>Whether the offer is sold out.</summary>
    public bool isInLimit() => basicModle.limitCount != 0 && buyCount >= basicModle.limitCount;

    public JsonObject saveData() => new() { ["id"] = id, ["buyCount"] = buyCount, ["curEffTime"] = curEffTime.getValue() };
}
