/*
 * Checks playback time without a mixer, and loudness with one, using a synthesised one-second
 * tone. Playing starts a source through PlayOnEnable, and Loudest steps the game while rendering
 * the mixer to find each channel's peak. Tests that listen must set Audio.Mixer first.
 */
using Lanternfall.Tools.Sounds;

namespace Lanternfall.Tests.Sounds;

public class AudioSourceTests : EngineTest
{
    private readonly AudioClip _second = new Bundle("test", [
        SoundImporter.Entry("tone", new Recipe { Play = ["sine pitch=400 for=1"], Length = 1, Reverb = 0, Level = 0 }),
    ]).Find<AudioClip>("tone")!;

    public override void Dispose()
    {
        // The mixer is static, so leaving it set would carry it into the next test.
        Audio.Mixer = null;
        base.Dispose();
    }

    [Fact]
    public void KeepsTimeWithoutADeviceByPitchAndPausesButNotByTheTimeScale()
    {
        var source = Playing(new Node("Source"));
        source.Pitch = 2;
        Time.Scale = 0;
        // Pitch 2 turns 0.25 seconds into 0.5 of the clip, and neither pause adds to it. Then 0.2
        // seconds reach 0.9, still playing, and 0.1 more pass the end.
        StepSeconds(0.25f);
        source.Pause();
        StepSeconds(1);
        source.Play();
        AudioListener.IsPaused = true;
        StepSeconds(1);
        Assert.Equal(0.5f, source.Time, 0.001f);

        AudioListener.IsPaused = false;
        StepSeconds(0.2f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APositionalLoopIsHeardByTheListenerEnabledLastUntilItIsHidden()
    {
        Audio.Mixer = new Mixer();
        var source = Playing(new Node("Source") { Position = new Vector3(10, 0, 0) });
        (source.SpatialBlend, source.Loop) = (1, true);
        new Node("Camera") { Position = new Vector3(10, 0, -12) }.Add<AudioListener>();
        var hero = new Node("Hero").Add<AudioListener>();

        // Longer than the clip, so the loop is covered. The hero's listener has the source to one
        // side, which makes Y the louder channel.
        var aside = Loudest(1.2f);
        Assert.InRange(aside.Y, 0.3f, 0.6f);
        Assert.True(aside.X < aside.Y / 2);

        hero.Enabled = false;
        AudioListener.Volume = 0.5f;
        // The result is dropped so that sound from before the change stays out of the next peak.
        Loudest(0.1f);
        Assert.Equal(Synthesiser.Ceiling / 2, Loudest(0.2f).X, 0.03f);

        source.Node.SetActive(false);
        Loudest(0.1f);
        Assert.Equal(Vector2.Zero, Loudest(0.1f));
    }

    [Fact]
    public void ManySoundsAtOnceDoNotClipAndOneTurnedDownAtItsStartIsNeverHeard()
    {
        Audio.Mixer = new Mixer();
        Playing(new Node("Quiet")).Volume = 0;
        Assert.Equal(Vector2.Zero, Loudest(0.1f));

        for (int i = 0; i < 5; i++)
            Playing(new Node("Loud"));
        // Five tones together must come out loud, yet not exceed full scale.
        Assert.InRange(Loudest(0.5f).X, 0.9f, 1);
    }

    private AudioSource Playing(Node node) =>
        node.Add<AudioSource>(source => (source.Clip, source.PlayOnEnable) = (_second, true));

    private static Vector2 Loudest(float seconds)
    {
        // One game frame's worth of samples, so rendering once per step keeps sound and game in
        // pace.
        var frames = new Vector2[Mixer.SampleRate / Time.FramesPerSecond];
        var loudest = Vector2.Zero;
        for (int i = 0; i < seconds * Time.FramesPerSecond; i++)
        {
            Step();
            Audio.Mixer!.Render(frames);
            loudest = frames.Select(Vector2.Abs).Aggregate(loudest, Vector2.Max);
        }
        return loudest;
    }
}
