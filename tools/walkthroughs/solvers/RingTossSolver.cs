/*
 * Waits for the rotating aim to point at the prize, then holds the mouse button until the charge
 * matches the prize's distance.
 */
using Lanternfall.Puzzles.Chance;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Tosses one ring at the place of a prize: "solve RingToss Prize4".</summary>
public sealed class RingTossSolver : Solver
{
    public override void Solve(Words arguments)
    {
        var game = FerruleManager.instance;
        var aim = game.Awards.Child(arguments.Next()).LocalPosition;
        // Measured from the y axis, positive towards negative X: a prize at (1, 0) gives -90
        // degrees.
        float angle = float.RadiansToDegrees(MathF.Atan2(-aim.X, aim.Y));

        Hands.Jump(new Vector2(Screen.Width, Screen.Height) / 2);
        Play.WaitUntil(() => game.isrot && MathF.Abs(game.CircleRotZ - angle) < 0.7f);
        Hands.SetKey(Key.MouseLeft, true);
        Play.WaitUntil(() => game.ChargeBarY * game.CircleMoveSpeed >= aim.Length());
        Hands.SetKey(Key.MouseLeft, false);
        Play.WaitUntil(() => game.ismove);
        Play.WaitUntil(() => game.Arrows.ActiveSelf);
    }
}
