/*
 * Checks animation states and idle motion described in JSON: each test builds nodes, steps the
 * engine's clock and reads back transforms, colours and faults. The two chest tests send triggers
 * through one shared description. Expected values follow from the total time stepped, so changing
 * one duration shifts later readings.
 */
namespace Lanternfall.Tests.Motion;

public class AnimatorTests : EngineTest
{
    /// <summary>
    /// Open lasts one second, up to its last key, then hands over to glow, which loops every 0.5
    /// seconds; the durations stepped below rest on both lengths.
    /// </summary>
    private const string Chest = """
        { "Animator": { "states": {
            "shut": { "keys": { "Lid:turn": 0, "Ghost:active": false }, "on": { "haunted": "glow" } },
            "Open": { "next": "glow", "finishes": true, "events": { "1": "Ghost:Translate(1)" }, "keys": {
                "Lid:turn": { "0": 0, "1 linear": 80 },
                "Ghost:active": { "0": false, "0.5": true }, "Ghost:Sprite.alpha": [0, 1] } },
            "glow": { "length": 0.5, "loop": true, "keys": { "Lid:Sprite.color": ["#f00", "#00f"] },
                "events": { "0.25": "Lid:Translate(1)" }, "on": { "Next": "shut" } } } },
          "children": [{ "name": "Lid", "Sprite": {} }, { "name": "Ghost", "Sprite": {} }] }
        """;

    [Fact]
    public void ATriggeredStateKeysItsMembersCallsItsEventsAndHandsOver()
    {
        Node chest = Scene.Instantiate(Build(Chest));
        (Animator animator, Node lid, Node ghost) = (chest.Need<Animator>(), chest.Child("Lid"), chest.Child("Ghost"));
        animator.Trigger("Open");
        // A quarter of the linear turn to 80 is 20, and Ghost stays hidden until its key at 0.5.
        StepSeconds(0.25f);
        Assert.Equal(20, lid.Angle, 0.01f);
        Assert.False(ghost.ActiveSelf);

        StepSeconds(0.75f);
        Assert.Equal((80, true, 1, 1), (lid.Angle, ghost.ActiveSelf, ghost.Need<Sprite>().Color.A, ghost.LocalPosition.X));
        Assert.Equal(("glow", Color.Red), (animator.State, lid.Need<Sprite>().Color));

        // One greatly scaled step must not swallow events: it passes 0.25 in two rounds of the
        // 0.5-second loop, so Lid is moved twice.
        Time.Scale = 60;
        Step();
        Assert.Equal(2, lid.LocalPosition.Z, 0.001f);
    }

    [Fact]
    public void ATriggerWaitsForTheStateThatTakesItAndAFlagLeadsOn()
    {
        Animator animator = Build(Chest).Need<Animator>();
        animator.Trigger("Open");
        // Open has no answer to Next, so the trigger stays pending; glow takes it as soon as it
        // begins at one second and leads on to shut.
        animator.Trigger("Next");
        StepSeconds(0.9f);
        Assert.Equal("Open", animator.State);
        StepSeconds(0.2f);
        Assert.Equal("shut", animator.State);

        // The flag leads from shut to glow; no state knows Slam, so that trigger changes nothing
        // and leaves one fault.
        animator.SetFlag("haunted", true);
        animator.Trigger("Slam");
        Assert.Equal("glow", animator.State);
        Assert.Contains("Slam", Assert.Single(TakeFaults()));
    }

    [Fact]
    public void DisablingFreezesItAndAStateThatHidesItsNodePlaysAgainWhenShown()
    {
        Node flash = Build("""
            { "Animator": { "states": { "play": {
                "keys": { "x": { "0": 0, "1 linear": 4 } }, "events": { "1": "SetActive(false)" } } } } }
            """);
        StepSeconds(0.5f);
        flash.Need<Animator>().Enabled = false;
        StepSeconds(1);
        flash.Need<Animator>().Enabled = true;
        StepSeconds(0.25f);
        Assert.Equal(3, flash.LocalPosition.X, 0.001f);
        StepSeconds(0.25f);
        Assert.False(flash.ActiveSelf);
        // Showing the node restarts its state before any step, whereas enabling the component
        // again resumed from x = 2.
        flash.SetActive(true);
        Assert.Equal(0, flash.LocalPosition.X);
    }

    [Theory]
    [InlineData("""{ "keys": { "Lud:x": 1 } }""", "no node \"Lud\"")]
    [InlineData("""{ "keys": { "Light.range": 1 } }""", "has no Light")]
    [InlineData("""{ "keys": { "Sprite.colour": "#fff" } }""", "no such field")]
    [InlineData("""{ "keys": { "Sprite.picture": "nothing" } }""", "no Picture \"nothing\"")]
    [InlineData("""{ "keys": { "x": { "1 fast": 1 } } }""", "names no ease")]
    [InlineData("""{ "length": 1, "events": { "2": "SetActive(true)" } }""", "beyond the length")]
    [InlineData("""{ "events": { "0": "Sprite.Explode" } }""", "no public method")]
    [InlineData("""{ "next": "b" }""", "no state \"b\"")]
    public void MistakesFailTheCheck(string state, string expected)
    {
        // Doubled braces insert the state, single ones are JSON. Build runs inside the checked
        // call, so a ContentException thrown there would also count.
        string json = $$"""{ "active": false, "Sprite": {}, "Animator": { "states": { "a": {{state}} } } }""";
        Assert.Contains(expected, Assert.Throws<ContentException>(() => Build(json).Need<Animator>().CheckContent()).Message);
    }

    [Fact]
    public void IdleMotionLeavesNoDriftAndRunningMotionAllocatesNothing()
    {
        Node lantern = Build("""
            { "at": [3, 2], "Sprite": {}, "Idle": { "sway": 5, "bob": 1, "pulse": 0.2, "fade": 0.5, "phase": 0 } }
            """);
        // The bob stands at its full height of 1 after one second and is back at the start after
        // forty, when alpha is halfway between 1 and 0.5.
        StepSeconds(1);
        Assert.Equal(3, lantern.LocalPosition.Y, 0.001f);
        StepSeconds(39);
        Assert.Equal(2, lantern.LocalPosition.Y, 0.01f);
        Assert.Equal(0.75f, lantern.Need<Sprite>().Color.A, 0.01f);

        Build(Chest).Need<Animator>().Trigger("Open");
        Build("""{ "Skeleton": { "data": "sxy_moving", "clip": "walk_0" } }""").MoveXTo(1, 1).Forever();
        // These steps absorb first-use allocations, which would otherwise be counted against the
        // running motion.
        Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
