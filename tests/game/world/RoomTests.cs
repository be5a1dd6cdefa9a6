/*
 * Drives whole rooms through the world manager: each test begins a session from a short setup
 * string, changes rooms or runs a component, steps the engine and reads back the world and save
 * records. Together they cover what a room change must keep, such as the camera, the hero's last
 * place and the points of other rooms, and what it must drop, such as overlays. Some tests build a
 * lone node inside the running room instead, to check a single component.
 */
using Lanternfall.Data;
using Lanternfall.Player;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class RoomTests : WorldTest
{
    /// <summary>Getting into a refuge changes the room at once, with no fade in which to make the view from inside ready.</summary>
    [Theory]
    [InlineData("changeScene*1_80*1*true", true)]
    [InlineData("fade*In%changeScene*1_80*1*true%fadeImmediately*Out", false)]
    public void ReachingAPointMakesReadyTheRoomThatItOpensAtOnce(string list, bool isWanted)
    {
        Begin("1_90 role lmq");
        Row("8000", list);
        World.interactPoints["8000"].Init();
        List<string> wanted = [];
        void Note(Asset asset) => wanted.Add(asset.Name);
        // The event is static and outlives the test, so the handler is removed in the finally
        // block even when a step throws.
        Asset.Wanted += Note;
        try
        {
            World.Player!.Position = new Vector3(-10, 0, 0);
            Step(2);
        }
        finally
        {
            Asset.Wanted -= Note;
        }

        // The list that changes the room in its first step asks for Scene_1_80 as soon as the hero
        // is at the point. The one that fades first does not ask yet.
        Assert.Equal(isWanted, wanted.Contains("Scene_1_80"));
        // The hero has not used the point, so the room itself must be unchanged: just the asset
        // was asked for.
        Assert.Equal("Scene_1_90", World.SceneName);
    }

    [Fact]
    public void ClosingARoomUnregistersOnlyItsOwnPoints()
    {
        Begin("0_90 overlay 0_92");
        var door = World.interactPoints["900900"];
        // The twin sits in the overlay but carries an iid that is already registered. Closing the
        // overlay destroys it, and an unregister by key alone would take the door's entry with it.
        new Node("Twin", World.TopRoom).Add<InteractPoint>(twin => twin.iid = "900900").Init();
        World.TopRoom!.Need<FirstPersonScene>().desSelf();
        StepSeconds(1);
        Assert.Same(door, World.interactPoints["900900"]);
        // The overlay's own point has to be gone, which proves that closing did unregister
        // something.
        Assert.DoesNotContain("900903", World.interactPoints.Keys);
    }

    [Fact]
    public void AReplacementClosesTheOverlaysSparesTheCameraAndRemembersWhereTheHeroStood()
    {
        Begin("0_90");
        World.Player!.Position = new Vector3(-7, 0, 0);
        CameraManger.instance.CameraMove(World.Scene!, 2, 0.1f);
        StepSeconds(0.5f);
        // Confirms the setup: the camera now hangs inside the room that is about to be destroyed,
        // so it would go down with it unless it were moved out first.
        Assert.True(Camera.Main!.Node.IsWithin(World.Scene!));
        World.LoadScene("0_92", ConstPara.SceneType.firstPerson, true);
        World.LoadScene("0_93", ConstPara.SceneType.firstPerson, true);
        // Two overlays are open at this moment. Loading with false as the last argument replaces
        // the room beneath and must close both.
        World.LoadScene("0_91", ConstPara.SceneType.hor, false);
        Step(3);
        Assert.Empty(Save.extendSceneIDs);
        Assert.Empty(Scene.FindAll<FirstPersonScene>(includeInactive: true));
        Assert.NotNull(Camera.Main);

        World.LoadScene("0_90", ConstPara.SceneType.hor, false);
        // The place was noted when 0_91 replaced 0_90, so coming back puts the hero at -7 again
        // and not at the room's usual start.
        Assert.Equal(-7, World.Player.Position.X);
    }

    [Fact]
    public void ACheckPointSavesOnce()
    {
        Begin("0_99");
        var checkPoint = Build("""{ "CheckPoint": { "cid": "0_iid5" } }""").Need<CheckPoint>();
        checkPoint.Save();
        Assert.Equal("0_iid5", (string?)DataManager.Instance.ReadSlot(Save.saveName)["save"]!["checkPointID"]);
        // With the slot file deleted, a second write would show itself by bringing the file back.
        File.Delete(DataManager.SlotPath(Save.saveName));
        checkPoint.Save();
        Assert.False(File.Exists(DataManager.SlotPath(Save.saveName)));
    }

    [Theory]
    [InlineData(440, 1)]
    [InlineData(320, 1.5f)]
    public void OnlyTabletsScaleACloseUp(float dpi, float scale)
    {
        // The host has to be replaced before the node is built, since the restart brings up a new
        // engine with the given dpi. At 320 the offset of 1.5 becomes the scale in x and y; at 440
        // the scale stays 1.
        Restart(new HeadlessHost(Folder) { Dpi = dpi });
        var room = Build("""{ "FirstPersonSceneAdditive": { "addtiveOffset": 1.5 } }""");
        Step();
        Assert.Equal(new Vector3(scale, scale, 1), room.LocalScale);
    }

    [Fact]
    public void AFigureTurnsOnceAndANewWalkReplacesTheOld()
    {
        var figure = Build("""
            { "Skeleton": { "data": "elder" }, "SarnetAnimator": {}, "RoleManager": { "curentFaceDir": "left" } }
            """);
        var (role, puppet) = (figure.Need<RoleManager>(), figure.Need<Skeleton>());
        var ends = new List<float>();
        void Walk(float x) => role.RoleMove(new Vector3(x, 0, 0), "walk", 2, _ => ends.Add(x), null);

        Walk(2);
        StepSeconds(0.5f);
        Walk(4);
        StepSeconds(2);
        Walk(4.05f);
        // The walk to 2 was replaced after half a second, so its callback never ran. The walk to
        // 4.05 is only 0.05 long and ends at once, without a step of the engine and without moving
        // the figure, which is why the position below still reads 4.
        Assert.Equal([4, 4.05f], ends);
        Assert.Equal((4, -1, "walk"), (figure.Position.X, puppet.ScaleX, puppet.Current()?.Name));

        role.PlayCmd("move$3");
        Assert.Single(TakeFaults());
    }

    [Theory]
    [InlineData("lmq", true)]
    [InlineData("sxy", false)]
    public void OnlyZhaoMarksTheRoomsThatHeEntersOnTheMap(string role, bool marks)
    {
        Begin($"0_99 role {role}");
        string room = DataManager.Instance.getMapRoomIDBySceneName("Scene_0_90");
        // The room starts on the list of those not yet entered. For lmq, entering it moves the id
        // to the other list, once although the room is loaded twice, and 0_99 adds nothing. For
        // the other role both lists stay as they were.
        Hero.canNotIntoRoomIDs_lmq.Add(room);
        foreach (string id in (string[])["0_90", "0_90", "0_99"])
            World.LoadScene(id, ConstPara.SceneType.hor, false);

        Assert.Equal(marks ? [room] : [], Hero.entryedRoomIDs_lmq);
        Assert.Equal(marks ? [] : [room], Hero.canNotIntoRoomIDs_lmq);
    }

    [Fact]
    public void ASaveBringsBackItsWeatherFilterAndMusic()
    {
        Begin("2_96 chapter 0");
        // Saving comes last in the row, so that the slot already holds the weather, filter and
        // music when the game restarts from it.
        Row("1", "changeWeather*1*0.5%changeCamEffect*1%changeBGM*Ambient_6%saveData*true");
        World.additiveTriggerInteractivePoint("1");
        World.ReStartGame();
        Step(2);

        Assert.Equal((WeatherManager.weatherType.snow, "1"), (WeatherManager.instance.wType, Save.camEffect));
        Assert.Equal("Ambient_6", Camera.Main!.Node.FindSound("BGM")?.Clip?.Name);
    }

    [Fact]
    public void ACloseUpsOwnButtonsWinAGameAndLeadToAPlaceInAnotherRoom()
    {
        Begin("0_99 overlay 0_92");
        var stairs = Build("""{ "StaircaseManager": { "game": 8 }, "children": [{ "name": "CandlePowers" }] }""");
        var room = World.TopRoom!.Need<FirstPersonScene>();
        Assert.False(stairs.Child("CandlePowers").IsActive);

        room.quickFinishGame(8);
        // The win alone is not expected to show the candles; switching the staircase off and on
        // makes it look at the finished games again.
        stairs.SetActive(false);
        stairs.SetActive(true);
        Assert.True(stairs.Child("CandlePowers").IsActive);

        // The named place belongs to the room that is loaded next, so it has to be given before
        // LoadScene. It resolves to -20 in Scene_0_91.
        room.SetPlayerPos("From_0_90");
        room.LoadScene("0_91");
        StepSeconds(1);
        Assert.Equal(("Scene_0_91", -20), (World.SceneName, World.Player!.Position.X));
    }
}
