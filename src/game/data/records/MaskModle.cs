/*
 * Keeps the state of one mask and the two ways to spend points on it. A mask starts from its row
 * in MaskBasicConfig or from saved values; the row itself is not saved but found again by id.
 * levelUp and fix first ask Gear whether the price can be met, and only then change the mask,
 * refill it and take the price. saveData writes the keys that the JsonObject constructor reads, so
 * the two must change together.
 */
using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>The hero's own mask: a shield with a number of protections and a skill.</summary>
public sealed class MaskModle
{
    private const string WoodBlock = "1001";
    private const int NoRepairNeededText = 20082;

    public readonly string id;
    public readonly BaseAttribute<int> level;
    /// <summary>Protections when whole, and those left.</summary>
    public int maxPrtTimes, stayPrtTimes;
    /// <summary>The skill's charge; 1 is full.</summary>
    public readonly BaseAttribute<float> skillCD;
    public float skillCDSpeed;
    public int maxShield;
    public readonly BaseAttribute<int> stayShield;
    public float strike;
    /// <summary>The bonus on a reflected attack.</summary>
    public float refAdditive;
    public readonly MaskBasicModle basicModle;

    /// <summary>A new mask at level 1.</summary>
    public MaskModle(string mid)
    {
        id = mid;
        basicModle = DataManager.Instance.MaskBasicConfig[id];
        level = new(1);
        maxPrtTimes = stayPrtTimes = basicModle.basicPrtTimes;
        maxShield = basicModle.basicShield;
        stayShield = new(maxShield);
        skillCD = new(1);
        skillCDSpeed = basicModle.basicSkillCDSpeed;
        strike = basicModle.basicStrike;
        refAdditive = basicModle.basicRefAdditive;
    }

    /// <summary>
    /// Takes the numbers as saved, with the additions of past levels in them, and does not work
    /// them out again from the row. A change to the basic values in the table therefore reaches new
    /// masks only.
    /// </summary>
    public MaskModle(JsonObject saved)
    {
        id = saved.Text("id");
        level = new(saved.Int("level"));
        maxPrtTimes = saved.Int("maxPrtTimes");
        stayPrtTimes = saved.Int("stayPrtTimes");
        skillCD = new(saved.Float("skillCD"));
        skillCDSpeed = saved.Float("skillCDSpeed");
        maxShield = saved.Int("maxShield");
        stayShield = new(saved.Int("stayShield"));
        strike = saved.Float("strike");
        refAdditive = saved.Float("refAdditive");
        basicModle = DataManager.Instance.MaskBasicConfig[id];
    }

    public void levelUp()
    {
        int next = level.getValue() + 1;
        // HasLevel stands first because the other two checks read the tables at next, which may
        // lie past the top level. The chain stops at the first refusal, so one hint is shown and
        // nothing is spent.
        if (!Gear.HasLevel(next, basicModle.maxLevel)
            || !Gear.HasPoints(basicModle.levelUpBp[next])
            || !Gear.HasMaterial(WoodBlock, basicModle.levelUpMuKuaiCount[next], "紫青衫木块不够"))
        {
            return;
        }

        level.setValue(next, true);
        maxPrtTimes += basicModle.prtTimesAddValue[next];
        maxShield += basicModle.ShieldAddValue[next];
        strike += basicModle.strikeAddValue[next];
        skillCDSpeed += basicModle.skillCDSpeedAddValue[next];
        refAdditive += basicModle.refAdditiveAddValue[next];
        // Must follow the additions, because it copies the raised maximums: a mask with 1 of 3
        // protections left that gains 1 ends with 4 of 4.
        Refill();
        Gear.Pay(basicModle.levelUpBp[next], WoodBlock, basicModle.levelUpMuKuaiCount[next]);
    }

    public void fix()
    {
        // The protections alone decide: while none is used up, a repair is refused even if the
        // shield or the charge is low.
        if (stayPrtTimes == maxPrtTimes)
        {
            Gear.Refuse("无需修复", NoRepairNeededText);
            return;
        }
        int price = basicModle.fixBp[level.getValue()];
        if (!Gear.HasPoints(price))
            return;
        Refill();
        Records.Player.bp_lmq.Add(-price);
    }

    public JsonObject saveData() => new()
    {
        ["id"] = id,
        ["level"] = level.getValue(),
        ["maxPrtTimes"] = maxPrtTimes,
        ["stayPrtTimes"] = stayPrtTimes,
        ["maxShield"] = maxShield,
        ["stayShield"] = stayShield.getValue(),
        ["skillCD"] = skillCD.getValue(),
        ["skillCDSpeed"] = skillCDSpeed,
        ["strike"] = strike,
        ["refAdditive"] = refAdditive,
    };

    private void Refill()
    {
        stayPrtTimes = maxPrtTimes;
        stayShield.setValue(maxShield, true);
        skillCD.setValue(1, true);
    }
}
