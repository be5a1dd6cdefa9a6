using Lanternfall.Battle;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>
/// Fights as a careful player does, until the battle is decided. "solve Battle set" stops after one set of orders, and
/// "counter" after one counter; "slowly" stops to think before each move.
/// </summary>
public sealed class BattleSolver : Solver
{
    private const int MostMoves = 2000;
    private const float ThinkingSeconds = 1.2f;

    private static BattleHUD Board => ThreeMatchGameManager.instance.battleHUD;

    private static bool IsOver => BattleManager.instance.isBattleOver;

    public override void Solve(Words arguments)
    {
        var (oneSet, oneCounter, slowly) = (arguments.Take("set"), arguments.Take("counter"), arguments.Take("slowly"));
        for (var move = 0; !IsOver; move++)
        {
            if (move == MostMoves)
                throw new WalkFailure("the battle does not end");
            Play.Wait(slowly && !Board.isQTE ? ThinkingSeconds : 0);
            Play.WaitUntil(() => IsOver || Time.Scale == 0 || (Board.OpenOrders.Any() && IsAtRest()));
            if (IsOver)
                return;
            var endsWithTheseOrders = Board.isQTE ? oneCounter : oneSet;
            if (Time.Scale == 0)
                Hands.Click("Primer/Begin");
            else if (!oneSet && !Board.isQTE && SeeToItems())
                continue;
            else if (Feed() && endsWithTheseOrders)
                return;
        }
    }

    private static bool IsAtRest() => Board.Souls.Count() == Board.SoulW * Board.SoulPartent.Length
        && Board.Souls.All(soul => soul.Enabled && Math.Abs(soul.Node.LocalPosition.X / Board.interval - soul.Column) < 0.25f);

    /// <summary>The souls to drag through so as to hold exactly so many, or null.</summary>
    private static List<Soul>? Extend(List<Soul> path, List<Soul> held, int wanted)
    {
        if (held.Count >= wanted)
            return held.Count == wanted ? path : null;
        return Board.Souls.Except(held)
            .Select(next => (next, gained: SoulRules.Gained(path[0], path[^1], next, Board.SoulAt)))
            .Where(step => step.gained.Count > 0)
            .Select(step => Extend([.. path, step.next], [.. held.Union(step.gained)], wanted))
            .FirstOrDefault(found => found != null);
    }

    /// <summary>The soul of another colour that lies most among this one.</summary>
    private static Soul Obstacle(int colour) => Board.Souls.Where(soul => soul.attackType != colour)
        .MaxBy(soul => Board.Souls.Count(other => other.attackType == colour && Math.Abs(other.Column - soul.Column) <= 1))!;

    private bool SeeToItems()
    {
        var mask = Records.Player.mask_lmq;
        if (mask.stayShield.getValue() < mask.maxShield / 3 && BattleItems.Count(Board.DownDrugID) > 0 && !Board.isRecoverCD)
        {
            Hands.Click(Board.RecoverBut.Node);
            return true;
        }
        var loaded = Board.SkillID.FindAll(id => BattleItems.Count(id) > 0);
        var strongest = loaded.MaxBy(id => Records.Player.shd_lmq.holders[BattleItems.HolderOf(id)!].atk)
            ?? throw new WalkFailure("there is no ammunition left");
        if (strongest == Board.DownSkillID || Board.intskillCD)
            return false;
        Hands.Click(Board.PlayerSkill.Node);
        Play.WaitUntil(() => Board.SkillPlane.LocalPosition.X == 0);
        Hands.Click(Board.SkillTransform.Children[loaded.IndexOf(strongest)]);
        return true;
    }

    /// <summary>Fulfils the next order, or burns a soul to stir the board. True when that completed the set.</summary>
    private bool Feed()
    {
        var (order, isLast) = (Board.OpenOrders.First(), Board.OpenOrders.Count() == 1);
        var path = Board.Souls.Where(soul => soul.attackType == order.SoulType)
            .Select(soul => Extend([soul], [soul], order.SoulsAsked))
            .FirstOrDefault(found => found != null) ?? [Obstacle(order.SoulType)];
        var places = path.ConvertAll(soul => new Target(soul.Node).Aim(mustBeClear: false).Point);
        Hands.Jump(places[0]);
        Hands.SetKey(Key.MouseLeft, true);
        places.ForEach(Hands.Jump);
        Hands.SetKey(Key.MouseLeft, false);
        return isLast && order.isGet;
    }
}
