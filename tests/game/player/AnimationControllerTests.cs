/*
 * Plays puppets, sprites and a scrolling road in simulated time and compares what they show. Each
 * test builds a node from JSON, acts on its components and steps the engine, because the effects
 * appear as frames pass. The armature test takes the clip's length from the puppet, so its looks
 * fall just before or after the end.
 */
using Lanternfall.Player;

namespace Lanternfall.Tests.Player;

public sealed class AnimationControllerTests : EngineTest
{
    [Fact]
    public void AnArmatureRestartsOnlyWhenForcedThenChainsAndHides()
    {
        var node = Build("""{ "Skeleton": { "data": "elder" }, "ArmatureAnimCtr": { "flipX": true } }""");
        var (armature, puppet) = (node.Need<ArmatureAnimCtr>(), node.Need<Skeleton>());
        armature.Play("bow");
        var first = puppet.Current()!;
        armature.Play("bow");
        // Playing the clip that already runs keeps its track entry; PlayOnce makes a new one and
        // so starts over.
        Assert.Same(first, puppet.Current());
        armature.PlayOnce("bow");
        Assert.NotSame(first, puppet.Current());

        armature.Play("bow", nextAnim: "walk");
        StepSeconds(first.Length + 0.1f);
        Assert.Equal(("walk", true), (puppet.Current()!.Name, puppet.FlipX));

        armature.Play("bow", closeWhenComplete: true);
        StepSeconds(first.Length - 0.1f);
        Assert.True(node.ActiveSelf);
        StepSeconds(0.2f);
        Assert.False(node.ActiveSelf);
    }

    [Fact]
    public void ABlowIsHeardOnceAlsoAfterThePuppetWasHidden()
    {
        var node = Build("""{ "Skeleton": { "data": "lmq_battle" }, "SarnetAnimator": {} }""");
        Step();
        node.SetActive(false);
        node.SetActive(true);

        node.Need<SarnetAnimator>().setAnimation(0, "fight0_1", false, 2);
        StepSeconds(2);

        // Hiding and showing the node first would reveal a listener attached twice, as the blow
        // would then be logged twice.
        Assert.Single(Logged, entry => entry.Message == "攻击!");
    }

    /// <summary>
    /// The sprite starts at about 0.25, so no expected value is the old one. With isReflect, 0.9
    /// gives 1, not the difference of 0.1, and 1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0.9f, 0.9f)]
    [InlineData(true, 0.9f, 1)]
    [InlineData(true, 1, 0)]
    public void ASpriteFollowsAnothersOpacity(bool isReflect, float other, float expected)
    {
        var node = Build("""
            { "Sprite": { "color": "#ffffff40" }, "SpStateWithOtherSp": { "otherRender": "Other" },
              "children": [{ "name": "Other", "Sprite": {} }] }
            """);
        node.Need<SpStateWithOtherSp>().isReflect = isReflect;
        node.Child("Other").Need<Sprite>().Color.A = other;
        Step();
        Assert.Equal(expected, node.Need<Sprite>().Color.A);
    }

    [Fact]
    public void ARoadScrollsAndBrakes()
    {
        var road = Build("""{ "Sprite": {}, "MaterialMove": { "isMove": true, "speed": 3 } }""").Need<MaterialMove>();
        StepSeconds(1);
        // One second at speed 3 moves the texture by -3; the 0.06 allows for 0.02 seconds.
        Assert.Equal(-3, road.Node.Need<Sprite>().Material!.Offset.X, 0.06f);

        road.SpeedChange(2);
        StepSeconds(2.1f);
        Assert.Equal(0, road.Speed);
    }
}
