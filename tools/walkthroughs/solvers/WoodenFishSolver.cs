using Lanternfall.Ui;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Knocks on the wooden fish once for each note that reaches the ring.</summary>
public sealed class WoodenFishSolver : Solver
{
    private const float PatienceSeconds = 10;

    public override void Solve(Words arguments)
    {
        var game = Canvas_Main.instance.MuYuPanle.Need<MuYuPanle>();
        for (Node? struck = null; game.IsActive; Hands.Tap(game.muyuAtr.Node))
        {
            Play.WaitUntil(() => game.isInAear && game.clickMute != struck, PatienceSeconds);
            struck = game.clickMute;
        }
    }
}
