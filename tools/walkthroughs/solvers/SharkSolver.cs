using Lanternfall.Puzzles.Mechanisms;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Presses every tooth that glows. "solve Shark trap" presses the one that does not.</summary>
public sealed class SharkSolver : Solver
{
    public override void Solve(Words arguments)
    {
        var wantsTrap = arguments.Take("trap");
        var shark = SharkGameManager.instance;
        Play.WaitUntil(() => !shark.endPlay);
        Play.Wait(0.1f);
        var marks = shark.PhosphorPartent.Children;
        foreach (var tooth in shark.Tooths.Children.Where(tooth => marks[tooth.SiblingIndex].ActiveSelf != wantsTrap).ToList())
            Hands.Click(tooth);
    }
}
