/*
 * Settles blows between the hero and the monsters. An attack by the hero pays for its ammunition,
 * lowers the target's hp and tells Arena which reaction to show. A monster's skill goes first to
 * the mask: a gauge below 1 lets the blow through to shield or hp, a full one is emptied for a
 * counter. Both paths end in cheackGameOver, so it runs after hp has changed.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

// The hero's weapons, the monsters' skills and the mask between them.
public sealed partial class BattleManager
{
    /// <summary>A skill that reaches farther than this is thrown back; a nearer one is knocked away.</summary>
    private const float NearSkillReach = 6;

    private static MaskModle Mask => Records.Player.mask_lmq;

    public void playerAtk(string? tid)
    {
        if (targetMonsters == null)
            Log.Info("无目标光");
        else
            playerAtk(tid, targetMonsters);
    }

    public void playerAtk(string? tid, Monster target)
    {
        // An id that is no weapon's ammunition, null included, has no holder and ends here, before
        // anything is spent.
        if (isBattleOver || !IsZhaoPlayed || BattleItems.HolderOf(tid) is not { } holderId)
            return;
        var weapon = Records.Player.shd_lmq.holders[holderId];
        if (!weapon.atkCostItem())
            return;

        CountSpent(weapon.basicModle.costItem);
        // Defence can cancel a hit but never heal: atk 5 against def 8 takes 0, yet the ammunition
        // is spent and the monster still reacts.
        target.hp.Add(-Math.Max(0, weapon.atk - target.basicModle.def));
        if (target.hp.getValue() <= 0)
        {
            Arena.MonsterDie(target.id);
        }
        else if (tid == BattleItems.Firecrackers)
        {
            Arena.MonsterRepel(target.id, weapon.strike);
        }
        else
        {
            Arena.MonsterGetHurt(target.id);
            if (tid == BattleItems.Cinnabar)
                Arena.MonsterSpeedCut(target.id, weapon.speedDown, weapon.spDownStillTime);
        }
        cheackGameOver();
    }

    public void monsterAtk(string mid, string skillName)
    {
        if (isBattleOver)
            return;
        triggerMaskSkill(mid, skillName);
        Arena.MonsterAttack(mid, skillName);
        cheackGameOver();
    }

    /// <summary>A full gauge turns the blow into a chance to counter; otherwise it lands.</summary>
    public void triggerMaskSkill(string mid, string skillName)
    {
        if (Mask.skillCD.getValue() < 1)
        {
            beAttacked(mid, skillName);
            return;
        }
        Mask.skillCD.setValue(0, true);
        // A reach of exactly 6 still counts as near and gives tanfei.
        bool isFar = monsters_all[mid].basicModle.getASkillDistance(skillName) > NearSkillReach;
        Arena.PlayerMask(mid, skillName, isFar ? PlayerQteType.fanshe : PlayerQteType.tanfei);
    }

    public void beAttacked(string mid, string skillName)
    {
        // A monster no longer in this collection deals no damage.
        if (monsters.TryGetValue(mid, out var monster))
            beAttacked(monster.basicModle.getASkillAtk(skillName));
    }

    /// <summary>Any shield at all stops a blow, however hard; without one, any blow kills.</summary>
    public void beAttacked(int damage)
    {
        if (Mask.stayShield.getValue() <= 0)
            Records.Player.hp_lmq.setValue(0, true);
        else
            Mask.stayShield.Add(-damage);
    }

    public void useCostItem(string tid)
    {
        if (!DataManager.Instance.tools.TryGetValue(tid, out var tool))
        {
            Log.Info("查无此道具");
            return;
        }
        // The use is counted only if the stock really fell, so one that consumes nothing stays out
        // of the tally.
        int before = BattleItems.Count(tid);
        tool.useCostItem(1);
        if (BattleItems.Count(tid) < before)
            CountSpent(tid);
    }

    private void CountSpent(string tid) => battleUsedCostItems[tid] = battleUsedCostItems.GetValueOrDefault(tid) + 1;

    private void playerSkillCDCount()
    {
        // At a skillCDSpeed of 0.1 an empty gauge needs about ten seconds to fill.
        if (Records.HasGame && !isBattleOver && IsZhaoPlayed && Mask.skillCD.getValue() < 1)
            Mask.skillCD.Add(Mask.skillCDSpeed * Time.Delta);
    }
}
