using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

/// <summary>Turns a map monster's touch into a battle, resolves the hits both ways and takes the arena down again.</summary>
public sealed partial class BattleManager : SceneWide<BattleManager>
{
    private const int FullHealth = 100, RelitShield = 60;

    /// <summary>Raised on the return to the map, with the monster's id and whether the battle was won.</summary>
    [NotContent] public MainManager.VoidFanction? battleOverDelegate;
    /// <summary>The monsters still standing.</summary>
    [NotContent] public OrderedDictionary<string, Monster> monsters = [];
    [NotContent] public readonly OrderedDictionary<string, Monster> monsters_all = [];
    [NotContent] public Monster? targetMonsters;
    /// <summary>The arenas, found by name.</summary>
    public Template[] battleScenes = [];
    [NotContent] public Node? curBattleScene;
    [NotContent] public Camera? curBattleCamera;
    /// <summary>What this battle has used up, by tool id; it comes back unless the battle is won.</summary>
    [NotContent] public readonly OrderedDictionary<string, int> battleUsedCostItems = [];
    [NotContent] public bool isBattleOver = true;
    [NotContent] public bool isWin;

    /// <summary>From a monster's strike until the arena has been taken down.</summary>
    public static bool IsOn => Records.HasGame && Records.Save.gameMode == GameMode.battle;

    private static bool IsZhaoPlayed => Records.Player.cRole == controlRole.lmq;

    private static ThreeMatchGameManager Arena => ThreeMatchGameManager.instance;

    public void startBattle(OrderedDictionary<string, Monster> ms)
    {
        MainManager.SetCursor(true, false);
        PlayerManager.instance.playerStopCtl(false);
        if (IsZhaoPlayed)
        {
            Records.Player.hp_lmq.setValue(FullHealth, true);
            if (Mask.stayShield.getValue() <= 0)
                Mask.stayShield.setValue(RelitShield, true);
        }

        battleUsedCostItems.Clear();
        monsters = ms;
        monsters_all.Clear();
        foreach (var (id, monster) in ms)
            monsters_all[id] = monster;
        targetMonsters = ms.Values.First();
        isBattleOver = isWin = false;
        AudioManager.instance.PauseBGM(false);
        DropStage();
        // The stage that took the camera can no longer give it back, and the room that it may ride on is hidden.
        CameraManger.Current?.Release();
        ClearScreen();

        if (ArenaFor(MainManager.instance.Scene!.Name) is { } template)
            OpenArena(template);
        else
            CallOff();
    }

    public void PrefetchArena() => ArenaFor(MainManager.instance.SceneName)?.Prefetch();

    public void reStartBattle()
    {
    }

    /// <summary>Drops a running battle without an outcome, when the game is left.</summary>
    public void Abort()
    {
        StopRoutines();
        isBattleOver = true;
        curBattleScene.OrNull()?.DestroyNow();
        curBattleCamera = null;
        DrawSymbolManager.Current?.Return();
    }

    protected override void OnFrame() => playerSkillCDCount();

    /// <summary>The row is not counted as played, so it can be started again.</summary>
    private static void DropStage()
    {
        if (!StageManager.IsPlaying)
            return;
        StageManager.instance.desInit();
        AudioManager.instance.setBgmVolum(false);
    }

    /// <summary>Closes whatever the player was reading when the monster struck, so that nothing covers the arena.</summary>
    private static void ClearScreen()
    {
        Canvas_Main.instance.CloseGamePanels();
        Canvas_Main.instance.IconBar.SetActive(true);
        MapManager.Current?.Hide();
    }

    private static void GiveControlBack()
    {
        PlayerManager.instance.playerStopCtl(true);
        Canvas_Main.instance.UpdateGameUI_Moblie(true);
    }

    private static void ShowMap(bool shown)
    {
        MainManager.instance.Player?.SetActive(shown);
        MainManager.instance.Scene?.SetActive(shown);
        Camera.Main?.Node.Get<AudioListener>()?.Enabled = !shown;

        // The arena fitted the weather to itself when it started.
        if (shown && MainManager.instance.Scene?.Get<SceneObj>() is { } room)
            WeatherManager.Current?.changeShowWhenChangeScene(room);
    }

    private Template? ArenaFor(string roomObject)
    {
        string room = roomObject.Replace(Scene.CloneSuffix, "");
        return battleScene_SceneName.Where(entry => entry.Value.Contains(room))
            .SelectMany(entry => battleScenes.Where(template => template.Name == entry.Key))
            .FirstOrDefault();
    }

    private void OpenArena(Template template)
    {
        curBattleScene = Scene.Instantiate(template, setUp: root => root.Position = Camera.Main!.Node.Position with { Z = 0 });
        curBattleScene.Need<ThreeMatchGameManager>().GameInit(monsters);
        curBattleCamera = curBattleScene.Child("P1/BKCamera").Need<Camera>();
        ShowMap(false);
    }

    /// <summary>There is nowhere to fight, so the hero is left as he was.</summary>
    private void CallOff()
    {
        Log.Info("查无此战斗场景存在");
        isBattleOver = true;
        Records.Save.gameMode = GameMode.explore;
        AudioManager.instance.PauseBGM(true);
        GiveControlBack();
    }
}
