namespace Lanternfall.World;

/// <summary>The root of a close-up: a room without the hero, in place of the base room or stacked over it.</summary>
public sealed partial class FirstPersonScene : SceneObj
{
    /// <summary>The room's own interface.</summary>
    public Canvas? hud;

    /// <summary>The room opens as an overlay.</summary>
    public bool isExtend;

    /// <summary>The room's id, as the save lists it among the open overlays.</summary>
    public string eid = "";

    /// <summary>The small game that lives here.</summary>
    public ConstPara.smallGame sgid = ConstPara.smallGame.none;

    /// <summary>It lies over a side-view room, so closing the last overlay brings the hero back.</summary>
    public bool isInHorScene;

    /// <summary>The icon bar stays.</summary>
    public bool isShowBackpack = true;

    /// <summary>The node at which the hero stands after <see cref="LoadScene"/>.</summary>
    public string targetPlayerPosTrans = "";

    /// <summary>Every point and scene item of the room, shown or not.</summary>
    [NotContent]
    public InteractPoint[] igs = [];

    [NotContent]
    public SceneItem[] si = [];

    /// <summary>The screen is fading, and the room will be gone or covered when it is black.</summary>
    public bool IsLeaving { get; private set; }

    public FirstPersonScene() => mode = ConstPara.SceneType.firstPerson;

    /// <summary>The back button: starts the leave row, or without one closes the room. It never cuts a stage short.</summary>
    public void Leave(string iid = "")
    {
        if (IsLeaving || StageManager.IsPlaying)
            return;
        if (iid == "")
            desSelf();
        else
            triggerInteractPoint(iid);
    }

    /// <summary>Closes the room behind a fade.</summary>
    public void desSelf()
    {
        if (IsLeaving)
            return;
        RemoveMarkers();
        BehindFade(() =>
        {
            Node.SetActive(false);
            Node.Destroy();
            if (!isExtend)
                return;
            desExtend(false);
            MainManager.instance.Uncover(isInHorScene);
        });
    }

    /// <summary>Takes an overlay out of the world's lists and, with <paramref name="needDes"/>, out of the scene.</summary>
    public void desExtend(bool needDes)
    {
        var world = MainManager.instance;
        Records.Save.extendSceneIDs.Remove(eid);
        world.extendScenes.Remove(Node);
        world.UnregisterRoom(Node);
        if (!needDes)
            return;
        Node.SetActive(false);
        world.Run(DestroyAFrameLater());
    }

    /// <summary>Goes to another room behind a fade.</summary>
    public void LoadScene(string sid)
    {
        if (IsLeaving)
            return;
        MainManager.instance.PrefetchRoom(sid);
        BehindFade(() => Enter(sid));
    }

    /// <summary>For a game that a command starts: the open room becomes that game's.</summary>
    public void SetSmallGame(ConstPara.smallGame game)
    {
        sgid = game;
        FitInterface(IsActive);
    }

    public void SetPlayerPos(string nodeName) => targetPlayerPosTrans = nodeName;

    public void triggerInteractPoint(string iid) => MainManager.instance.additiveTriggerInteractivePoint(iid);

    public void PlayAudio(string clip) => Camera.Main?.Node.PlaySound(clip);

    public void quickFinishGame(int game) => GameManager.instance.FinishGame(game, false);

    protected override void OnEnable()
    {
        MainManager.SetCursor(true, false);
        FitInterface(isShown: true);
        base.OnEnable();
    }

    protected override void OnStart()
    {
        mode = ConstPara.SceneType.firstPerson;
        igs = [.. Node.GetAllInChildren<InteractPoint>(includeInactive: true)];
        si = [.. Node.GetAllInChildren<SceneItem>(includeInactive: true)];
        if (specialPower == fpSceneSpecialPower.shehundeng)
            StartLampRoom();
        else
            MainManager.Current?.sheHunLightIsOn = false;
        base.OnStart();
    }

    protected override void OnDisable()
    {
        RemoveMarkers();
        FitInterface(isShown: false);
    }

    private static void RemoveMarkers() => Scene.FindAllWithTag(Tags.Marker).ForEach(marker => marker.Destroy());

    private void FitInterface(bool isShown)
    {
        if (Canvas_Main.Current is not { } ui)
            return;
        ui.IconBar?.SetActive(!isShown || isShowBackpack);
        if (sgid == ConstPara.smallGame.none)
            return;
        ui.playPanle?.Find("Bk")?.SetActive(!isShown);
        ui.MuYuBtn?.Node.SetActive(!isShown);
    }

    private void BehindFade(Action change)
    {
        IsLeaving = true;
        ScreenFade.Behind(() =>
        {
            IsLeaving = false;
            if (this.Exists())
                change();
        });
    }

    private void Enter(string sid)
    {
        var world = MainManager.instance;
        if (world.FindRoom(sid) is not { } template)
            return;
        if (template.Model.Get<FirstPersonScene>() is { } closeUp)
        {
            world.LoadScene(sid, ConstPara.SceneType.firstPerson, closeUp.isExtend);
            return;
        }

        world.LoadScene(sid, ConstPara.SceneType.hor, false);
        Canvas_Main.Current?.UpdateGameUI_Moblie(true);
        if (targetPlayerPosTrans == "")
            return;
        if (Scene.Find(targetPlayerPosTrans) is { } target)
            world.Player?.Position = target.Position;
        else
            Log.Info("查无目标点");
        targetPlayerPosTrans = "";
    }

    private IEnumerator<Wait> DestroyAFrameLater()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.NextFrame;
        Node.Destroy();
    }
}
