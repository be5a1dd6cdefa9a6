/*
 * Checks 3D physics in scenes built from JSON: rolling, fast shots, moving obstacles, compound
 * bodies, rays and allocations. The Tray scene serves several tests, which read the ball in the
 * tray's own space, where the limits stay fixed however the tray tilts. Expected values come from
 * the geometry and, for rolling, from the physics of a solid sphere.
 */
namespace Lanternfall.Tests.Platform;

public sealed class Physics3DTests : EngineTest
{
    /// <summary>A tray with a lid, thin walls and a floor of two boards, scaled up as the mazes are.</summary>
    private const string Tray = """
        { "at": [0, -20, 200], "scale": [50, 50, 50], "children": [
          { "name": "Ball", "at": [-0.3, 0.02, 0], "SphereCollider": { "radius": 0.02 }, "Rigidbody": {} },
          { "BoxCollider": [
            { "center": [-0.25, -0.002, 0], "size": [0.5, 0.004, 1] }, { "center": [0.25, -0.002, 0], "size": [0.5, 0.004, 1] },
            { "center": [0, 0.1, 0], "size": [1, 0.004, 1] },
            { "center": [0.5, 0, 0], "size": [0.004, 0.3, 1] }, { "center": [-0.5, 0, 0], "size": [0.004, 0.3, 1] },
            { "center": [0, 0, 0.5], "size": [1, 0.3, 0.004] }, { "center": [0, 0, -0.5], "size": [1, 0.3, 0.004] } ] },
          { "name": "Line", "BoxCollider": { "size": [0.001, 0.2, 1], "isTrigger": true } } ] }
        """;

    [Fact]
    public void ABallRollsDownATiltedTrayAsFastAsASolidSphereShould()
    {
        // Scaled by 50, the ball has a radius of 1 world unit, while its local height at rest is
        // 0.02.
        Node tray = Build(Tray);
        var ball = tray.Child("Ball").Need<Rigidbody>();
        ball.AngularDrag = 0;
        StepSeconds(2);
        // The ball must be asleep here, so that the tilt also proves that moving the floor wakes
        // it.
        Assert.True(ball.IsSleeping);
        tray.LocalEuler = new Vector3(0, 0, -20);
        StepSeconds(4);
        // A solid sphere rolls at 5/7 of g sin(20°), about 2.4, giving 9.6 after four seconds. It
        // covers about 0.38 of the tray, crossing the boards' seam at x = 0 without reaching the
        // wall.
        float expected = 5f / 7 * 9.81f * MathF.Sin(float.DegreesToRadians(20)) * 4;
        Assert.Equal(expected, ball.Speed, 0.3f);
        // With a radius of 1, rolling without slipping makes the spin equal the speed; a kick at
        // the seam would show in the height or in Z.
        Assert.Equal(expected, -ball.AngularVelocity.Z, 0.3f);
        Assert.Equal(0.02f, ball.Node.LocalPosition.Y, 0.001f);
        Assert.Equal(0, ball.Node.LocalPosition.Z, 0.002f);
    }

    [Fact]
    public void WildTiltsAndShotsNeverLoseTheBallAndRepeatExactly()
    {
        Vector3 first = Shake();
        // A new engine start and the same random seed make both runs identical, so the end
        // positions are compared exactly, without tolerance.
        Restart(new HeadlessHost(Folder));
        Assert.Equal(first, Shake());

        static Vector3 Shake()
        {
            var random = new Random(5);
            Node tray = Build(Tray);
            var ball = tray.Child("Ball").Need<Rigidbody>();
            for (int frame = 0; frame < 1500; frame++)
            {
                tray.LocalEuler = new Vector3(MathF.Sin(frame / 9f), 0, MathF.Cos(frame / 13f)) * 30;
                // Each axis gets -1, 0 or 1, so a shot may also go straight at the floor, the lid
                // or a corner.
                if (frame % 50 == 0)
                    ball.AddForce(new Vector3(random.Next(-1, 2), random.Next(-1, 2), random.Next(-1, 2)) * 55000);
                Step();
                Vector3 at = ball.Node.LocalPosition;
                // The ball's centre must stay between the walls, above the floor at 0 and below
                // the lid at 0.1.
                Assert.True(MathF.Abs(at.X) < 0.5f && MathF.Abs(at.Z) < 0.5f && at.Y is > 0 and < 0.1f, $"{at} in frame {frame}");
            }

            return ball.Node.Position;
        }
    }

    [Fact]
    public void AShotThatCrossesAThinTriggerWithinOneStepIsHeard()
    {
        var ball = Build(Tray).Child("Ball").Add<ContactRecorder>();
        // The ball starts 15 units from a line just 0.05 thick, so looking only at where each step
        // ends could miss it.
        ball.Node.Need<Rigidbody>().AddForce(new Vector3(55000, 0, 0));
        Step(6);
        Assert.Equal(["enter Line", "exit Line"], ball.Heard);
    }

    [Fact]
    public void AThinPaddleMovedByScriptPushesTheBallAheadOfIt()
    {
        Node ball = Build("""{ "SphereCollider": {}, "Rigidbody": { "useGravity": false } }""");
        Node paddle = Build("""{ "at": [-2, 0, 0], "BoxCollider": { "size": [0.02, 5, 5] } }""");
        StepSeconds(2);
        // The paddle leaps over the ball's place in one go, from -2 to 3; the ball has to be swept
        // along to the far side.
        paddle.Position = new Vector3(3, 0, 0);
        Step(2);
        Assert.True(ball.Position.X > 3, $"{ball.Position}");
    }

    [Fact]
    public void AFrozenBallClingsToADrumAndIsStoppedByAWallItIsMovedInto()
    {
        Node drum = Build("""
            { "children": [
              { "turn": [0, 0, 90], "CylinderCollider": { "radius": 10, "height": 30 } },
              { "at": [4, 10, 0], "BoxCollider": { "size": [0.05, 4, 4] } },
              { "name": "Ball", "at": [0, 11, 0], "SphereCollider": { "radius": 0.3 },
                "Rigidbody": { "useGravity": false, "freezeRotation": true } } ] }
            """);
        var ball = drum.Child("Ball").Need<Rigidbody>();
        for (int frame = 0; frame < 240; frame++)
        {
            drum.LocalEuler = new Vector3(frame / 2f, 0, 0);
            // Pulls towards the drum's axis, which lies along X, in place of gravity, so the ball
            // stays on the drum as it turns.
            ball.AddForce(Vector3.Normalize(ball.Node.Position with { X = 0 }) * -9.8f);
            ball.MovePosition(ball.Node.Position + new Vector3(0.4f, 0, 0));
            Step();
        }

        // The wall's face at 3.975 less the radius of 0.3 gives 3.675, and the drum's 10 plus 0.3
        // gives the height. The place is local, so the ball must have turned with the drum.
        Assert.InRange(Vector3.Distance(new Vector3(3.675f, 10.3f, 0), ball.Node.LocalPosition), 0, 0.2f);
        Assert.Equal(Vector3.Zero, ball.AngularVelocity);
    }

    [Fact]
    public void ACompoundRestsOnItsChildrenAndStopsWhileKinematic()
    {
        Build("""{ "at": [0, -0.5, 0], "BoxCollider": { "size": [20, 1, 20] } }""");
        var table = Build("""
            { "at": [0, 5, 0], "Rigidbody": { "mass": 3 }, "children": [
              { "at": [-1, -1, 0], "BoxCollider": {} }, { "at": [1, -0.5, 0], "CapsuleCollider": { "height": 2 } } ] }
            """).Need<Rigidbody>();
        StepSeconds(0.5f);
        // The table is still in the air, having fallen about 1.2 of its 3.5 units, so holding
        // still means the fall itself is suspended.
        table.IsKinematic = true;
        Vector3 held = table.Node.Position;
        StepSeconds(0.5f);
        Assert.Equal((held, 0f), (table.Node.Position, table.Speed));
        table.IsKinematic = false;
        StepSeconds(3);
        // Both children reach 1.5 below the table's origin, and the floor's top is at 0.
        Assert.Equal(1.5f, table.Node.Position.Y, 0.03f);
    }

    [Fact]
    public void ARayFindsTheNearestColliderOfItsLayers()
    {
        Build("""
            { "scale": [2, 2, 2], "children": [
              { "name": "Far", "layer": "Pins", "at": [0, 0, 5], "CapsuleCollider": { "height": 3 } },
              { "name": "Near", "turn": [0, 90, 0], "BoxCollider": { "size": [2, 1, 1], "isTrigger": true } } ] }
            """);
        var ray = new Ray(new Vector3(0, 0, -12), Vector3.UnitZ);
        // Turned and scaled, the box reaches from -2 to 2 along Z, so the ray hits after 10 units
        // and one of length 9 misses. Triggers count as hits.
        RayHit near = Physics.Raycast(ray)!.Value;
        Assert.Equal("Near", near.Node.Name);
        Assert.Equal(-2, near.Point.Z, 0.001f);
        Assert.Equal(-1, near.Normal.Z, 0.001f);
        // The layer skips Near; Far's surface lies at 10 - 1 = 9, which is 21 from the start.
        Assert.Equal(21, Physics.Raycast(ray, 100, "Pins")!.Value.Distance, 0.01f);
        Assert.Null(Physics.Raycast(ray, 9));
        Assert.Null(Physics.Raycast(ray with { Direction = -Vector3.UnitZ }));
    }

    [Fact]
    public void ABallPressedDownInATriggerAllocatesNothing()
    {
        var ball = Build(Tray).Child("Ball").Add<ContactRecorder>();
        // Close enough to the line at x = 0 for the ball to overlap that trigger throughout.
        ball.Node.LocalPosition = new Vector3(0.01f, 0.02f, 0);
        long Allocated(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                // Adds to the weight in each step, keeping the ball pressed on the floor. Need is
                // called within the measured stretch, so it may not allocate either.
                ball.Node.Need<Rigidbody>().AddAcceleration(Physics.Gravity);
                Step();
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A buffer that grows once may fall in either stretch; what is allocated every step falls in both.
        Allocated(120);
        Assert.Equal(0, Math.Min(Allocated(120), Allocated(120)));
        Assert.True(ball.Stays > 150);
    }
}
