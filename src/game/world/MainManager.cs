namespace Lanternfall.World;

/// <summary>The world controller: it owns the rooms, the hero, the live interaction points and the play clock.</summary>
public sealed partial class MainManager : SceneWide<MainManager>
{
    /// <summary>The game's general callback. A hook with nothing to pass is raised with a null list.</summary>
    public delegate void VoidFanction(params object[] args);

    public Template PlayerPrefab = null!, BossPrefab = null!, TrapPrefab = null!;

    /// <summary>The node of the weather service, which is off between games.</summary>
    public Node? weatherManager;

    /// <summary>The television's ordinary picture and its programme.</summary>
    public VideoClip[] clips = [];

    /// <summary>The solid scenes of the small games: the tilt maze, the pinball table and the drum maze.</summary>
    public List<Template> smallGameScenePrefab = [];

    /// <summary>The hero, made by the first room that is entered.</summary>
    [NotContent]
    public Node? Player { get => field.OrNull(); set; }

    [NotContent]
    public Node? Boss { get => field.OrNull(); set; }

    public TimerManager gameTimeManager { get; } = new();

    private static Canvas_Main? Interface => Canvas_Main.Current;

    public static Node? CameraNode => Camera.Main?.Node;

    /// <summary>Starts the world once the chapter's content is ready. A chapter change within a game needs no data.</summary>
    public void Init(bool isNewGame, bool isNeedInitData)
    {
        if (isNeedInitData)
        {
            StartPlayClock();
            Interface?.GameUIUpdate(false);
            FollowLampOil();
        }

        // The opening ends by calling InitScene.
        if (isNewGame)
            Interface?.PlayAnim("GameStart");
        else
            InitScene(isNeedInitData);
    }

    /// <summary>Builds the world from the save record.</summary>
    public void InitScene(bool isNeedInitData)
    {
        var save = Records.Save;
        string[] overlays = [.. save.extendSceneIDs];
        LoadScene(save.sceneID, save.sceneType, false);
        foreach (string overlay in overlays)
            LoadScene(overlay, ConstPara.SceneType.firstPerson, true);

        weatherManager?.SetActive(true);
        if (new Fields(save.weatherData) is { Count: > 1 } weather)
            WeatherManager.Current?.changeWeather((WeatherManager.weatherType)weather.Int(0), weather.Float(1));
        int filter = save.camEffect == "" ? 0 : Packed.Int(save.camEffect);
        CameraEffectsManager.Current?.changeEffect((ConstPara.cameraEffects)filter);
        AudioManager.Current?.PlayBGM(save.BGM);
        if (isNeedInitData)
            FollowMoney(save, true);
    }

    /// <summary>
    /// Saves the game; one asked for while a foe could reach the hero waits until none can, and one asked for as he comes into a
    /// room where the boss shows waits until he stands at his arrival.
    /// </summary>
    public void autoSaveData()
    {
        // The caller has just moved the check point on; a file written meanwhile by a changed option must place the hero there.
        KeepHeroPlace();
        if (IsHeroInDanger || IsArriving)
            isSaveWaiting = true;
        else
            WriteSave();
    }

    /// <summary>Saves the game at once, as the player asks in the settings.</summary>
    public void WriteSave()
    {
        isSaveWaiting = false;
        KeepHeroPlace();
        // The stage that asked for the save must still end.
        if (Canvas_Main.TrySave(() => DataManager.Instance.SavePlayerData(Records.Save.saveName)))
            Interface?.OpenSaveTips();
    }

    private void KeepHeroPlace()
    {
        if (Player != null)
            Records.Save.SetPlayerPos(Player.Position);
    }

    protected override void OnFrame()
    {
        gameTimeManager.passTime(Time.Delta);
        WriteWaitingSave();
        ClickEventCheack();
        ProEvent();
        if (Player?.Get<PlayerManager>() is not { } hero)
            return;
        hero.PhysicalPowerAdd();
        hero.PhysicalPowerReduce();
        hero.UseMask();
        hero.WearMaskCD();
        hero.KeepMaskGaugeOnScreen();
    }

    private static void FollowMoney(SaveModle save, bool follow)
    {
        if (Interface is not { } ui)
            return;
        Set(save.daoCurrency, ui.OpenMoneyHint_dao);
        Set(save.tongCurrency, ui.OpenMoneyHint_tong);
        Set(save.oldDianCurrency, ui.OpenMoneyHint_oldDian);
        Set(save.newDianCurrency, ui.OpenMoneyHint_newDian);

        void Set(BaseAttribute<float> purse, BaseAttribute<float>.updateWithLastHandler line)
        {
            purse.updateWithLast -= line;
            if (follow)
                purse.updateWithLast += line;
        }
    }

    private static void Hint(int text) => Interface?.OpenHintLine(Texts.Plain(text), "");

    private static void ContinueStage()
    {
        if (StageManager.IsPlaying)
            StageManager.instance.PlayNextCmd();
    }
}
