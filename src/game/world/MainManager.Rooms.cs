namespace Lanternfall.World;

// Room changes, and the overlays stacked over the base room.
public sealed partial class MainManager
{
    private const int EntryGraceSeconds = 2;

    /// <summary>
    /// Said when the boss comes back as a close-up closes: where he stays, only that he is back; otherwise what sends him off,
    /// since nothing on the screen counts down his stay.
    /// </summary>
    private const string BossBackToStayText = "108203", BossBackText = "108204";

    /// <summary>The overlays, oldest first. Only the last is active.</summary>
    [NotContent]
    public readonly List<Node> extendScenes = [];

    /// <summary>The current base room.</summary>
    [NotContent]
    public Node? Scene { get => field.OrNull(); set; }

    /// <summary>The name of the base room's template; empty without a room.</summary>
    public string SceneName => Scene?.Name.Replace(Platform.Scene.CloneSuffix, "") ?? "";

    /// <summary>The room that the player sees.</summary>
    public Node? TopRoom => extendScenes.Count > 0 ? extendScenes[^1] : Scene;

    public Template? getSceneByName(string name) => Scenes.Find(room => room.Name == name);

    /// <summary>Has a room's pictures made ready while the screen fades.</summary>
    public void PrefetchRoom(string sid) => getSceneByName("Scene_" + sid)?.Prefetch();

    /// <summary>Replaces the base room with room <paramref name="sid"/>, or stacks that room over it.</summary>
    public void LoadScene(string sid, ConstPara.SceneType gameMode, bool isExtend)
    {
        SetCursor(true, false);
        if (FindRoom(sid) is not { } template)
            return;

        Records.Save.sceneType = gameMode;
        if (isExtend)
            OpenOverlay(sid, template);
        else
            ReplaceBaseRoom(sid, template);

        BindPoints();
        if (gameMode == ConstPara.SceneType.hor && !isExtend)
        {
            BringBossAlong();
            GiveEntryGrace();
            if (Records.Save.extendSceneIDs.Count == 0)
            {
                bool wasBossShown = Records.Save.isShowBoss;
                _arrivalFrame = Time.Frame;
                cheacksSpawnBoss_SpMap();
                bool isBossNew = !wasBossShown && Records.Save.isShowBoss;
                if (!isBossNew)
                    _arrivalFrame = -1;
                Run(SettleOnceArrived(Scene, isBossNew));
            }
            RefreshFigures();
        }
        Interface?.CmdPlayerHUD_image(false, "");
    }

    /// <summary>The template of a room id; a missing one is logged.</summary>
    public Template? FindRoom(string sid)
    {
        var template = getSceneByName("Scene_" + sid);
        if (template == null)
            Log.Info("查无此场景");
        return template;
    }

    /// <summary>Shows what lay under an overlay that has just closed.</summary>
    public void Uncover(bool isInHorScene)
    {
        TopRoom?.SetActive(true);
        if (extendScenes.Count > 0 || !isInHorScene)
            return;

        Player?.SetActive(true);
        Records.Save.sceneType = ConstPara.SceneType.hor;
        PlayerManager.Current?.playerStopCtl(true);
        LetBossSeeHeroAgain();
        ListenWithHero(true);
        if (Scene?.Get<SceneObj>() is { } room)
            WeatherManager.Current?.changeShowWhenChangeScene(room);
        bool wasBossShown = Records.Save.isShowBoss;
        RollDangers();
        // He is back, and his seals with him, the moment the player looks up from a close-up: say so, or it looks like a fault.
        if (!wasBossShown && Records.Save.isShowBoss)
            Interface?.OpenHintLine(Texts.Get(Records.Save.isBossStillActive ? BossBackToStayText : BossBackText), "");
        RefreshFigures();
        Interface?.UpdateGameUI_Moblie(true);
    }

    private void OpenOverlay(string sid, Template template)
    {
        // What is covered goes first, or its leaving would undo what the new room sets up in the interface.
        WithoutCamera(TopRoom)?.SetActive(false);
        WithoutCamera(Player)?.SetActive(false);
        Scene?.SetActive(false);
        Boss?.Need<BossManager>().setBossShowUpState(false);
        extendScenes.Add(Platform.Scene.Instantiate(template, setUp: FaceCamera));
        ListenWithHero(false);
        if (!Records.Save.extendSceneIDs.Contains(sid))
            Records.Save.extendSceneIDs.Add(sid);
    }

    private void ReplaceBaseRoom(string sid, Template template)
    {
        var save = Records.Save;
        if (Player != null && Scene?.Get<SceneObj>() is { mode: ConstPara.SceneType.hor })
            save.allSceneLastPos[save.sceneID] = Player.Position;

        ClearPoints();
        foreach (var overlay in extendScenes.ToList())
            overlay.Get<FirstPersonScene>()?.desExtend(true);
        extendScenes.Clear();
        WithoutCamera(Scene)?.DestroyNow();

        bool isSideView = template.Model.Need<SceneObj>().mode == ConstPara.SceneType.hor;
        Scene = Platform.Scene.Instantiate(template, setUp: isSideView ? null : FaceCamera);
        Player ??= Platform.Scene.Instantiate(PlayerPrefab);
        Player.SetActive(isSideView);
        ListenWithHero(isSideView);
        if (isSideView)
            PlaceHero(sid, Scene, Player.Need<PlayerManager>());
        save.sceneID = sid;
    }

    private void PlaceHero(string sid, Node room, PlayerManager hero)
    {
        Records.Save.gameMode = ConstPara.GameMode.explore;
        hero.ConfineTransform(room);
        hero.Node.Position = Records.Save.GetPlayerPos(sid);
        hero.CutCameraHere();
        hero.PlayerFlipX(true);
        hero.playerStopCtl(true);
        hero.controllerLight(!ConstPara.sceneNoPlayerLights.Contains(SceneName));
        MarkOnMap(DataManager.Instance.getMapRoomIDBySceneName(SceneName));
    }

    private static void MarkOnMap(string mapRoom)
    {
        var player = Records.Player;
        if (player.cRole != ConstPara.controlRole.lmq)
            return;
        player.curMapRoomID_lmq = mapRoom;
        if (mapRoom == MapModle.NoRoom)
            return;
        player.canNotIntoRoomIDs_lmq.Remove(mapRoom);
        if (!player.entryedRoomIDs_lmq.Contains(mapRoom))
            player.entryedRoomIDs_lmq.Add(mapRoom);
    }

    private static void BindPoints()
    {
        foreach (var node in Platform.Scene.FindAllWithTag(Tags.Point))
        {
            if (node.Get<InteractPoint>() is { isInited: false } point)
                point.Init();
            else
                Log.Info("交互点缺少赋值");
        }
    }

    private static void GiveEntryGrace()
    {
        PlayerManager.Current?.eofTime = (AdvertisingManager.Current?.adPlayerEofTime ?? 0) + EntryGraceSeconds;
        AdvertisingManager.Current?.adPlayerEofTime = 0;
    }

    private void ListenWithHero(bool withHero)
    {
        Player?.GetInChildren<AudioListener>(includeInactive: true)?.Enabled = withHero;
        CameraNode?.Get<AudioListener>()?.Enabled = !withHero;
    }

    private static void FaceCamera(Node room) => room.Position = (CameraNode?.Position ?? Vector3.Zero) with { Z = 0 };

    /// <summary>Takes the camera off a room or a figure that is about to be hidden or destroyed, should it ride on it.</summary>
    private static Node? WithoutCamera(Node? node)
    {
        if (node != null)
            CameraManger.Current?.ReleaseFrom(node);
        return node;
    }
}
