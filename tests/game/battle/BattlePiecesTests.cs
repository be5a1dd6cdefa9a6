/*
 * Tries single pieces of the battle code on small hand-built nodes, without starting a game. Each
 * test gives a piece an extreme input, such as a room too narrow, a stroke off the sheet or a
 * target at the screen's centre, and compares the result with one worked out by hand.
 */
using Lanternfall.Battle;

namespace Lanternfall.Tests.Battle;

/// <summary>The edges of patrols, ink and shots that a played battle does not reach.</summary>
public sealed class BattlePiecesTests : EngineTest
{
    /// <summary>
    /// From -4 to 5 no stop is 10 away. From 2 the left wall is 6 off and the right 3, so -4 wins;
    /// from -3 it is 5. Walls in one place give that place.
    /// </summary>
    [Theory]
    [InlineData(-4, 5, 2, -4)]
    [InlineData(-4, 5, -3, 5)]
    [InlineData(3, 3, 3, 3)]
    public void APatrolInANarrowRoomGoesToTheFartherWall(int left, int right, float from, int stop) =>
        Assert.Equal(stop, Patrol.NextStop(left, right, from, leastDistance: 10));

    [Fact]
    public void PatrolBoundsLieAWallsWidthInside()
    {
        var room = Build("""
            { "children": [{ "name": "Board", "children": [
              { "at": [20.5, 0], "BoxCollider2D": { "size": [2, 9] } },
              { "at": [-20.5, 0], "BoxCollider2D": { "size": [1, 9] } } ] }] }
            """);

        // 20.5 less its width of 2 is 18.5, which gives 18; -20.5 plus 1 is -19.5, which gives
        // -20. Board must be a child of the node asked, hence the null below.
        Assert.Equal((-20, 18), Patrol.BoundsOf(room));
        Assert.Null(Patrol.BoundsOf(room.Child("Board")));
    }

    [Fact]
    public void InkStopsAtTheEdgeOfTheSheet()
    {
        var sheet = new InkSheet(4, 4);

        sheet.Brush(new Vector2(0, 0), new Vector2(-3, -3), 1, Color.Black);
        sheet.Brush(new Vector2(1, 0.75f), new Vector2(5, 0.75f), 1, Color.Black);

        // Rows come top first, while y on the sheet runs upwards from 0 to 1.
        var inked = sheet.Picture.Pixels!.Chunk(4).Select(pixel => pixel[3] > 0 ? '#' : '.');
        Assert.Equal("...#" + "...#" + "...." + "#...", string.Concat(inked));
    }

    [Fact]
    public void AShotCanBeAimedThroughTheScreen()
    {
        var gun = Build("""
            { "ProjectilesVFXManager": { "maximumLenght": 20 }, "at": [10, 0],
              "children": [{ "tag": "MainCamera", "at": [-10, 0, -20], "Camera": {} }] }
            """);
        var eye = Camera.Main!.Node;
        // Freed from the gun, or the camera would swing along as the gun turns.
        eye.SetParent(null);

        gun.Need<ProjectilesVFXManager>().UpdateRay(Screen.Center.WithZ());

        Assert.Equal(-1, gun.Forward.X, 0.01);
    }
}
