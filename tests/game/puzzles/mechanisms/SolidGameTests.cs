/*
 * Tests three solid games: the tilting marble maze, the drum with its bead, and the shadow models.
 * The maze tests drop, push or tilt and then ask MazeLayer.PlaceOf for the marble's cell. The drum
 * tests read the plan held by DrumGrooves, work out from it what must hold, and compare that with
 * the drawn walls, the arrows, the mark and the bead's real movement. They set the drum's angle by
 * hand, after KillTweens has stopped any turn that would overwrite it. Physics results depend on
 * the seconds stepped.
 */
using Lanternfall.Puzzles.Mechanisms;
using Lanternfall.Tests.World;

namespace Lanternfall.Tests.Puzzles;

/// <summary>What the walkthroughs of the two mazes and the shadow models do not show.</summary>
public sealed class SolidGameTests : WorldTest
{
    /// <summary>
    /// Where the pointer rests; drags are given as offsets from it.
    /// </summary>
    private static readonly Vector2 Middle = new(1280, 720);

    [Fact]
    public void AnOpeningCountsOnceAndBecomesTheCheckpoint()
    {
        var game = EnterTiltMaze();
        var ball = game.MazeBall.Need<CollisionManager>();
        var opening = game.MazeBedded.Child("Loft/Next");
        // Two units above the opening, the ball falls through it and triggers it by itself.
        ball.Node.Position = opening.Position + Vector3.UnitY * 2;
        StepSeconds(0.8f);
        // Reports the same opening a second time by hand. The count must stay 1, or a storey would
        // be lost.
        ball.OnTriggerEnter(opening.Need<Collider>());
        StepSeconds(3);
        Assert.Equal(1, ball.BeddedIndex);

        // Puts the ball outside the maze. It must come back to cell (8, 4) of the second storey,
        // the checkpoint, and still fall with double gravity.
        ball.Node.LocalPosition = new Vector3(0, -1, 0);
        StepSeconds(1);
        Assert.Equal(new Vector2(8, 4), Vector2.Round(game.MazeBedded.Children[1].Need<MazeLayer>().PlaceOf(ball.Node.Position)));
        Assert.Equal(Physics.Gravity * 2, ball.Node.GetGravity());
    }

    [Fact]
    public void TwoOpeningsWithinOneLiftTakeAwayTwoStoreys()
    {
        var game = EnterTiltMaze();
        var ball = game.MazeBall.Need<CollisionManager>();
        ball.OnTriggerEnter(game.MazeBedded.Child("Loft/Next").Need<Collider>());
        // After 0.3 seconds the first storey is still lifting when the second opening reports.
        // Both have to count, which leaves the third storey alone in view.
        StepSeconds(0.3f);
        ball.OnTriggerEnter(game.MazeBedded.Child("Bedrooms/Next").Need<Collider>());
        StepSeconds(2);
        Assert.Equal(2, ball.BeddedIndex);
        Assert.Equal([false, false, true], game.MazeBedded.Children.Select(layer => layer.ActiveSelf));
    }

    [Fact]
    public void OnlyTheStoreysInSightAreDrawnAndOnlyThoseWithinReachAreSolid()
    {
        var game = EnterTiltMaze();
        var storeys = game.MazeBedded.Children.Select(layer => layer.Need<MazeLayer>()).ToList();
        // These three are functions, not values, so each call reads the storeys afresh before and
        // after the opening.
        bool[] Walls() => [.. storeys.Select(storey => storey.Walls.Enabled)];
        bool[] Floors() => [.. storeys.Select(storey => storey.Floor.Enabled)];
        bool[] Solid() => [.. storeys.Select(storey => storey.Node.GetAllInChildren<Collider>().All(solid => solid.Enabled))];
        Assert.Equal([true, false, false], Walls());
        Assert.Equal([true, true, false], Floors());
        Assert.Equal([true, true, false], Solid());

        game.MazeBall.Need<CollisionManager>().OnTriggerEnter(game.MazeBedded.Child("Loft/Next").Need<Collider>());
        // No time has been stepped since the opening, so the old storey is still drawn and solid
        // while the next two are already made ready.
        Assert.Equal([true, true, false], Walls());
        Assert.Equal([true, true, true], Floors());
        Assert.Equal([true, true, true], Solid());
    }

    [Fact]
    public void AMarbleFlungAtTheWallsStaysInItsPassage()
    {
        var game = EnterTiltMaze();
        var layer = game.MazeBedded.Children[0].Need<MazeLayer>();
        // At speed 150 the marble would go 15 units in 0.1 seconds if nothing stopped it. It must
        // stop in the last cell of its passage, (4, 0), and on the way back in (0, 0).
        foreach (var (push, cell) in new[] { (Vector3.UnitX, new Vector2(4, 0)), (-Vector3.UnitX, Vector2.Zero) })
        {
            game.MazeBall.Need<Rigidbody>().Velocity = push * 150;
            StepSeconds(0.1f);
            Assert.Equal(cell, Vector2.Round(layer.PlaceOf(game.MazeBall.Position)));
        }
    }

    [Fact]
    public void ALoneMovingFingerTiltsByAFixedStep()
    {
        Restart(RunningPlatform.Android);
        var game = EnterTiltMaze();
        Touch(0, TouchPhase.Began, Middle);
        // 300 pixels one way and 5 the other give tilts of 0.05 and 0.03 of RotIndex, so the
        // length of the move does not matter. The five steps with the finger held still must add
        // nothing.
        Touch(0, TouchPhase.Moved, Middle + new Vector2(-300, 5));
        Step(5);
        Touch(1, TouchPhase.Began, Middle);
        // The first finger moves again, but a second one is down, so the tilt must not change.
        Touch(0, TouchPhase.Moved, Middle);
        Assert.Equal(0.05f * game.RotIndex, game.Maze.Euler.X, 0.01f);
        Assert.Equal(0.03f * game.RotIndex, game.Maze.Euler.Z, 0.01f);

        static void Touch(int finger, TouchPhase phase, Vector2 place)
        {
            Input.SendTouch(finger, phase, place);
            Step();
        }
    }

    [Fact]
    public void TheDrumTurnsBackAHighBallOnlyWhileThePointerIsHeld()
    {
        Begin("3_99 overlay 3_142");
        var game = RollerManager.instance;
        // An angle of 20 makes the drum ready to turn, yet for a second without the pointer it
        // must stand still.
        game.GunTon.LocalEuler = new Vector3(0, 90, 20);
        StepSeconds(1);
        Assert.False(game.isRot);

        Input.SendPointer(Middle);
        Input.SendKey(Key.MouseLeft, true);
        StepSeconds(2.5f);
        // From 20 the drum went back 30 degrees through zero. No temporary "moveBall" may be left
        // on it.
        Assert.Equal(350, game.GunTon.Euler.Z, 0.01f);
        Assert.Null(game.Roller.Find("moveBall"));
    }

    [Fact]
    public void TheDrumLeavesUndrawnOnlyWallsAndStudsThatItsBarrelHides()
    {
        Begin("3_99 overlay 3_142");
        var game = RollerManager.instance;
        var grooves = game.GunTon.Need<DrumGrooves>();
        // The rows go once round the barrel, so rows times pitch is its circumference; 20 rows
        // with a pitch of 1 give a radius of 20 / 6.28, about 3.2.
        float radius = grooves.Plan.Rows * grooves.Pitch / MathF.Tau;
        foreach (float angle in (float[])[0, 75, 200, 333])
        {
            game.GunTon.KillTweens();
            game.GunTon.LocalEuler = game.GunTon.LocalEuler with { Z = angle };
            Step(1);
            // The drum's axis is its local Z, so the eye's X and Y are enough to decide what the
            // barrel hides.
            var eye = game.GunTon.ToLocal(Camera.Main!.Node.Position).XY();
            foreach (var (holder, name) in (ReadOnlySpan<(Node, string)>)[(game.GunTon, "Walls"), (game.GunTon.Child("Barrel"), "Rims")])
            {
                var arcs = holder.Children.Select(child => child.Get<MeshRenderer>())
                    .Where(renderer => renderer?.Node.Name == name).Select(renderer => renderer!).ToList();
                // Some arcs must be hidden and some drawn; with none hidden, the loop below would
                // check nothing and pass.
                Assert.Contains(arcs, arc => !arc.Enabled);
                Assert.Contains(arcs, arc => arc.Enabled);
                foreach (var arc in arcs.Where(arc => !arc.Enabled))
                {
                    // Hiding is right only if all corners are covered, since one visible corner
                    // would leave a gap in the picture.
                    foreach (var corner in arc.Mesh!.Corners)
                    {
                        var place = game.GunTon.ToLocal(arc.Node.ToWorld(corner.Position)).XY();
                        Assert.True(IsBehind(place, eye, radius), $"a hidden arc of {name} shows at {angle} degrees");
                    }
                }
            }
        }

        // Whether the barrel stands between the eye and the point, seen along the axis.
        static bool IsBehind(Vector2 point, Vector2 eye, float radius)
        {
            var way = point - eye;
            // Finds the point on the line from eye to point that comes nearest the axis, kept
            // between the two ends. With the eye at (0, -10) and radius 3, the point (0, 5) gives
            // 150 / 225 = 0.67, which lies on the axis, so it is hidden. The point (0, -4) gives
            // 1.67, cut to 1, at distance 4, so it is seen.
            float along = Math.Clamp(-Vector2.Dot(eye, way) / way.LengthSquared(), 0, 1);
            return (eye + way * along).Length() < radius;
        }
    }

    /// <summary>
    /// Only a few rows of the drum are in view, so its maze must read from there: one way, which never sinks, passes the right
    /// hollow and then the left one, every wrong turn ends within two cells, and an arrow that shows points where the way goes.
    /// </summary>
    [Fact]
    public void TheDrumsOnlyWayClimbsPastBothHollowsAndEveryWrongTurnIsShort()
    {
        Begin("3_99 overlay 3_142");
        var game = RollerManager.instance;
        var plan = game.GunTon.Need<DrumGrooves>().Plan;
        var reached = plan.WaysTo('S').Keys.ToHashSet();
        // Each passage is counted from both its ends, hence the half. Connected cells with one
        // passage fewer than cells form a tree, where two cells are joined by a single way: 30
        // cells need 58 / 2 = 29.
        Assert.Equal(reached.Count - 1, reached.Sum(cell => Passages(cell).Count()) / 2);

        var steps = plan.WaysTo('G');
        List<Vector2> way = [plan.PlacesOf('S').Single()];
        // WaysTo gives for a cell the step that leads towards the goal, and zero at the goal
        // itself, which ends the walk.
        while (steps[way[^1]] is var step && step != Vector2.Zero)
            way.Add(Wrapped(way[^1] + step));
        // A hollow that is not on the way has index -1 and fails the check below.
        int a = way.IndexOf(plan.PlacesOf('a').Single()), b = way.IndexOf(plan.PlacesOf('b').Single());
        float middle = (plan.Columns - 1) / 2f;
        Assert.True(a > 0 && b > a && way[a].X > middle && way[b].X < middle, "the hollows are not right, then left, on the way");

        // How far each step of the way climbs: the rows are numbered downwards and go round.
        var climbs = way.Zip(way.Skip(1), (from, to) => -(int)MathF.Round(Maths.AngleBetween(Facing(from), Facing(to)) / Facing(Vector2.UnitY)))
            .ToList();
        // Compares the height now with the greatest so far. Climbs of 1, 1, -1, -1 give heights 1,
        // 2, 1, 0; the last is 2 below the best and fails, while a dip of one row is allowed.
        for (int i = 0, height = 0, best = 0; i < climbs.Count; i++)
        {
            (height, best) = (height + climbs[i], Math.Max(best, height + climbs[i]));
            Assert.True(best - height <= 1, $"the way sinks {best - height} rows at {way[i + 1]}");
        }

        var wrongTurns = reached.Except(way).ToHashSet();
        foreach (var start in wrongTurns.ToList())
        {
            // Floods out from one wrong cell through other wrong cells. Add returns false for a
            // cell already in the branch, so the search ends and the count is the size of the
            // whole dead end.
            var branch = new HashSet<Vector2> { start };
            for (var edge = new Queue<Vector2>(branch); edge.TryDequeue(out var cell);)
            {
                foreach (var next in Passages(cell).Where(wrongTurns.Contains))
                {
                    if (branch.Add(next))
                        edge.Enqueue(next);
                }
            }
            Assert.True(branch.Count <= 2, $"a wrong turn through {start} goes on for {branch.Count} cells");
        }

        // With the row of each cell of the way in front, a shown arrow agrees with the next climb or drop still to come.
        for (int i = 0; i < way.Count; i++)
        {
            // Level steps are passed over. After the last climb this is 0, and then neither arrow
            // may show.
            int ahead = Math.Sign(climbs.Skip(i).FirstOrDefault(climb => climb != 0));
            game.GunTon.KillTweens();
            game.GunTon.LocalEuler = game.GunTon.LocalEuler with { Z = Facing(way[i]) };
            game.HintChange();
            // A hidden arrow passes whatever lies ahead; just a shown one can be wrong.
            Assert.True(!game.UpHint.ActiveSelf || ahead > 0, $"the up arrow shows at {way[i]}");
            Assert.True(!game.DownHint.ActiveSelf || ahead < 0, $"the down arrow shows at {way[i]}");
        }

        // The rows go round the drum, the columns do not, so X is left as it is.
        Vector2 Wrapped(Vector2 cell) => cell with { Y = Maths.Wrap(cell.Y, plan.Rows) };

        // The drum's angle with a cell's row in front.
        float Facing(Vector2 cell) => cell.Y * 360 / plan.Rows;

        // The plan is read halfway between two cells: from (3, 2) to the right it looks at (3.5,
        // 2), and a space there means an opening.
        IEnumerable<Vector2> Passages(Vector2 cell) =>
            ((Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
                .Where(step => plan[cell + step / 2] == ' ').Select(step => Wrapped(cell + step));
    }

    /// <summary>
    /// Led from every cell that the bead can reach towards each of its four sides, with its row in front and a little above and
    /// below, the bead passes exactly where the plan, from which the walls are both drawn and made solid, is open.
    /// </summary>
    [Fact]
    public void TheBeadPassesExactlyWhereTheDrumsPlanIsOpen()
    {
        Begin("3_99 overlay 3_142");
        var game = RollerManager.instance;
        var grooves = game.GunTon.Need<DrumGrooves>();
        var plan = grooves.Plan;
        float rowDegrees = 360f / plan.Rows, radius = plan.Rows * grooves.Pitch / MathF.Tau;
        // A hollow would carry the bead off and spoil the measurement, so trials that start in one
        // or lead into one are left out.
        var hollows = "abG".SelectMany(plan.PlacesOf).ToHashSet();
        var trials = from cell in plan.WaysTo('S').Keys.Except(hollows)
                     from turn in (float[])[-12, 0, 12]
                     from step in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY]
                     where !hollows.Contains((cell + step) with { Y = Maths.Wrap(cell.Y + step.Y, plan.Rows) })
                     select (cell, turn, step);
        List<string> wrong = [];
        foreach (var (cell, turn, step) in trials)
        {
            // Undoes the last trial first: a held button, a running turn or a set isRot would move
            // the drum away from the angle given here.
            Input.SendKey(Key.MouseLeft, false);
            game.GunTon.KillTweens();
            game.isRot = false;
            game.GunTon.LocalEuler = game.GunTon.LocalEuler with { Z = cell.Y * rowDegrees + turn };
            // Places the bead just outside the barrel in its row's direction and in its column
            // along the axis; the middle column lies at 0, so with 9 columns column 4 does.
            game.Ball.LocalPosition = (Maths.Direction(-cell.Y * rowDegrees) * (radius + 0.55f))
                .WithZ((cell.X - (plan.Columns - 1) / 2f) * grooves.Pitch);
            game.Ball.Need<Rigidbody>().Velocity = Vector3.Zero;
            // Lets the bead come to rest in its groove before the pull starts.
            StepSeconds(0.2f);
            Input.SendPointer(Middle);
            Input.SendKey(Key.MouseLeft, true);
            Step();
            // The Y is turned over because rows are numbered downwards while the screen's Y grows
            // upwards.
            Input.SendPointer(Middle + step * new Vector2(300, -300));
            StepSeconds(1.3f);

            // How far it went that way, in cells, the rows taken the short way round.
            var moved = grooves.PlaceOf(game.Ball.Position) - cell;
            // Takes the part of the movement that goes along the step. On 24 rows, a change of 23
            // rows is 345 degrees, or -15 the short way, which makes it -1 row.
            float along = Vector2.Dot(step, moved with { Y = Maths.AngleBetween(0, moved.Y * rowDegrees) / rowDegrees });
            bool open = plan[cell + step / 2] == ' ';
            // Half a cell or less counts as held. Mismatches are collected so that one run names
            // all the bad cells.
            if (open != along > 0.5f)
                wrong.Add($"{cell} at {turn} degrees towards {step}: {(open ? "open but held" : "walled but passed")}");
        }

        Input.SendKey(Key.MouseLeft, false);
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    /// <summary>
    /// The mark under the drum stands below the column of the bead, follows it to the next, and keeps its place while a hollow
    /// turns the drum, so that the bead's groove can be told while the rows in front change.
    /// </summary>
    [Fact]
    public void TheMarkUnderTheDrumKeepsToTheBeadsColumnAsTheDrumTurns()
    {
        Begin("3_99 overlay 3_142");
        var game = RollerManager.instance;
        var grooves = game.GunTon.Need<DrumGrooves>();
        // Turns a column number into a world X on the drum's axis, measured from the middle
        // column.
        float ColumnX(int column) => game.GunTon.ToWorld(Vector3.UnitZ * ((column - (grooves.Plan.Columns - 1) / 2f) * grooves.Pitch)).X;
        float start = grooves.PlaceOf(game.Ball.Position).X;
        StepSeconds(1.5f);
        Assert.Equal(ColumnX((int)MathF.Round(start)), game.ColumnMark!.Position.X, 0.01f);

        var hollow = grooves.Plan.PlacesOf('a').Single();
        game.BallChangePos("A0");
        // The two columns must lie apart, or a mark that never moved would pass the checks below.
        Assert.NotEqual(ColumnX((int)MathF.Round(start)), ColumnX((int)hollow.X), 0.01f);
        StepSeconds(0.6f);
        // The angle is taken before each step, and the loop lasts as long as the drum turns, so
        // the last check can tell whether that step moved it.
        for (float angle = game.GunTon.Euler.Z; game.isRot; angle = game.GunTon.Euler.Z)
        {
            Assert.Equal(ColumnX((int)hollow.X), game.ColumnMark.Position.X, 0.01f);
            Step();
            Assert.True(!game.isRot || game.GunTon.Euler.Z != angle, "the drum stands still while it turns");
        }
    }

    /// <summary>
    /// The poses are (0, 0, 0) and (0, 0, 180). An X of 355 is 5 away from 0, and a Z of 171 is 9
    /// away from 180, and both match. An X of 10 or a Z of 349, which is 11 away from 0, does not.
    /// The yaw of 123 is ignored.
    /// </summary>
    [Theory]
    [InlineData(355, 123, 4, true)]
    [InlineData(9, 0, 171, true)]
    [InlineData(10, 0, 0, false)]
    [InlineData(0, 0, 349, false)]
    public void APoseMatchesTheShortWayRoundWhateverItsYaw(float x, float y, float z, bool matches)
    {
        var game = new ShadowLightManager { EndModleRot_Ya = [Vector3.Zero, new Vector3(0, 0, 180)] };
        Assert.Equal(matches, game.ValueEquality(new Vector3(x, y, z), 1));
    }

    private static TiltMazeManager EnterTiltMaze()
    {
        Begin("0_99 overlay 2_141");
        // The maze takes no input until isCanMove is set, so a test that began earlier would lose
        // its first moves.
        StepUntil(() => TiltMazeManager.instance.isCanMove);
        return TiltMazeManager.instance;
    }
}
