/*
 * Narrows all the weights down to one by repeated weighing: equal groups go on the two pans, and
 * the lower pan, or the group left aside if they balance, holds the next suspects.
 */
using Lanternfall.Puzzles.Mechanisms;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Finds the heavy weight by watching the pans, and boxes it. "solve Balance wrongly" boxes another.</summary>
public sealed class BalanceSolver : Solver
{
    public override void Solve(Words arguments)
    {
        var wrongly = arguments.Take("wrongly");
        var game = WeighGameManager.instance;
        Play.WaitUntil(() => game.IsDealt);
        List<Node> all = [.. game.LeftBank.Children, .. game.RightBank.Children];
        var suspects = all;
        while (suspects.Count > 1)
        {
            // With 8 suspects and a BalanceMaxIndex of 3, each pan takes 3 and 2 stay aside.
            var each = Math.Min(game.BalanceMaxIndex, suspects.Count / 2);
            var (left, right) = (suspects[..each], suspects[each..(2 * each)]);
            left.ForEach(weight => Hands.Drag(weight, game.BalanceLeft));
            right.ForEach(weight => Hands.Drag(weight, game.BalanceRight));
            Hands.Click("Balance");
            Play.Wait(3);
            var lean = game.BalanceLeft.Position.Y - game.BalanceRight.Position.Y;
            // The heavier pan sinks, so a negative lean means left; a gap within 0.5 counts as
            // balance.
            suspects = lean < -0.5f ? left : lean > 0.5f ? right : suspects[(2 * each)..];
            Play.Screenshot("balance-weighed");
            Hands.Click(new Target(game.BalanceLeft, new Vector2(1, 1.5f)));
            Hands.Click(new Target(game.BalanceRight, new Vector2(1, 1.5f)));
        }
        Hands.Drag(wrongly ? all.Except(suspects).First() : suspects[0], game.EndWeight);
    }
}
