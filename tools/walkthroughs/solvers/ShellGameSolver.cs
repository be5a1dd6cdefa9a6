using Lanternfall.Puzzles.Chance;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Waits out the shuffle and picks a bowl: "solve ShellGame right", or "wrong".</summary>
public sealed class ShellGameSolver : Solver
{
    public override void Solve(Words arguments)
    {
        bool right = arguments.Next() == "right";
        var game = ThreeFairyToCaveManager.instance;
        Play.WaitUntil(() => game.isRandomEnd);
        Hands.Click(game.Bowls.First(bowl => bowl.isAward == right).Node);
    }
}
