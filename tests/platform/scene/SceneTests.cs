/*
 * Pins down the order of a component's callbacks, when creation, hiding and destruction take
 * effect, and how nodes are found, placed and turned. The callback tests attach a CallbackProbe
 * that writes "node.moment" into a shared diary, then compare the whole diary after stepping. The
 * remaining tests read nodes directly and need no frames.
 */
namespace Lanternfall.Tests.Scenes;

public sealed class SceneTests : EngineTest
{
    private readonly List<string> _diary = [];

    private string Diary => string.Join(' ', _diary);

    [Fact]
    public void CallbacksComeInOrderAndDestructionWaitsForTheEndOfTheFrame()
    {
        // A frame then lasts 1.5 / 60 = 0.025 seconds, enough for one physics step of 0.02 in the
        // very first frame; at scale 1 there would be none.
        Time.Scale = 1.5f;
        var node = new Node("a");
        CallbackProbe.On(node, _diary, moment =>
        {
            if (moment == "frame")
                node.Destroy();
        });

        Step(2);

        Assert.Equal("a.create a.enable a.start a.physics a.frame a.late a.disable a.destroy", Diary);
        Assert.False(node.Exists());
        Assert.Null(Scene.Find("a", includeInactive: true));
    }

    [Fact]
    public void NodesShownTogetherAreAllCreatedBeforeAnyIsEnabled()
    {
        var parent = new Node("a");
        // Hidden first, so that adding the probes calls nothing yet.
        parent.SetActive(false);
        CallbackProbe.On(parent, _diary);
        CallbackProbe.On(new Node("b", parent), _diary);
        Assert.Empty(_diary);

        parent.SetActive(true);

        Assert.Equal("a.create b.create a.enable b.enable", Diary);
    }

    [Fact]
    public void ACallbackMayHideDestroyCreateAndThrow()
    {
        var (first, hidden, destroyed, last) = (new Node("a"), new Node("b"), new Node("c"), new Node("d"));
        // This probe writes to a throwaway list, so the diary holds only what happens to the other
        // nodes.
        CallbackProbe.On(first, [], moment =>
        {
            if (moment != "frame")
                return;
            hidden.SetActive(false);
            destroyed.DestroyNow();
            CallbackProbe.On(new Node("e"), _diary);
            throw new InvalidOperationException("planted");
        });
        foreach (var node in new[] { hidden, destroyed, last })
            CallbackProbe.On(node, _diary);

        Step();

        // A node made during the frame callbacks is enabled at once, but starts after them and
        // gets only the late callback in that frame.
        Assert.EndsWith("b.disable c.disable c.destroy e.create e.enable d.frame e.start d.late e.late", Diary);
        Assert.Contains("planted", Assert.Single(TakeFaults()));
    }

    [Fact]
    public void ANodeThatHidesItselfWhenCreatedIsNeverEnabled()
    {
        var node = new Node("a");
        CallbackProbe.On(node, _diary, _ => node.SetActive(false));
        Step();
        Assert.Equal("a.create", Diary);
    }

    [Fact]
    public void LookUpsSkipHiddenNodesUnlessAsked()
    {
        // Door is active itself and hidden only through its parent.
        Build("""{ "children": [ { "name": "Other", "active": false, "children": [ { "name": "Door", "tag": "Exit" } ] } ] }""");
        Assert.Null(Scene.Find("Other/Door"));
        Assert.Null(Scene.FindWithTag("Exit"));
        Assert.Equal("Test/Other/Door", Scene.Find("Other/Door", includeInactive: true)?.Path);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceAndChildrenFollowTheirParent()
    {
        var parent = new Node("a") { Position = new(1, 2, 3), Angle = 90, LocalScale = new(2) };
        var child = new Node("b") { Position = new(1, 4, 3) };
        child.SetParent(parent);
        // The child is 2 above a parent turned by 90 and scaled by 2, which makes it (1, 0, 0)
        // locally. Angle reads the local turn, 0 - 90 = 270, and Euler the world's.
        Assert.Equal(0, Vector3.Distance(new(1, 0, 0), child.LocalPosition), 4);
        Assert.Equal((270f, 0f), (child.Angle, child.Euler.Z));

        parent.Angle = 180;

        Assert.Equal(0, Vector3.Distance(new(-1, 2, 3), child.Position), 4);
    }

    /// <summary>
    /// Angles read back from 0 to 360, and an x of 120 comes back as the equal turn 60, 180, 180.
    /// </summary>
    [Theory]
    [InlineData(-10, 0, -90, 350, 0, 270)]
    [InlineData(30, 200, 45, 30, 200, 45)]
    [InlineData(120, 0, 0, 60, 180, 180)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void EulerAnglesReadBackWithinATurn(float x, float y, float z, float backX, float backY, float backZ) =>
        Assert.Equal(0, Vector3.Distance(new(backX, backY, backZ), Rotations.FromEuler(x, y, z).ToEuler()), 2);
}
