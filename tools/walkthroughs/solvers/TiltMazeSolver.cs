/*
 * Steers by feedback: on every pass Pull compares the marble's velocity with the one wanted in its
 * current cell and returns the pointer offset that brings the maze to a correcting tilt. Solve
 * holds the pointer down, applies that offset around Grip, and stops when the game is over, when a
 * sought well has taken the marble, or with a failure after 240 seconds.
 */
using Lanternfall.Puzzles.Mechanisms;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Watches the marble and tilts it gently along the shortest way. "solve TiltMaze well" loses it on purpose.</summary>
public sealed class TiltMazeSolver : Solver
{
    private const float Speed = 2.4f;

    /// <summary>Degrees of tilt for each unit a second by which the marble's velocity is wrong.</summary>
    private const float Firmness = 3.5f;

    private const float PatienceSeconds = 240;

    private static readonly Vector2 Grip = new(1280, 720), Reach = new(1000, 600);

    public override void Solve(Words arguments)
    {
        var game = TiltMazeManager.instance;
        bool seeksWell = arguments.Take("well");
        Play.WaitUntil(() => game.isCanMove);
        Hands.Press(Grip);
        var (deadline, lastHeight) = (Time.Now + PatienceSeconds, game.MazeBall.LocalPosition.Y);
        // When seeking the well, a rise of more than 1 between two passes is taken as the sign
        // that the marble was lost.
        while (!game.IsOver && !(seeksWell && game.MazeBall.LocalPosition.Y > lastHeight + 1))
        {
            if (Time.Now > deadline)
                throw new WalkFailure($"the marble is stuck at {game.MazeBall.LocalPosition}");
            lastHeight = game.MazeBall.LocalPosition.Y;
            Hands.Jump(Grip + Vector2.Clamp(Pull(game, seeksWell), -Reach, Reach));
        }
        Hands.Release();
    }

    private static Vector2 Pull(TiltMazeManager game, bool seeksWell)
    {
        var layer = game.MazeBedded.Children[game.MazeBall.Need<CollisionManager>().BeddedIndex].Need<MazeLayer>();
        var place = layer.PlaceOf(game.MazeBall.Position);
        var cell = Vector2.Round(place);
        char goal = seeksWell ? MazePlan.Well : layer.Marks.First(mark => mark.Value != game.MazeBall).Key[0];
        // A cell without a way gives a zero step, which leads to the cell's centre.
        var step = layer.Plan.WaysTo(goal).GetValueOrDefault(cell);
        var wanted = (cell + step * 0.7f - place).Normalized() * new Vector2(Speed, -Speed);

        var velocity = game.MazeBall.Need<Rigidbody>().Velocity;
        // With 2.4 wanted and 0.4 measured along X, slope.X is 2 * 3.5 = 7, so the maze should
        // lean to -7 about Z.
        var slope = (wanted - new Vector2(velocity.X, velocity.Z)) * Firmness;
        var tilt = game.Maze.LocalEuler;
        var turn = new Vector2(Maths.AngleBetween(tilt.Z, -slope.X), Maths.AngleBetween(tilt.X, slope.Y));
        return turn / (TiltMazeManager.MouseTilt * game.RotIndex);
    }
}
