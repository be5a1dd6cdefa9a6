/*
 * Checks skeletal clips at two levels: a tiny two-bone arm, whose angles and mixes can be worked
 * out by hand, and the heroes' real data, which is held to tolerances. Read turns JSON into data
 * through a bundle, and Show puts that data on a node and records its events and completions in
 * one list. The tests then play clips, step the clock and read bones in world space.
 */
namespace Lanternfall.Tests.Motion;

public class SkeletonTests : EngineTest
{
    /// <summary>
    /// Clip keys add to the bone's own place: arm rests at y = 1, so lift's 3 puts it at 4.
    /// </summary>
    private const string Arm = """
        { "bones": { "arm": { "at": [0, 1] }, "tip": { "parent": "arm", "at": [2, 1] } },
          "clips": { "raise": { "keys": { "arm.angle": { "0": 0, "1 linear": 90 } }, "events": { "0.5": "atk" } },
                     "lift": { "keys": { "arm.y": 3 } } } }
        """;

    /// <summary>
    /// Events and completions share this list, so their relative order can be checked; xUnit makes
    /// a new instance, and so an empty list, for each case.
    /// </summary>
    private readonly List<string> _heard = [];

    [Theory]
    [InlineData(1, "atk end")]
    [InlineData(Skeleton.AsWritten, "atk end")]
    [InlineData(2, "atk end atk end")]
    [InlineData(Skeleton.Endless, "atk end atk end atk end")]
    public void EventsAndCompletionsComeInOrderHoweverLongTheStep(int plays, string expected)
    {
        Show(Read(Arm)).Play("raise", plays);
        // Two steps at this scale pass three ends of the one-second clip but not a fourth "atk" at
        // 3.5 seconds, hence three pairs for Endless.
        Time.Scale = 96;
        Step(2);
        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void AClipReplacedFromItsOwnEventNeverCompletesAndTheNextMixesIn()
    {
        Skeleton skeleton = Show(Read(Arm));
        skeleton.Mix = 1;
        SkeletonTrack raise = skeleton.Play("raise")!;
        // The event at 0.5 replaces raise halfway, so it never ends. By one second lift is half
        // mixed in: 1 + 0.5 * 3 = 2.5.
        raise.EventRaised += (_, _) => skeleton.Play("lift");
        StepSeconds(1);
        Assert.False(raise.IsComplete);
        Assert.Equal(2.5f, skeleton.FindBone("arm")!.WorldPosition.Y, 0.001f);
    }

    [Fact]
    public void TracksAddUpAndBonesAreReadThroughTheFlip()
    {
        Skeleton skeleton = Show(Read(Arm));
        skeleton.Node.Position = new Vector3(10, 0, 0);
        skeleton.FlipX = true;
        skeleton.Play("raise");
        skeleton.Play("lift", track: 1);
        Step(20);
        // Stopping must leave the pose as it stands, so the second twenty steps change nothing.
        // Raise had reached 30 degrees, which the flip turns into 180 - 30 = 150.
        skeleton.StopAll();
        Step(20);
        Bone tip = skeleton.FindBone("tip")!;
        Assert.Equal(0, Vector3.Distance(new Vector3(10 - MathF.Sqrt(3), 5, 0), tip.WorldPosition), 0.001f);
        Assert.Equal(150, tip.WorldAngle, 0.01f);
    }

    /// <summary>
    /// Read runs before Assert.Throws is entered, so the mistake has to come from CheckContent; an
    /// exception while reading would fail the test.
    /// </summary>
    [Theory]
    [InlineData("""{ "bones": { "a": { "parent": "b" } } }""", "no bone \"b\"")]
    [InlineData("""{ "bones": { "a": { "parent": "b" }, "b": { "aim": "a" } } }""", "depends on itself")]
    [InlineData("""{ "bones": { "a": {} }, "clips": { "c": { "keys": { "a.spin": 1 } } } }""", "clips.c: a.spin")]
    [InlineData("""{ "clips": { "c": { "like": "c" } } }""", "like itself")]
    public void MistakesFailTheCheck(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<ContentException>(Read(json).CheckContent).Message);

    [Theory]
    [InlineData("sxy_moving", 0.5f, 0, 0.5f, 5, 0.5f, 10)]
    [InlineData("lmq_moving", -2, -4.5f, 0, -4.5f, 2, -4.5f)]
    public void TheHeroesLightsFollowTheAim(
        string hero, float lowX, float lowY, float levelX, float levelY, float highX, float highY)
    {
        Skeleton skeleton = Show(Assets.Load<SkeletonData>(hero));
        skeleton.Play("stay_0", loop: true);
        (float low, float level, float high) = (HeightAt(lowX, lowY), HeightAt(levelX, levelY), HeightAt(highX, highY));
        Assert.True(low < level - 0.5f && high > level + 0.5f, $"{low} {level} {high}");
        // Called for its effect alone: the last reading left the aim high, and the angle below is
        // meant for the level aim.
        HeightAt(levelX, levelY);
        Assert.Equal(0, skeleton.FindBone("bone2")!.WorldAngle, 3f);

        float HeightAt(float x, float y)
        {
            // The aim only reaches bone2 when the skeleton is posed again, hence the step before
            // reading.
            skeleton.FindBone("target3")!.LocalPosition = new Vector2(x, y);
            Step();
            return skeleton.FindBone("bone2")!.WorldPosition.Y;
        }
    }

    [Theory]
    [InlineData("sxy_standing")]
    [InlineData("lmq_battle")]
    public void NoClipPullsAHandOrFootOffItsLimb(string hero)
    {
        Skeleton skeleton = Show(Assets.Load<SkeletonData>(hero));
        (string Joint, string End, float Length)[] limbs =
            [("shin", "foot", 1.18f), ("shinFar", "footFar", 1.18f), ("forearm", "hand", 0.7f), ("forearmFar", "handFar", 0.7f)];
        foreach (string clip in skeleton.Data!.ClipNames)
        {
            // Each clip runs until its track completes, and the limbs are measured before each
            // step, so the first reading comes straight after Play.
            for (SkeletonTrack track = skeleton.Play(clip)!; !track.IsComplete; Step())
            {
                foreach ((string joint, string end, float length) in limbs)
                {
                    Vector3 limb = skeleton.FindBone(joint)!.WorldPosition - skeleton.FindBone(end)!.WorldPosition;
                    float gap = limb.Length() - length;
                    Assert.True(MathF.Abs(gap) < 0.1f, $"{clip} at {track.Time}: {end} is off by {gap}");
                }
            }
        }
    }

    private static SkeletonData Read(string json) =>
        new Bundle("test", [BundleEntry.Of<SkeletonData>("test", json)]).Find<SkeletonData>("test")!;

    private Skeleton Show(SkeletonData data)
    {
        Skeleton skeleton = new Node("Puppet").Add<Skeleton>(made => made.Data = data);
        skeleton.EventRaised += (_, name) => _heard.Add(name);
        skeleton.Completed += _ => _heard.Add("end");
        return skeleton;
    }
}
