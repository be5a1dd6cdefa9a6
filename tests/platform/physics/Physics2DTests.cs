/*
 * Checks 2D picking, rays, contacts, wall stops and falling bodies in small scenes built from
 * JSON. Several tests share the Corridor scene, whose sizes give the expected distances. Contacts
 * are read through a ContactRecorder added to a node, after the scene has been stepped.
 */
namespace Lanternfall.Tests.Platform;

public sealed class Physics2DTests : EngineTest
{
    /// <summary>
    /// Hero spans x from -0.5 to 0.5, Grass 2 to 4, Pond 5 to 7, and the wall's near face lies at
    /// 9.95. Changing a size here changes the numbers expected below.
    /// </summary>
    private const string Corridor = """
        { "children": [
          { "name": "Hero", "BoxCollider2D": { "size": [1, 4], "isTrigger": true }, "WallStop2D": {} },
          { "name": "Grass", "at": [3, 0], "BoxCollider2D": { "size": [2, 1] } },
          { "name": "Pond", "at": [6, 0], "CircleCollider2D": { "radius": 1, "isTrigger": true } },
          { "name": "Wall", "at": [10, 0], "BoxCollider2D": { "size": [0.1, 9], "isWall": true } } ] }
        """;

    [Theory]
    [InlineData(9, 0.5f, true)]
    [InlineData(5, 5, true)]
    [InlineData(7, 4, false)] // in the notch
    [InlineData(11, 1, false)] // where it would be unmirrored
    public void AConcaveOutlineFollowsAMirroredParent(float x, float y, bool inside)
    {
        Build("""
            { "at": [10, 0], "scale": [-2, 2], "children": [
              { "PolygonCollider2D": { "points": [[0, 0], [0, 3], [1, 3], [1, 1], [2, 1], [2, 3], [3, 3], [3, 1], [3, 0]] } } ] }
            """);
        // A world point maps to ((10 - x) / 2, y / 2) in the outline: (7, 4) becomes (1.5, 2),
        // inside the notch. Without the mirroring, (11, 1) would become (0.5, 0.5) and hit.
        Assert.Equal(inside, Physics2D.Pick(new Vector2(x, y)) != null);
    }

    [Fact]
    public void APickTakesOrderThenDepthThenTreeOrder()
    {
        Node root = Build("""
            { "children": [
              { "name": "Late", "BoxCollider2D": {}, "children": [ { "name": "Child", "BoxCollider2D": {} } ] },
              { "name": "Early", "BoxCollider2D": {} },
              { "name": "Near", "at": [0, 0, -1], "CircleCollider2D": {} },
              { "name": "Drawn", "at": [0, 0, 5], "BoxCollider2D": {} },
              { "name": "Ghost", "at": [0, 0, -9], "layer": "Ignore Raycast", "BoxCollider2D": {} },
              { "name": "Flat", "at": [0, 0, -9], "scale": [0, 1], "BoxCollider2D": {} } ] }
            """);
        root.Child("Late").MoveToFront();
        // Order 1 lets Drawn win although its z of 5 is the farthest. Ghost, on a layer picks
        // ignore, and Flat, with no width, must not win despite being nearest.
        root.Child("Drawn").Add<Blank>().Order = 1;
        List<string> winners = [];
        // Switching off each winner uncovers the next, and the loop ends when nothing is left to
        // pick. A child wins over its parent.
        while (Physics2D.Pick(Vector2.Zero) is { } top)
        {
            winners.Add(top.Node.Name);
            top.Enabled = false;
        }

        Assert.Equal(["Drawn", "Near", "Child", "Late", "Early"], winners);
    }

    [Fact]
    public void ABoxWithoutASizeCoversItsSpriteOrWidget()
    {
        Node sprite = Build("""{ "at": [5, 0], "Sprite": { "size": [4, 2] }, "BoxCollider2D": { "edgeRadius": 0.5 } }""");
        // The sprite's 4 by 2 grows by the edge radius of 0.5 on each side to 5 by 3, starting at
        // 5 - 2 - 0.5 = 2.5.
        Assert.Equal(new Rect(2.5f, -1.5f, 5, 3), sprite.Need<Collider2D>().Bounds);
        Node icon = Build("""
            { "Canvas": {}, "children": [
              { "name": "Icon", "at": [100, 50], "UiRect": { "anchor": "BottomLeft", "size": [80, 60] }, "BoxCollider2D": {} } ] }
            """).Child("Icon");
        Step();
        // The widget's area runs from its corner to (80, 60), so one point lies just inside and
        // the other just outside.
        Assert.Equal(icon, Physics2D.Pick(icon.ToWorld(new Vector3(79, 59, 0)))?.Node);
        Assert.Null(Physics2D.Pick(icon.ToWorld(new Vector3(-1, 1, 0))));
    }

    [Fact]
    public void RaysKeepToTheirLayersAndLengthAndHitFromInside()
    {
        Node room = Build(Corridor);
        room.Child("Hero").Layer = "Player";
        var from = new Vector2(8, 0);
        Assert.Equal("Pond", Physics2D.Raycast(from, -Vector2.UnitX, 12)?.Node.Name);
        // The direction's length of 3 must not scale the distance: from 8 to Hero's edge at 0.5 is
        // 7.5. A ray of length 7 therefore falls short.
        Assert.Equal(7.5f, Physics2D.Raycast(from, new Vector2(-3, 0), 12, "Player")!.Value.Distance, 3);
        Assert.Null(Physics2D.Raycast(from, -Vector2.UnitX, 7, "Player"));
        // A ray that starts inside a collider hits it at distance 0.
        Assert.Equal(0, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 1, "Player")?.Distance);
    }

    [Fact]
    public void AScriptedMoveLeavesOneZoneBeforeEnteringTheNextAndDestructionEndsAContact()
    {
        Node room = Build(Corridor);
        var hero = room.Child("Hero").Add<ContactRecorder>();
        // Hero is a trigger, so solid Grass is entered rather than bumped. The jump from 3 to 6
        // must report the exit before the next entry.
        foreach (float x in new[] { 3, 6 })
        {
            hero.Node.Position = new Vector3(x, 0, 0);
            StepSeconds(0.1f);
        }

        // The exit is expected without another step.
        room.Child("Pond").DestroyNow();
        Assert.Equal(["enter Grass", "exit Grass", "enter Pond", "exit Pond"], hero.Heard);
        Assert.InRange(hero.Stays, 7, 8);
    }

    [Fact]
    public void AColliderSwitchedOffByTheOtherSideStillHearsEnterAndThenExit()
    {
        Node room = Build(Corridor);
        // Hero's handler switches Grass off in the middle of the contact; Grass must still hear
        // the entry, followed by its exit.
        room.Child("Hero").Add<ContactRecorder>().Entered = other => other.Enabled = false;
        var grass = room.Child("Grass").Add<ContactRecorder>();
        grass.Node.Position = Vector3.Zero;
        Step(5);
        Assert.Equal(["enter Hero", "exit Hero"], grass.Heard);
    }

    [Fact]
    public void AWallStopsAWalkInEveryFrameButNotAJump()
    {
        Node hero = Build(Corridor).Child("Hero");
        for (int frame = 0; frame < 20; frame++)
        {
            // From 9.45 a stride of 1.7 would carry Hero wholly beyond the thin wall, so checking
            // for overlap at the end of the move would not be enough.
            hero.Position += new Vector3(1.7f, 0.01f, 0);
            Step();
            Assert.True(hero.Position.X < 9.451f);
        }

        // The limit is the wall's face less half of Hero's width: 9.95 - 0.5. Y still adds up to
        // 20 * 0.01, so the wall blocks only the way across it.
        Assert.Equal(9.45f, hero.Position.X, 3);
        Assert.Equal(0.2f, hero.Position.Y, 3);
        hero.Position -= Vector3.UnitX;
        Step();
        Assert.Equal(8.45f, hero.Position.X, 3);
        // A leap of 6.55 from 8.45 counts as a jump and is let through.
        hero.Position = new Vector3(15, 0, 0);
        Step();
        Assert.Equal(15, hero.Position.X);
    }

    [Theory]
    [InlineData(false, "bump Floor")]
    [InlineData(true, "enter Floor")]
    public void AThrownBodyLandsOnAFloorUnlessItIsATrigger(bool isTrigger, string heard)
    {
        Node scene = Build("""
            { "children": [
              { "name": "Floor", "at": [0, -3], "BoxCollider2D": { "size": [40, 1] } },
              { "name": "Jar", "BoxCollider2D": {}, "Rigidbody2D": { "mass": 2 } } ] }
            """);
        var jar = scene.Child("Jar").Add<ContactRecorder>();
        jar.Node.Need<Collider2D>().IsTrigger = isTrigger;
        // An impulse of 4 on a mass of 2 gives speed 2 along X, hence x = 1 after half a second.
        jar.Node.Need<Rigidbody2D>().AddImpulse(new Vector2(4, 2));
        StepSeconds(0.5f);
        Assert.Equal(1, jar.Node.Position.X, 0.05f);
        StepSeconds(3);
        Assert.Equal(heard, jar.Heard[0]);
        // The floor's top is at -2.5, so the landed jar's centre rests at -2; as a trigger it
        // falls on past that.
        Assert.Equal(!isTrigger, MathF.Abs(jar.Node.Position.Y + 2) < 0.03f);
    }

    [Fact]
    public void StandingInATriggerBesideARestingBodyAllocatesNothing()
    {
        Node room = Build(Corridor);
        var hero = room.Child("Hero").Add<ContactRecorder>();
        hero.Node.Position = new Vector3(4.5f, 0, 0);
        Build("""{ "at": [3, 1.1], "CircleCollider2D": {}, "Rigidbody2D": {} }""");
        // Lets the body settle and the contacts form, so that the measured second holds only
        // steady work and the ray.
        StepSeconds(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        StepSeconds(1);
        Physics2D.Raycast(new Vector2(-5, 0), Vector2.UnitX, 20, "Default");
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Proves that the contact was really running, as an idle scene would allocate nothing
        // either.
        Assert.True(hero.Stays > 100);
    }

    /// <summary>
    /// Draws nothing; it exists to give a collider's node a drawing Order.
    /// </summary>
    private sealed class Blank : Renderer
    {
        public override void Draw(IDrawTarget target) { }
    }
}
