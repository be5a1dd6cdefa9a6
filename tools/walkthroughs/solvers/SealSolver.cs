using Lanternfall.Puzzles.Mechanisms;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>"solve Seal 0" drops the swinging seal on the paper's middle; another number, that far to the right of it.</summary>
public sealed class SealSolver : Solver
{
    public override void Solve(Words arguments)
    {
        var game = StampManager.instance;
        var aim = game.RedPaper.LocalPosition.X + arguments.Number();
        Hands.Jump(new Vector2(Screen.Width, Screen.Height) / 2);
        Play.WaitUntil(() => !game.isDown && MathF.Abs(game.Seal.LocalPosition.X - aim) < 0.04f);
        Hands.Type(Key.MouseLeft);
    }
}
