/*
 * Checks the audio service by starting sounds or music, stepping simulated time, then reading
 * sources, child nodes, volumes and the log. xUnit builds a new instance for each case, so the
 * constructor's SetUp gives each one a camera, an owner node and the AudioManager template. Music,
 * dubbing and control clicks turn up as children of the camera, while effects sit under the node
 * that plays them.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.Ui;

namespace Lanternfall.Tests.Sounds;

public class AudioManagerTests : EngineTest
{
    private const ConstPara.AudioType Flat = ConstPara.AudioType.effect_2D;

    private Node _camera = null!;
    private Node _thing = null!;

    public AudioManagerTests() => SetUp();

    private static AudioManager Service => AudioManager.instance;

    /// <summary>
    /// Looked up on each read, because a test may recycle the music and start it again; it needs an
    /// earlier PlayBGM.
    /// </summary>
    private AudioSource Music => _camera.FindSound("BGM")!;

    [Fact]
    public void AOneShotIsFoundByNameForItsNominalLengthAndItsObjectIsUsedAgain()
    {
        // Pitch 2 ends playback early, yet the object is held for the clip's unscaled length:
        // still a child at 5.9 s, back in the pool by 6.1 s.
        _thing.PlaySound("lightning_1", pitch: 2, positional: true);
        var source = _thing.FindSound("lightning_1")!;
        Assert.Equal((1, _thing.Position), (source.SpatialBlend, source.Node.Position));
        StepSeconds(5.9f);
        Assert.False(source.IsPlaying);
        Assert.Single(_thing.Children);

        StepSeconds(0.2f);
        Assert.Equal([source.Node], Service.pool["effect_3D"]);
        Assert.Same(source.Node, Service.AudioTransform.Find("effect_3D"));
        Assert.False(source.Node.ActiveSelf);
        _thing.PlaySound("knock", positional: true);
        Assert.Same(source, _thing.FindSound("knock"));
    }

    [Fact]
    public void ASoundStoppedEarlyLeavesNothingBehindForTheNext()
    {
        _thing.PlaySound("knock");
        // The stop lands halfway through a one-second change to another clip. A fade or recycling
        // timer that survived it would dim or end the loop started next.
        Service.AudioTOAudio(_thing, "knock", "gong", 1);
        StepSeconds(0.5f);
        _thing.StopSound("knock");

        _thing.LoopSound("knock");
        StepSeconds(5);
        Assert.True(_thing.FindSound("knock") is { IsPlaying: true, Volume: 1 });
    }

    [Fact]
    public void MissingClipsAndOwnersDisturbNobody()
    {
        _camera.PlaySound("nothing");
        _thing.PlaySound("knock");
        _thing.DestroyNow();
        _thing.PlaySound("knock");
        _thing.StopSound("knock");
        // With no Dubbings set this logs the first expected message, and ducking without music
        // logs the second. The missing clip and the destroyed owner must log nothing.
        Service.PlayDubbing(Flat, null, "dug_man_short");
        Service.setBgmVolum(true);
        StepSeconds(3);

        Assert.Empty(_camera.Children);
        Assert.Equal(["查无配音", "BGM不存在"], Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void ALoopChangesOverAtHalfVolumeAndComesBackWithItsHiddenOwner()
    {
        _thing.LoopSound("heartbeatRapid");
        // After one second the new clip is in place at half volume. The rise to full volume must
        // then complete although the owner is inactive meanwhile.
        Service.AudioTOAudio(_thing, "heartbeatRapid", "heartbeat", 1);
        StepSeconds(1);
        var source = _thing.FindSound("heartbeat")!;
        Assert.Equal(("heartbeat", 0.5f), (source.Clip!.Name, source.Volume));

        _thing.SetActive(false);
        StepSeconds(1.1f);
        _thing.SetActive(true);
        Assert.True(source is { IsPlaying: true, Volume: 1 });
    }

    /// <summary>
    /// A variant named with the option's suffix wins, then the plain name. "creak" exists only as
    /// creak_1, so option 0 finds nothing.
    /// </summary>
    [Theory]
    [InlineData("0", "talkingPanle", "talkingPanle_0")]
    [InlineData("1", "talkingPanle", "talkingPanle_1")]
    [InlineData("1", "knock", "knock")]
    [InlineData("1", "creak", "creak_1")]
    [InlineData("0", "creak", null)]
    public void TheVoiceOptionPicksAVariant(string option, string asked, string? played)
    {
        Service.soundEffect = option;
        Assert.Equal(played, Service.GetSound(asked)?.Name);
    }

    [Fact]
    public void MusicFadesInAndOutOnEveryPassUntilADialogueEndsTheCycle()
    {
        Service.PlayBGM("Ambient_1");
        Assert.Equal(0, Music.Volume);
        StepSeconds(Music.Clip!.Length - 10.5f);
        Assert.Equal(1, Music.Volume);
        StepSeconds(10.5f);
        Assert.InRange(Music.Volume, 0, 0.02f);
        StepSeconds(10.5f);
        Assert.Equal(1, Music.Volume);

        Service.setBgmVolum(true);
        Service.setBgmVolum(false);
        // The clip stood at 10.5 s, so this brings it to half a second before its end. The fade
        // cycle would make it almost silent there; full volume proves the cycle has stopped.
        StepSeconds(Music.Clip.Length - 11);
        Assert.Equal(1, Music.Volume);
    }

    [Theory]
    [InlineData("Ambient_6", 0.2f, 0.2f)]
    [InlineData("Ambient_9", 0.75f, 0.75f)]
    [InlineData("Ambient_12", 0.2f, 1)]
    [InlineData("none", 0.5f, 1)]
    public void MusicDucksByPieceAndStaysDownWhenItChanges(string piece, float ducked, float duckedBySecondService)
    {
        Service.PlayBGM(piece);
        // Eleven seconds outlast the fade-in, so any lower volume comes from ducking.
        StepSeconds(11);
        var second = new Node("Second").Add<AudioManager_CS>();
        second.setBgmVolum(true);
        StepSeconds(1);
        Assert.Equal(duckedBySecondService, Music.Volume);

        Service.setBgmVolum(true);
        StepSeconds(1);
        Service.PlayBGM("Ambient_2");
        StepSeconds(1);
        Assert.Equal((ducked, true), (Music.Volume, Music.IsPlaying));
    }

    [Fact]
    public void PausingHoldsMusicAndRoomAmbienceButNotTheVoice()
    {
        Service.Dubbings = [Assets.Load<AudioClip>("dug_man_short"), Assets.Load<AudioClip>("dug_man_long")];
        Service.PlayBGM("Ambient_1");
        _camera.PlaySound("chacpter3_Room2");
        Service.PlayDubbing(Flat, _thing, "dug_man_short");
        Service.PlayDubbing(Flat, _thing, "dug_man_long");
        StepSeconds(1);
        Service.PauseBGM(false);
        StepSeconds(1);
        Service.PauseBGM(true);
        StepSeconds(1);

        // One second playing, one paused and one resumed give 2 for music and room sound, but 3
        // for the voice. Two dubbing calls leave a single dugClip.
        Assert.Equal(
            [("BGM", 2), ("chacpter3_Room2", 2), ("dugClip", 3)],
            _camera.Children.Select(child => (child.Name, (int)MathF.Round(child.Need<AudioSource>().Time))));
    }

    [Fact]
    public void MusicStartedInTheFrameOfItsRemovalFadesInAfresh()
    {
        Service.PlayBGM("Ambient_1");
        Service.setBgmVolum(true);
        // No step separates removal from restart, so the old ducking must not carry over to the
        // new music.
        Service.RecycleBGM();
        Service.PlayBGM("MenuTheme");
        Step();
        Assert.True(Music is { IsPlaying: true, Volume: < 0.1f });
    }

    [Fact]
    public void ControlsClickWhenPressedOrSwitchedOn()
    {
        Build("""{ "Button": {}, "UIAudio": { "clip": "knock" } }""").Need<Button>().Click.Raise();
        var toggle = Build("""{ "Toggle": {}, "UIAudio": { "clip": "gong", "type": "tooggle" } }""").Need<Toggle>();
        toggle.IsOn = true;
        // Switching off must add no second "gong".
        toggle.IsOn = false;
        Assert.Equal(["knock", "gong"], _camera.Children.Select(child => child.Name));
    }

    [Theory]
    [InlineData(RunningPlatform.Android, 0.3f)]
    [InlineData(RunningPlatform.Windows, 0)]
    public void OnlyAnAndroidWindowKeepsAndTellsItsBrightness(RunningPlatform platform, float shown)
    {
        Restart(platform);
        // Restart discards the scene built by the constructor, so it is built again here.
        SetUp();
        Step();
        var panel = Build("""{ "active": false, "Slider": {}, "SetManager": { "setLuminance": "." } }""");
        Service.LuminanceChange(0.3f);
        Service.GetApplicationBrightnessTo();
        Step();
        Assert.Equal(shown, panel.Need<SetManager>().setLuminance!.Value);
    }

    private void SetUp()
    {
        _camera = new Node("Camera") { Tag = Camera.MainTag };
        _camera.Add<Camera>();
        // A position away from the origin lets the one-shot test tell a placed source from one
        // left at zero.
        _thing = new Node("Thing") { Position = new Vector3(4, 2, 0) };
        Scene.Instantiate(Assets.Load<Template>("AudioManager"));
    }
}
