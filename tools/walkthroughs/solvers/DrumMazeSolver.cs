/*
 * Holds the pointer down at Grip and keeps shifting it so that the drum rolls the ball along the
 * plan's ways to the wanted letter, failing if the ball leaves the known cells or 180 seconds
 * pass.
 */
using Lanternfall.Puzzles.Mechanisms;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Watches the ball on the drum and steers it to a letter of the plan: "solve DrumMaze G".</summary>
public sealed class DrumMazeSolver : Solver
{
    private const float Pull = 200;
    private const float PatienceSeconds = 180;

    private static readonly Vector2 Grip = new(1280, 720);

    public override void Solve(Words arguments)
    {
        var game = RollerManager.instance;
        var grooves = game.GunTon.Need<DrumGrooves>();
        var ways = grooves.Plan.WaysTo(arguments.Next()[0]);
        float deadline = Time.Now + PatienceSeconds;
        Hands.Press(Grip);
        while (!game.isEnd)
        {
            var place = grooves.PlaceOf(game.Ball.Position);
            var cell = Vector2.Round(place);
            // Rows wrap round the drum; columns do not.
            if (!ways.TryGetValue(cell with { Y = Maths.Wrap(cell.Y, grooves.Plan.Rows) }, out var step) || Time.Now > deadline)
                throw new WalkFailure($"the ball is stuck at {place}");
            if (step == Vector2.Zero && game.isRot && game.moveAmount != Vector3.Zero)
                break;
            // Aiming 0.7 of a cell from the current cell's centre also corrects drift: at (2.2, 3)
            // with step (0, 1) the direction is (-0.2, 0.7).
            Hands.Jump(Grip + (cell + step * 0.7f - place).Normalized() * new Vector2(Pull, -Pull));
        }
        Hands.Release();
    }
}
