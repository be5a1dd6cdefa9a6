/*
 * Follows the game through chapter changes, failed and late loads, restarts and the return to the
 * menu. Most tests plant a game with Begin, replace a stage row with a short one and trigger it,
 * then step time to see what loads, what ends and what is left behind. TrialContent and
 * PlantedSave are used directly where the save must be loaded before the loader has started.
 */
using Lanternfall.Data;
using Lanternfall.Tools.Content;
using Lanternfall.Tools.Walkthroughs;
using Lanternfall.Ui;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class ChapterTests : WorldTest
{
    [Theory]
    [InlineData("0_99", "1", "1_99", false)]
    [InlineData("0_99", "3", "3_99", true)]
    [InlineData("3_99", "1", "1_99", true)]
    [InlineData("3_99", "3", "3_99", false)]
    public void AChapterChangeAdvancesItsStageExactlyOnce(string from, string chapter, string to, bool loads)
    {
        Begin(from);
        Row("1", $"exchangeChacpter*{chapter}%delay*5%changeScene*{to}*0*false");
        World.additiveTriggerInteractivePoint("1");
        Assert.Equal(loads, Canvas_Main.instance.loadingPanle.ActiveSelf);

        // After 2 seconds the loading is over but the row's 5-second delay still runs; after 6 the
        // room has changed. A chapter change that advanced the stage twice would skip the delay
        // and end too soon.
        StepSeconds(2);
        Assert.False(Canvas_Main.instance.loadingPanle.ActiveSelf);
        Assert.True(StageManager.IsPlaying);
        StepSeconds(4);
        Assert.False(StageManager.IsPlaying);
        Assert.Equal((chapter, "Scene_" + to), (Save.chacpter, World.SceneName));
        // The first character of the room's name is its chapter, so leaving 3_99 must log the
        // unloading of chacpter_3 once, and staying in the chapter must log none.
        Assert.Equal(loads ? 1 : 0, TimesLogged("卸载ab包：chacpter_" + from[0]));
    }

    [Fact]
    public void AChapterThatCannotLoadLeadsToTheMenuAndIsNotTakenForLoaded()
    {
        Begin("0_99");
        DataManager.Instance.LoadChacpterABData("9", false, false, true);
        StepSeconds(1);
        Assert.Contains("chacpter_9", Assert.Single(TakeFaults()));
        Assert.False(Records.HasGame);
        Assert.True(Canvas_Main.instance.loginPanle.ActiveSelf);
        Assert.False(Canvas_Main.instance.loadingPanle.ActiveSelf);

        // The failed load must not block the way back: a restart still has to reach the room of
        // chapter 0.
        World.ReStartGame();
        StepUntil(() => World.SceneName == "Scene_0_99");
    }

    [Fact]
    public void AGameContinuedBeforeTheLoaderHasReadItsManifestWaitsForIt()
    {
        TrialContent.Mount();
        GameApp.Boot();
        // A loader that starts late, as on a slow disk, has read no manifest when the player is already on the way in.
        var loader = Scene.FindFirst<Loading>()!.Node;
        loader.SetActive(false);
        StepUntil(() => DataManager.Instance.MaskBasicConfig.Count > 0);
        new PlantedSave(new Words(["0_99"])).Load();
        StepSeconds(1);
        // While the loader is off the player sees the loading screen and no room is built;
        // switching it on must be enough to finish the load.
        Assert.True(Canvas_Main.instance.loadingPanle.ActiveSelf);
        Assert.Null(World.Scene);

        loader.SetActive(true);
        StepUntil(() => World.Scene != null);
        Assert.Equal("Scene_0_99", World.SceneName);
        Assert.False(Canvas_Main.instance.loadingPanle.ActiveSelf);
    }

    [Fact]
    public void RestartingAndLeavingLeaveNothingBehind()
    {
        Begin("0_90 overlay 0_92");
        bool hookRan = false;
        Row("1", "delay*1%saveData*true");
        for (int round = 0; round < 3; round++)
        {
            World.additiveTriggerInteractivePoint("1");
            // The hook belongs to a stage that the restart on the next line discards, so it must
            // not run in later rounds or after the game is left.
            StageManager.instance.endStage += _ => hookRan = true;
            World.ReStartGame();
        }
        StepSeconds(3.5f);
        // One timer counts 3 in 3.5 seconds. Timers left running by the three restarts would push
        // the figure higher.
        Assert.Equal(3, Save.timeInt);
        Assert.Single(Scene.FindAll<FirstPersonScene>(includeInactive: true));

        World.extendScenes[0].Need<FirstPersonScene>().desSelf();
        World.BackToMainMeau();
        StepSeconds(2);
        Assert.Empty(Scene.FindAll<SceneObj>(includeInactive: true));
        Assert.Empty(Scene.FindAll<InteractPoint>(includeInactive: true));
        Assert.Null(World.Player);
        Assert.Null(World.playTimer);
        Assert.Null(StageManager.instance.endStage);
        Assert.False(hookRan);
        Assert.Same(Camera.Main!.Node, AudioListener.Current!.Node);
    }

    [Fact]
    public void TheLoaderBuildsALevelAndAllowsNoSecondLoader()
    {
        Begin("3_99");
        var second = Build("""{ "Loading": {} }""");
        bool loaded = false;
        Loading.instance.Run(Loading.instance.InitializeLevelAsync("chacpter_3", "manager_3", true, () => loaded = true));
        StepUntil(() => loaded);
        Assert.NotNull(Scene.FindFirst<BranchManager>());
        Assert.NotNull(World.Scene);
        // The extra Loading has to go, while the one held in Loading.instance builds the level.
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void TheGhostFlashFollowsTheDeadLampsLineAndEndsWithTheGame()
    {
        Begin("2_90 role lmq save.shehunLightCurentPower 1");
        // With one point of power the lamp soon dies and row 287 plays; cutting it to 0.2 seconds
        // brings the Talisman on quickly.
        Row("287", "delay*0.2");
        StepUntil(() => Scene.Find("Talisman") != null);
        World.BackToMainMeau();
        // A full minute passes in the menu, so a countdown that outlived the game would have time
        // to log the death.
        StepSeconds(60);

        Assert.Null(Scene.Find("Talisman"));
        Assert.Equal(0, TimesLogged("你死了"));
    }
}
