/*
 * Checks a video player's reports, drawing and sound against a one-second clip whose layer and
 * sound both begin at 0.5. The constructor prepares the player and attaches its listeners before
 * any test calls Play, so no report is missed. Output then reads what the player draws and whether
 * it sounds.
 */
namespace Lanternfall.Tests.Motion;

public class VideoTests : EngineTest
{
    private readonly List<string> _heard = [];
    private readonly VideoPlayer _player = new Node("Screen").Add<VideoPlayer>();

    public VideoTests()
    {
        const string Play = """
            { "length": 1, "sounds": { "0.5": "lightning_1" }, "layers": [{ "color": "#f00", "from": 0.5 }] }
            """;
        _player.Clip = new Bundle("test", [BundleEntry.Of<VideoClip>("play", Play)]).Find<VideoClip>("play");
        _player.Prepared += _ => _heard.Add("prepared");
        _player.Ended += _ => _heard.Add("ended");
        _player.Failed += (_, _) => _heard.Add("failed");
    }

    [Theory]
    [InlineData(false, true, "prepared ended")]
    [InlineData(true, true, "prepared ended ended")]
    [InlineData(false, false, "failed")]
    public void ItReportsInRealTime(bool loop, bool hasClip, string expected)
    {
        // With game time stopped the clip still runs: 2.5 seconds pass two ends when looping, and
        // one otherwise.
        Time.Scale = 0;
        _player.Loop = loop;
        _player.Clip = hasClip ? _player.Clip : null;
        _player.Play();
        StepSeconds(2.5f);
        Assert.Equal(expected, string.Join(' ', _heard));
        Assert.Equal(loop, _player.IsPlaying);
    }

    [Fact]
    public void LayersAndSoundsComeAtTheirTimeAndStopWithThePlayer()
    {
        _player.Play();
        StepSeconds(0.4f);
        Assert.Equal((0, false), Output());
        StepSeconds(0.2f);
        Assert.Equal((1, true), Output());
        _player.Stop();
        Assert.Equal((0, false), Output());
    }

    /// <summary>
    /// Single demands exactly one pass for the player's target, even when stopped, with zero calls
    /// then. Before a sound has made an AudioSource, the missing child counts as silence.
    /// </summary>
    private (int DrawCalls, bool Sounds) Output() => (
        new FrameComposer().Compose(1280, 720).Passes.ToArray().Single(pass => pass.Target == _player.Target).CallCount,
        _player.Node.GetInChildren<AudioSource>()?.IsPlaying ?? false);
}
