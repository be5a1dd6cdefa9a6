/*
 * Changes lmq's goods on the current player record: each public method first asks CanHandle, then
 * edits the counts, shield, points or bag directly, so a refused call changes nothing.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Data;

// Consumables and collectibles, which only lmq counts and sells.
public sealed partial class ToolModle
{
    private const string ShieldTalisman = "1007";
    private const string NotConsumable = "不是消耗品……";

    public void newGainCostItem(int count)
    {
        if (CanHandle(ToolType.cost, NotConsumable))
            Records.Player.costItems_lmq[id] = Records.Player.costItems_lmq.GetValueOrDefault(id) + count;
    }

    public void useCostItem(int count)
    {
        if (!CanHandle(ToolType.cost, NotConsumable))
            return;
        var counts = Records.Player.costItems_lmq;
        if (!counts.TryGetValue(id, out int held) || held < count)
        {
            Log.Info("数量不够了……");
            return;
        }

        // Spending the last units removes the key: 3 out of 3 leaves no entry, not a count of
        // zero.
        if (held == count)
            counts.Remove(id);
        else
            counts[id] = held - count;

        if (id == ShieldTalisman)
        {
            var mask = Records.Player.mask_lmq;
            // The gain is added once per call, whatever the count, and stops at maxShield.
            mask.stayShield.setValue(Math.Min(mask.stayShield.getValue() + ZhuLingFuCureShield, mask.maxShield), true);
        }
    }

    public void saleCollects()
    {
        if (!CanHandle(ToolType.collects, "不是收藏品，无法售卖"))
            return;
        Records.Player.bp_lmq.Add(bp);
        Records.Player.hasTools.Remove(id);
    }

    /// <summary>
    /// A wrong type is logged; the right type under another hero is refused silently.
    /// </summary>
    private bool CanHandle(ToolType wanted, string complaint)
    {
        if (type == wanted)
            return Records.Player.cRole == controlRole.lmq;
        Log.Info(complaint);
        return false;
    }
}
