/*
 * Settles how a battle ends and takes the arena down. cheackGameOver and battleOver choose between
 * loss, kill and mere defeat, and runBattle handles flight. Results go into the player's records
 * before desBattleScene starts, because the room that it shows again makes its monsters read those
 * records in setMapShow. The routine runs on over several waits and branches on isWin, so that has
 * to be set before it is started.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

// Winning, losing and fleeing. The first outcome is final.
public sealed partial class BattleManager
{
    private const int DefeatSeconds = 400, GraceAfterFlight = 2;
    private const float PauseAfterWin = 1.5f, PauseOtherwise = 1;

    public void runBattle()
    {
        if (isBattleOver)
            return;
        (isBattleOver, isWin) = (true, false);
        // While this is above 0, Monster.OnTriggerEnter ignores the hero's touch.
        PlayerManager.instance.eofTime = GraceAfterFlight;
        Run(desBattleScene(isOpenOriginScene: true));
    }

    /// <summary>Spends one talisman for each monster.</summary>
    public void useMlf() => Records.Player.costItems_lmq[BattleItems.Talisman] -= monsters_all.Count;

    public void mieLinFuOver()
    {
        killMonsterResult();
        Run(desBattleScene(isOpenOriginScene: true));
    }

    public void notUseMlf()
    {
        defeatMonsterResult();
        Run(desBattleScene(isOpenOriginScene: true));
    }

    private static bool IsSmall(Monster monster) => monster.basicModle.type == monsterType.smallMonster;

    private void cheackGameOver()
    {
        if (!IsZhaoPlayed)
            return;
        // Tested before the monsters, so a hero who falls together with the last of them has lost.
        if (Records.Player.isDead())
        {
            (isBattleOver, isWin) = (true, false);
            Arena.PlayerDie();
            battleOver(false);
            return;
        }

        // Clears the dead from the front only: one that dies behind a living monster stays until
        // that one falls. monsters_all still holds them for the result.
        while (monsters.Count > 0 && monsters.GetAt(0).Value.hp.getValue() <= 0)
            monsters.RemoveAt(0);
        if (monsters.Count > 0)
            return;
        isBattleOver = isWin = true;
        battleOver(true);
    }

    private void battleOver(bool won)
    {
        if (!won)
        {
            // The map stays hidden under the game over, but with isWin false the routine still
            // gives back the used items.
            Run(desBattleScene(isOpenOriginScene: false));
            GameOverManager.instance.PlayOver(PlayerOver.foreword, DeathReson.battleKilled);
            return;
        }

        bool hasTalismans = BattleItems.Count(BattleItems.Talisman) >= monsters_all.Count;
        // With two monsters and two talismans, one small monster is enough for both to be killed;
        // with one talisman, only the first monster's type counts. No talisman is spent on this
        // path.
        if (hasTalismans ? monsters_all.Values.Any(IsSmall) : IsSmall(monsters_all.Values.First()))
            mieLinFuOver();
        else if (hasTalismans)
            Canvas_Main.instance.OpenSymbol();
        else
            notUseMlf();
    }

    private void killMonsterResult()
    {
        var player = Records.Player;
        // A monster already killed pays nothing again, but one that was only defeated before still
        // pays its killBp.
        foreach (var (id, monster) in monsters_all.Where(entry => !player.killedMonsters.Contains(entry.Key)))
        {
            player.bp_lmq.Add(monster.basicModle.killBp);
            player.killedMonsters.Add(id);
        }
    }

    private void defeatMonsterResult()
    {
        var player = Records.Player;
        foreach (var (id, monster) in monsters_all)
        {
            // The key decides, not the seconds left: an entry standing at 0 still bars a second
            // dropBp, though the time is set to 400 again.
            if (!player.defeatMonsters.ContainsKey(id))
                player.bp_lmq.Add(monster.basicModle.dropBp);
            player.defeatMonsters[id] = DefeatSeconds;
        }
    }

    private IEnumerator<Wait> desBattleScene(bool isOpenOriginScene)
    {
        yield return Wait.Seconds(isOpenOriginScene && isWin ? PauseAfterWin : PauseOtherwise);
        ScreenFade.In();
        yield return Wait.Seconds(ConstPara.instance.FadeTime);
        ScreenFade.Out();
        curBattleScene?.Destroy();
        curBattleCamera = null;
        Records.Save.gameMode = GameMode.explore;
        ThreeMatchGameManager.Current?.GameEnd();
        // Has to come before SaveWin, which checks whether battleOverDelegate has started a talk.
        if (isOpenOriginScene)
            ReturnToMap();
        if (isWin)
            SaveWin();
        else
            recoverCostedItems();
    }

    /// <summary>
    /// A talk that the win has started keeps the save for its own end: saved halfway, the beaten monster would stay beaten
    /// and the talk, which nothing else starts, would be lost to a player who quits during it.
    /// </summary>
    private static void SaveWin()
    {
        if (StageManager.IsPlaying)
            StageManager.instance.isAutoSave = true;
        else
            MainManager.instance.autoSaveData();
    }

    private void ReturnToMap()
    {
        AudioManager.instance.PauseBGM(true);
        ShowMap(true);
        if (Records.Save.extendSceneIDs.Count > 0)
            CloseOverlays();
        // Comes before the delegate is invoked, or a talk started there would be dropped at once.
        DropStage();
        GiveControlBack();
        battleOverDelegate?.Invoke([targetMonsters!.id, isWin]);
    }

    private static void CloseOverlays()
    {
        foreach (var closeUp in Scene.FindAll<FirstPersonScene>(includeInactive: true))
            closeUp.desExtend(needDes: true);
        Records.Save.extendSceneIDs.Clear();
        Records.Save.sceneType = SceneType.hor;
    }

    private void recoverCostedItems()
    {
        if (!IsZhaoPlayed)
            return;
        // With 3 left and 2 used, the count returns to 5. The list is then cleared so that a
        // second call adds nothing.
        foreach (var (id, count) in battleUsedCostItems)
            Records.Player.costItems_lmq[id] = BattleItems.Count(id) + count;
        battleUsedCostItems.Clear();
    }
}
