/*
 * Keeps the state of one weapon: its level, its strengths and the cost of using it. A weapon
 * starts from its row in SHDBasicConfig or from saved values, which already contain the additions
 * of past levels. levelUp checks level, points and material through Gear before it changes
 * anything, and atkCostItem takes ammunition from the player's consumables. saveData and the
 * JsonObject constructor share their keys.
 */
using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>One of the hero's own weapons.</summary>
public sealed class SHDHolderModle
{
    private const string FishOil = "1000";

    public readonly string id;
    public readonly BaseAttribute<int> level;
    public int atk;
    /// <summary>How much a hit slows a monster, and for how many seconds.</summary>
    public float speedDown, spDownStillTime;
    public float strike;
    public readonly SHDBasicModle basicModle;

    /// <summary>A new weapon at level 1.</summary>
    public SHDHolderModle(string hid)
    {
        id = hid;
        basicModle = DataManager.Instance.SHDBasicConfig[id];
        level = new(1);
        atk = basicModle.basicAtk;
        speedDown = basicModle.basicSpeedDown;
        spDownStillTime = basicModle.basicSpDownStillTime;
        strike = basicModle.basicStrike;
    }

    public SHDHolderModle(JsonObject saved)
    {
        id = saved.Text("id");
        level = new(saved.Int("level"));
        atk = saved.Int("atk");
        speedDown = saved.Float("speedDown");
        spDownStillTime = saved.Float("spDownStillTime");
        strike = saved.Float("strike");
        basicModle = DataManager.Instance.SHDBasicConfig[id];
    }

    public void levelUp()
    {
        int next = level.getValue() + 1;
        // The order matters: the tables are read at next only once HasLevel has accepted it, and a
        // refusal at any step leaves weapon and purse as they were.
        if (!Gear.HasLevel(next, basicModle.maxLevel)
            || !Gear.HasPoints(basicModle.levelUpBp[next])
            || !Gear.HasMaterial(FishOil, basicModle.levelUpYuYouCount[next], "鲛人鱼油不够"))
        {
            return;
        }

        level.setValue(next, true);
        // The cast drops the fraction at every level, not once at the end: two additions of 1.5
        // raise atk by 2, not 3.
        atk += (int)basicModle.addValueAtk[next];
        strike += basicModle.addValueStrike[next];
        speedDown += basicModle.addValueSpDown[next];
        spDownStillTime += basicModle.addValueSpDownTime[next];
        Gear.Pay(basicModle.levelUpBp[next], FishOil, basicModle.levelUpYuYouCount[next]);
    }

    /// <summary>Spends the ammunition for one shot; false when there is none.</summary>
    public bool atkCostItem()
    {
        string ammunition = basicModle.costItem;
        var counts = Records.Player.costItems_lmq;
        // A missing key leaves held at 0, so the one test below covers both cases, and known only
        // picks the message.
        bool known = counts.TryGetValue(ammunition, out int held);
        if (held <= 0)
        {
            MainManager.DebugMsg((known ? "道具数量不够:" : "没有道具:") + ammunition);
            return false;
        }
        // The last shot leaves the key with a count of 0, so the next attempt reports too few
        // items rather than none known.
        counts[ammunition] = held - 1;
        return true;
    }

    public JsonObject saveData() => new()
    {
        ["id"] = id,
        ["level"] = level.getValue(),
        ["atk"] = atk,
        ["speedDown"] = speedDown,
        ["spDownStillTime"] = spDownStillTime,
        ["strike"] = strike,
    };
}
