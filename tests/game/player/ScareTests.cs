/*
 * Times the scares in simulated seconds: hands that sweep through a room, a bird on a television
 * set, a rolling shutter. A hand is looked at shortly before and after its due end, so a change of
 * duration shows as well as a change of place. The bird's wait is random and is therefore sampled
 * over many visits.
 */
using Lanternfall.Player;

namespace Lanternfall.Tests.Player;

public sealed class ScareTests : EngineTest
{
    /// <summary>
    /// The values are the hand's number, its move, the seconds it lasts, where it ends as x, y and
    /// z, and its angle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, -13, 5, 0, 0)]
    [InlineData(0, 1, 5, 14, 8, 0, -90)]
    [InlineData(0, 2, 5, -13, -2, 0, 0)]
    [InlineData(1, 0, 5, 0, -10, 0, 0)]
    [InlineData(1, 1, 5.3, 15, -7, 0, 30)]
    [InlineData(1, 2, 3, 14, 5, 0, 0)]
    [InlineData(2, 0, 3, 0, -23, 0, 0)]
    [InlineData(2, 1, 3, 20, -16, 0, 45)]
    [InlineData(2, 2, 3, -16, -18, 0, -45)]
    [InlineData(3, 0, 11.5, 5, -1, 8, -35)]
    [InlineData(3, 1, 9.5, 5, -1, 8, -35)]
    [InlineData(3, 2, 8.5, 10, -1.5, 0, 0)]
    [InlineData(3, 3, 1.08, 10, -1.5, 0, 0)]
    [InlineData(4, 0, 4.5, -6, 4, 8, -35)]
    [InlineData(4, 1, 7, -9.8, 0, 0, 70)]
    [InlineData(4, 2, 4, 5.5, 3.5, 8, -35)]
    [InlineData(4, 3, 1.08, -8.5, 5.5, 0, 0)]
    public void AHandEndsItsMoveOnTimeAndInPlace(int number, int move, float seconds, float x, float y, float z, float angle)
    {
        var room = Build($$"""
            { "children": [{ "name": "hand_{{number}}", "HandAnimator": {}, "Sprite": {}, "children": [{ "Sprite": {} }] }] }
            """);
        var hand = room.Children[0];
        hand.Need<HandAnimator>().handAnimator(move);
        StepSeconds(seconds - 0.1f);
        Assert.True(hand.ActiveSelf);
        // Hand 2 has a second node beside it while it moves, which must be gone at the end.
        Assert.Equal(number == 2 ? 2 : 1, room.Children.Count);

        StepSeconds(0.2f);
        Assert.False(Assert.Single(room.Children).ActiveSelf);
        Assert.Equal(0, Vector3.Distance(new Vector3(x, y, z), hand.LocalPosition), 0.01f);
        // Compares angles apart from whole turns, so 270 read back for -90 leaves 0.
        Assert.Equal(0, Math.IEEERemainder(hand.LocalEuler.Z - angle, 360), 0.1);
        Assert.Equal(Color.White, hand.Children[0].Need<Sprite>().Color);
    }

    [Fact]
    public void TheBirdComesAfterOneToThreeSecondsOrNotAtAll()
    {
        var set = Build("""
            { "TVGlint": { "Screen": ".", "ScreenText": "Line", "birdShow": "Bird" }, "Sprite": {},
              "children": [{ "name": "Bird", "active": false }, { "name": "Line", "Text": {} }] }
            """);
        HashSet<int> waits = [];
        for (int visit = 0; visit < 40; visit++)
        {
            set.SetActive(false);
            set.SetActive(true);
            int seconds = 0;
            // The half second puts the looks between whole seconds: a bird due at 1 is seen at 1.5
            // and counted as 1, and 6 means that it did not come.
            for (StepSeconds(0.5f); seconds < 6 && !set.Children[0].ActiveSelf; seconds++)
                StepSeconds(1);
            waits.Add(seconds);
        }
        Assert.Equal([1, 2, 3, 6], waits.Order());
    }

    [Fact]
    public void TheShutterClosesAgainAndItsDrumTurnsBack()
    {
        var shutter = Scene.Instantiate(Assets.Load<Template>("RollingShutter")).Need<RollingDoorManager>();
        shutter.OpenRollingDoor();
        StepUntil(() => !shutter.isPlay);
        Assert.Equal(3.6f, shutter.DoorRoll.OwnMaterial.GetFloat("_ScrollX"), 0.1f);

        shutter.OFFRollingDoor();
        StepUntil(() => !shutter.isPlay);
        // The door must be shut exactly, while the drum may stop up to 0.1 short.
        Assert.Equal(0, shutter.Door.LocalPosition.Y);
        Assert.True(shutter.DoorRoll.OwnMaterial.GetFloat("_ScrollX") < 0.1f);
    }
}
