namespace Lanternfall.World;

// Death, and the ways out of a game.
public sealed partial class MainManager
{
    private const int RepeatedCatchTip = 20065;

    /// <summary>Tips that fit any death, one of them at random.</summary>
    private static readonly int[] AnyDeathTips = [20068, 20069];

    /// <summary>The tip of a death that has one of its own.</summary>
    private static readonly Dictionary<ConstPara.DeathReson, int> DeathTips = new()
    {
        [ConstPara.DeathReson.battleKilled] = 20078,
        [ConstPara.DeathReson.caught] = 20070,
        [ConstPara.DeathReson.snuffed] = 20067,
        [ConstPara.DeathReson.bubbleMissed] = 20072,
        [ConstPara.DeathReson.turnedRound] = 20066,
        [ConstPara.DeathReson.trapped] = 20071,
        [ConstPara.DeathReson.seenHiding] = 20073,
        [ConstPara.DeathReson.maskSpent] = 20074,
    };

    /// <summary>The reason of the last death tip, and how many deaths in a row had it.</summary>
    [NotContent]
    public int currentReson = -1, sameDeathReson;

    /// <summary>The hint pages open when the game ended, for a restart to keep.</summary>
    private List<string> _hintPagesOpened = [];

    /// <summary>Chooses the tip of the death screen.</summary>
    public void cheackDeathReson(ConstPara.DeathReson reason)
    {
        int anyTip = AnyDeathTips[Dice.Range(0, AnyDeathTips.Length)];
        sameDeathReson = (int)reason == currentReson ? sameDeathReson + 1 : 1;
        currentReson = (int)reason;
        int tip = reason == ConstPara.DeathReson.sharkYao && sameDeathReson >= ConstPara.showDeathTipsCount
            ? RepeatedCatchTip
            : DeathTips.GetValueOrDefault(reason, anyTip);
        GameOverManager.Current?.deathTips?.Content = Texts.Get(tip);
    }

    public void BackToMainMeau()
    {
        StopPlaying();
        delInit();
        Interface?.GameUIUpdate(true);
        Interface?.Tutorials?.SetActive(false);
        Interface?.Tutorials?.Get<RowLayout>()?.Enabled = false;
        ResetPanels();
    }

    /// <summary>Ends the game after a death or before a load; the caller shows what follows.</summary>
    public void GameOver()
    {
        _hintPagesOpened = Records.HasGame ? [.. Records.Save.watchedADs.GetValueOrDefault(ConstPara.adAwardType.noteDetail, [])] : [];
        StopPlaying();
        ResetPanels();
        ScreenFade.Out();
        delInit();
    }

    /// <summary>
    /// Loads the last save again; one that cannot be read leads to the start menu, not to a world that is gone. The hint
    /// pages opened since it was written stay open: they are not the story's.
    /// </summary>
    public void ReStartGame()
    {
        if (Records.HasGame)
            GameOver();
        Canvas_Main.instance.LoadOrLeave(DataManager.Instance.LastLoadSaveName);
        if (Records.HasGame)
            _hintPagesOpened.ForEach(page => AdvertisingManager.Remember(ConstPara.adAwardType.noteDetail, page));
        _hintPagesOpened = [];
    }

    /// <summary>Tears the world down and drops the records.</summary>
    public void delInit()
    {
        StopPlayClock();
        isSaveWaiting = false;
        foreach (var overlay in Platform.Scene.FindAll<FirstPersonScene>(includeInactive: true).Where(room => room.isExtend))
            WithoutCamera(overlay.Node)?.DestroyNow();
        TutorialsManager.Current?.DelInit();
        BattleManager.Current?.Abort();
        WithoutCamera(Scene)?.DestroyNow();
        WithoutCamera(Player)?.DestroyNow();
        WithoutCamera(Boss)?.DestroyNow();
        traps.Clear();
        ClearPoints();
        sceneItems.Clear();
        extendScenes.Clear();
        DropPendingSteps();

        CameraManger.Current?.Release();
        WeatherManager.Current?.changeWeather(WeatherManager.weatherType.none, 0);
        weatherManager?.SetActive(false);
        foreach (var sound in CameraNode?.Children.Where(child => child.Name.Contains(FirstPersonScene.AmbientClip)) ?? [])
            sound.Destroy();
        ListenWithHero(false);
        if (Records.HasGame)
            FollowMoney(Records.Save, false);
        DataManager.Instance.DesInitGameData();
    }

    private void StopPlaying()
    {
        KeepWaitingSave();
        GameOverManager.Current?.OverdelInit();
        StageManager.Current?.desInit();
        if (Records.HasGame)
            CameraEffectsManager.Current?.changeEffect(ConstPara.cameraEffects.none);
        Node.PlaySound("click_passive");
        AudioManager.Current?.RecycleBGM();
        ListenWithHero(false);
    }

    private static void ResetPanels()
    {
        Interface?.CloseGamePanels();
        Interface?.IconBar?.SetActive(true);
        DialogueManager.Current?.clear();
        MapManager.Current?.Hide();
        AreaTransferManager.Current?.Hide();
        MoneyShopManager.Current?.PutAway();
    }

    /// <summary>Stops whatever would otherwise go on, and act, without records.</summary>
    private static void DropPendingSteps()
    {
        StageManager.Current?.stage = null;
        StageManager.Current?.endStage = null;
        GhostFlashManager.Current?.Abort();
        CartoonsManager.Current?.Abort();
        Platform.Scene.FindAll<QuestionAnsweringManager>().ForEach(question => question.Abort());
    }
}
