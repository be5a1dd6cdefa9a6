namespace Lanternfall.World;

// Who and what waits in a side-view room: the boss, the traps and the figures.
public sealed partial class MainManager
{
    private const float HiddenBossStay = 90;
    private const int ShortestBossStay = 45, LongestBossStay = 69, BossOdds = 11, BossDraw = 3;

    /// <summary>From the hero: a spawn within the first moves to the second; a roll lies between the last two.</summary>
    private const float BossTooNear = 5, BossDistance = 10, BossFarthest = 20;

    /// <summary>The room that a trap leaves to the walls, to a point, and on either side of another trap.</summary>
    private const float TrapToWall = 4, TrapToPoint = 2, TrapGapLeft = 5, TrapGapRight = 3;

    /// <summary>
    /// The farthest that a strike can reach from its trap, and half the hero's width. Traps are laid anew as a close-up
    /// closes and as the hero comes through a door, and one laid under him would spring before the player could see it or
    /// take a step.
    /// </summary>
    private const float TrapToHero = 3.5f;

    private const string LastChapter = "4";

    /// <summary>The traps of the current room.</summary>
    [NotContent]
    public readonly List<Node> traps = [];

    /// <summary>Chapters 3 and 4, which have figures and a story clock.</summary>
    private static bool IsTownChapter => Records.Save.chacpter is "3" or LastChapter;

    /// <summary>Whether the story has let the boss, and his traps, into this room.</summary>
    private bool IsBossGateOpen => SceneName switch
    {
        "Scene_1_2" => Records.Player.HasFinished("151", "0"),
        "Scene_1_3" => Records.Player.HasFinished("187", "0"),
        "Scene_3_16" when Records.Save.chacpter == LastChapter => Records.Player.HasFinished("569", "0"),
        _ => true,
    };

    /// <summary>Shows or hides the boss. A <paramref name="stillTime"/> of 0 is drawn anew at every showing.</summary>
    public void UpdateBoss(float x, float y, float z, bool isActive, bool isStillActive, float stillTime) =>
        UpdateBoss(new Vector3(x, y, z), isActive, isStillActive, stillTime);

    /// <inheritdoc cref="UpdateBoss(float, float, float, bool, bool, float)"/>
    public void UpdateBoss(Vector3 spawn, bool isActive, bool isStillActive, float stillTime)
    {
        foreach (var point in interactPoints.Values.Where(point => point.Node.ActiveSelf).ToList())
            point.sealPoint(isActive);
        if (Player != null && MathF.Abs(Player.Position.X - spawn.X) < BossTooNear)
            spawn = new Vector3(Player.Position.X + BossDistance, 0, 0);

        if (isActive)
            ShowBoss(spawn, isStillActive, stillTime);
        else
            HideBoss();
    }

    public void cheacksSpawnBoss_SpMap()
    {
        if (Records.Save.isShowBoss || !ConstPara.spawnBossSpMapName.Contains(SceneName) || !IsBossGateOpen)
            return;
        bool stays = Records.Save.chacpter == LastChapter;
        if (!stays && Dice.Range(0, BossOdds) != BossDraw)
            return;

        UpdateBoss(BossPlaceFrom(PlayerManager.instance), BossManager.EyeHeight, 0, true, stays, 0);
        autoSaveData();
    }

    /// <summary>The room's middle, or, where that lies within <see cref="BossDistance"/> of the hero, a draw that does not.</summary>
    private static float BossPlaceFrom(PlayerManager hero)
    {
        float heroX = hero.Node.Position.X;
        float x = hero.calSceneMidPosX();
        while (MathF.Abs(x - heroX) < BossDistance)
            x = heroX + Dice.Range(-BossFarthest, BossFarthest);
        return x;
    }

    public void cheackSpawnTrap_SpMap()
    {
        if (!ConstPara.spawnTrapSpMapName.Contains(SceneName) || !IsBossGateOpen)
            return;
        traps.ForEach(trap => trap.Destroy());
        traps.Clear();

        if (PlayerManager.instance is not { LeftConfine: { } left, RightConfine: { } right })
            return;
        for (int draws = Dice.Range(1, 3); draws > 0; draws--)
        {
            float x = Dice.Range(left.Position.X + TrapToWall, right.Position.X - TrapToWall);
            if (!IsFreeForTrap(x))
                continue;
            traps.Add(Platform.Scene.Instantiate(TrapPrefab, Scene));
            traps[^1].Position = new Vector3(x, 0, 0);
        }
    }

    public void checkSpawnNpc() => Platform.Scene.FindAll<NpcPoint>(includeInactive: true).ForEach(figure => figure.updateShow());

    public bool isCanTakeMask() => !ConstPara.cannotTakeMaskMapName.Contains(SceneName);

    /// <summary>Opens a figure's dialogue behind a fade, and lets the stage go on.</summary>
    public void fadeInOut_NpcPanle(string id) => ScreenFade.Behind(() =>
    {
        if (string.IsNullOrEmpty(id))
            return;
        DialogueManager.instance.NPCDialogue(id);
        ContinueStage();
    });

    private bool IsFreeForTrap(float x) =>
        !interactPoints.Values.Any(point => MathF.Abs(point.Node.Position.X - x) < TrapToPoint)
        && !(PlayerManager.Current is { } hero && MathF.Abs(hero.Node.Position.X - x) < TrapToHero)
        && !traps.Exists(trap => x > trap.Position.X - TrapGapLeft && x < trap.Position.X + TrapGapRight);

    private void ShowBoss(Vector3 spawn, bool isStillActive, float stillTime)
    {
        Boss ??= Platform.Scene.Instantiate(BossPrefab);
        Boss.KillTweens();
        Boss.Position = spawn;
        Boss.SetActive(true);
        var save = Records.Save;
        (save.isShowBoss, save.isBossStillActive, save.bossStillTime, save.bossPos) = (true, isStillActive, stillTime, spawn);

        var boss = Boss.Need<BossManager>();
        boss.stillTime = stillTime == 0 ? Dice.Range(ShortestBossStay, LongestBossStay + 1) : stillTime;
        boss.changeState(BossManager.BossState.idle);
        boss.setBossShowUpState(true);
        boss.playEffect("ShowUp");
    }

    private void HideBoss()
    {
        var save = Records.Save;
        (save.isShowBoss, save.isBossStillActive, save.bossPos) = (false, false, Vector3.Zero);
        Boss?.SetActive(false);
        GiveInteractBack();
        CameraEffectsManager.Current?.changeEffect(ConstPara.cameraEffects.none);
    }

    /// <summary>
    /// On phones a tower lends itself the interact button while the hero stands at it with the boss about; this gives the
    /// button back to the hero, and it offers nothing again until he reaches a point.
    /// </summary>
    public void GiveInteractBack()
    {
        if (!App.IsPhone || PlayerManager.Current is not { } hero || Interface?.PlayerInteractive is not { } button)
            return;
        if (!hero.curInteractModle.Exists())
            button.Interactable = false;
        button.Click.Clear();
        button.Click.Add(hero.ButInteractive);
    }

    /// <summary>The boss follows the hero through a door, and comes back with a loaded game.</summary>
    private void BringBossAlong()
    {
        var save = Records.Save;
        if (Boss == null)
        {
            Boss = Platform.Scene.Instantiate(BossPrefab);
            if (save.isShowBoss && save.bossPos == Vector3.Zero)
                save.bossPos = new Vector3(BossDistance, 0, 0);
            if (save.isShowBoss)
                UpdateBoss(BossComesBackAt(save.bossPos), true, save.isBossStillActive, save.bossStillTime);
            else
                Boss.SetActive(false);
        }
        else if (Boss.ActiveSelf)
            Boss.Need<BossManager>().setBossShowUpState(true);
        else
            UpdateBoss(BossDistance, 0, 0, false, false, HiddenBossStay);
    }

    private void LetBossSeeHeroAgain()
    {
        // A game that was saved in a close-up has not made its boss yet.
        if (Boss == null)
            BringBossAlong();
        else if (Boss.ActiveSelf)
        {
            var boss = Boss.Need<BossManager>();
            boss.setBossShowUpState(true);
            boss.setPlayerInOutRefuge(false, 0);
        }
        else
            UpdateBoss(Vector3.Zero, false, false, HiddenBossStay);
    }

    /// <summary>
    /// Settles the dangers of a room just entered once the frame's work is done. A door's stage, a ride or a close-up's way
    /// out sets the hero down at his arrival only after the room has changed, and neither the boss whom the entry has just
    /// shown nor a trap may lie in reach of that place. The saves asked for meanwhile wait for this.
    /// </summary>
    private IEnumerator<Wait> SettleOnceArrived(Node? room, bool isBossNew)
    {
        yield return Wait.EndOfFrame;
        if (room == null || Scene != room)
            yield break;
        if (isBossNew)
            KeepNewBossClearOfHero();
        cheackSpawnTrap_SpMap();
    }

    /// <summary>Draws the boss's place again from where the hero has come in, should he stand nearer than the roll allows.</summary>
    private void KeepNewBossClearOfHero()
    {
        if (Boss is not { ActiveSelf: true } boss || PlayerManager.Current is not { } hero
            || MathF.Abs(boss.Position.X - hero.Node.Position.X) >= BossDistance)
            return;
        boss.Position = boss.Position with { X = BossPlaceFrom(hero) };
        Records.Save.bossPos = boss.Position;
    }

    private void RollDangers()
    {
        cheacksSpawnBoss_SpMap();
        cheackSpawnTrap_SpMap();
    }

    private void RefreshFigures()
    {
        if (IsTownChapter)
            checkSpawnNpc();
    }
}
