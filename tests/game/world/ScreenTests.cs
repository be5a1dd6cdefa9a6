/*
 * Checks full-screen pieces one at a time on nodes built from JSON, with no room loaded: cut
 * scenes, death screens, an ending video, flickering faces, rain on glass and the start menu. Each
 * test builds the component with the nodes it refers to by name, calls it or lets time pass, and
 * looks at which nodes are active and what they show. Time moves only through the step helpers, so
 * the waits are exact.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class ScreenTests : EngineTest
{
    [Fact]
    public void ACutSceneBeyondTheLastShowsNothing()
    {
        var holder = Build("""{ "CartoonsManager": {}, "children": [{ "active": false }] }""");
        // There is one child, at index 0, so index 1 is just past the end. The call must neither
        // throw nor show the child that does exist.
        CartoonsManager.instance.GetCartoon(1);
        Assert.False(holder.Children[0].ActiveSelf);
    }

    [Theory]
    [InlineData(ConstPara.PlayerOver.boss, "boss_0 boss_1")]
    [InlineData(ConstPara.PlayerOver.monster, "monster_0 monster_1 monster_2 monster_3")]
    [InlineData(ConstPara.PlayerOver.foreword, "foreword_0 foreword_1")]
    [InlineData(ConstPara.PlayerOver.chapter_two, "chapter_two_0")]
    public void EveryVariantOfADeathIsDrawnAndExists(ConstPara.PlayerOver cause, string variants)
    {
        var deaths = Scene.Instantiate(Assets.Load<Template>("Deaths")).Need<GameOverManager>();
        // With at most four variants, 200 draws make it practically certain that each turns up: an
        // even draw misses a given one with a chance of 0.75 to the power of 200. Sorting makes
        // the order of the draws irrelevant.
        var drawn = Enumerable.Range(0, 200).Select(_ => deaths.GetOverName(cause)).Distinct().Order().ToList();
        Assert.Equal(variants.Split(' '), drawn);
        // On two booleans != is an exclusive or: a name must exist as an animation or as a clip,
        // but not as both.
        Assert.All(drawn, name => Assert.True(deaths.ContainsAnim(name) != deaths.ContainsClip(name)));
    }

    [Fact]
    public void AnEndingWhoseVideoFailsIsOverAllTheSame()
    {
        Build("""{ "StageManager": {} }""");
        var ending = Build("""{ "VideoPlayer": {}, "ProVersionEnding": { "player": "." } }""");
        ending.Need<VideoPlayer>().Play();
        StepSeconds(1);
        // The player has no clip, so playing it logs one fault. The ending must still switch
        // itself off, or the game would hang on it.
        Assert.Single(TakeFaults());
        Assert.False(ending.ActiveSelf);
    }

    [Fact]
    public void AFlickerGoesRoundUntilItIsStopped()
    {
        // The repeated child expands to three inactive nodes named 0, 1 and 2.
        var holder = Build("""{ "FrightenManager": {}, "children": [{ "name": "{i}", "repeat": 3, "active": false }] }""");
        List<Node> faces = [.. holder.Children];
        FrightenManager.instance.Flicker(faces, 0.3f);
        // Half an interval of offset puts the checks at 0.45, 0.75, 1.05 and 1.35 s, in the middle
        // of each 0.3 s turn, where rounding of frames cannot change which face is on.
        StepSeconds(0.15f);
        foreach (string expected in new[] { "0", "1", "2", "0" })
        {
            StepSeconds(0.3f);
            Assert.Equal(expected, Assert.Single(faces, face => face.ActiveSelf).Name);
        }
        FrightenManager.instance.StopFlicker(faces);
        StepSeconds(1);
        Assert.DoesNotContain(faces, face => face.ActiveSelf);
    }

    [Fact]
    public void TheGlassNeverHoldsTooManyDropsAndDriesAfterTheRain()
    {
        var carriage = Build("""
            { "CarriageManager": { "StorageGrid": "Glass", "RearviewMirror": "Boy", "Ghost": "Boy", "Grove": ".",
                                   "Raindrops": "Glass", "RaindropParfad": "taxiRaindrop", "RaindropCount": 3,
                                   "DrippageTime": 0.1 },
              "children": [{ "name": "Boy", "Sprite": {} }, { "name": "Glass", "UiRect": { "size": [8, 2] } }] }
            """).Need<CarriageManager>();
        // This collection is fetched once and read again below, so it has to be the live list of
        // children and not a copy.
        var drops = carriage.Raindrops.Node.Children;
        carriage.Rain();
        for (int frame = 0; frame < 300; frame++)
        {
            Step();
            // Checked on each frame, because a limit that is passed for a moment and then restored
            // would escape a check at the end.
            Assert.InRange(drops.Count, 0, 3);
        }
        Assert.NotEmpty(drops);
        carriage.StopRain();
        StepSeconds(1.2f);
        Assert.Empty(drops);
    }

    [Theory]
    [InlineData(RunningPlatform.Windows, 60, false)]
    [InlineData(RunningPlatform.iPhone, 72, true)]
    public void TheStartMenuFitsItsPlatform(RunningPlatform platform, int fontSize, bool isPhone)
    {
        // The platform is set before the menu is built, so that the menu finds it when it starts.
        Restart(platform);
        var menu = Build("""
            { "StartGameChange": { "Video": "Back", "textures": "title_river", "TextChangeObjects": "Label",
                                   "FCM": "Badge", "sprites": "title_badge_*", "FCMpanle": ["Label", "Badge"] },
              "children": [{ "name": "Back", "Image": {}, "VideoPlayer": { "clip": "title_backdrop" } },
                           { "name": "Label", "Text": {} }, { "name": "Badge", "Image": {} }] }
            """).Need<StartGameChange>();
        Step();
        var backdrop = menu.Video.Node.Need<Image>();
        Assert.Equal(fontSize, menu.TextChangeObjects[0].FontSize);
        // Each comparison must equal isPhone: a phone gets the still texture and the second badge,
        // while Windows gets neither.
        Assert.Equal((isPhone, isPhone), (backdrop.Picture == menu.textures[0], menu.FCM.Picture == menu.sprites[1]));
        Assert.Equal(!isPhone, menu.FCMpanle[0].ActiveSelf);

        // Once the video is ready its render target replaces whatever the backdrop showed, on a
        // phone as well.
        menu.OnVideoReady(menu.Video);
        Assert.Same(menu.Video.Target, backdrop.Picture);
    }
}
