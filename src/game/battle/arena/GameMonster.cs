/*
 * Moves and animates one arena monster from its set-up to its death. MonsterInit must come first,
 * since Row and the frame update read Monster. Tween and clip callbacks lead from one state to the
 * next: a walk ends in MonsterBide, a push in MonsterGetHurt, and the hurt clip in a new walk or
 * the wind-up pose. OnFrame starts skills and ends a slow-down.
 */
namespace Lanternfall.Battle;

/// <summary>A monster in the arena: it walks into range, uses its skills and reacts to the hero's weapons.</summary>
public sealed partial class GameMonster : Component
{
    /// <summary>The layer of the collider that stops beams and projectiles.</summary>
    public const string Layer = "BattleMonster";

    private const string MothMother = "1", AshHound = "7";
    /// <summary>No push takes it beyond this local x.</summary>
    private const float FarthestBack = 2;

    [NotContent] public string Mid = "";
    [NotContent] public Monster Monster = null!;
    public Skeleton skeleton = null!;
    /// <summary>Units a second: now, and when nothing slows it.</summary>
    [NotContent] public float MonsterSpeed, Speed;
    [NotContent] public Tween? moveTween;
    /// <summary>It is slowed, for so many seconds more.</summary>
    [NotContent] public bool isCut;
    [NotContent] public float CutTime;
    /// <summary>
    /// Also set when the arena is cleared, so it marks a monster that has stopped acting, not only
    /// a dead one.
    /// </summary>
    [NotContent] public bool isDie;

    private Tween? _push;

    /// <summary>Where shots are aimed.</summary>
    public Vector3 Heart => skeleton.FindBone("st1")?.WorldPosition ?? Node.Position;

    private static ThreeMatchGameManager Arena => ThreeMatchGameManager.instance;

    private MonsterBasicModle Row => Monster.basicModle;

    public void MonsterInit(string id, Monster monster)
    {
        (Mid, Monster) = (id, monster);
        StartCooldowns();
        if (!skeleton.DressAs(Row))
            return;
        skeleton.ScaleX = 1;
        isDie = false;
        MonsterSpeed = Speed = Row.speed;
        scaleAdjust();
        localtionAdjust();
        Arena.battleHUD.InsMonsterUI(monster);
        MonsterMove();
        Camera.Main?.Node.LoopSound(Row.loopAudio);
    }

    public void scaleAdjust()
    {
        float scale = Mid switch { MothMother => 0.9f, AshHound => 0.75f, _ => 1.2f };
        Node.LocalScale = new Vector3(scale, scale, 1);
    }

    public void localtionAdjust() => Node.LocalPosition = new Vector3(0, Mid == MothMother ? 0.4f : 0, 0);

    public void MonsterMove()
    {
        // A push ends in the hurt reaction, which walks it in again.
        if (isDie || _push is { IsAlive: true })
            return;
        moveTween?.Kill();
        skeleton.Play("walk_0", loop: true);
        // The stopping place lies to the right of the hero: with him at -3 and a distance of 2, it
        // is -1.
        float inRange = Arena.Player.Position.X + Row.getMinAtkDistance();
        moveTween = Node.MoveXTo(inRange, MonsterSpeed).BySpeed().Linear().Then(MonsterBide);
    }

    public void MonsterBide() => skeleton.Play("stay_0", loop: true);

    public void MonsterGetHurt()
    {
        moveTween?.Kill();
        skeleton.Play("beattacked_0")?.Completed += MonsterHurtComplete;
    }

    public void MonsterHurtComplete(SkeletonTrack hurt)
    {
        // A hit leaves a wind-up running, and the monster must not walk off during it.
        if (prepareUseSkillCor == null)
            MonsterMove();
        else
            ShowWindUp();
    }

    public void MonsterRepel(float distance)
    {
        if (isDie)
            return;
        // Without this, MonsterHurtComplete could find the wind-up still running after the push
        // and not walk.
        prepareUseSkillBeBreaked();
        Node.KillTweens();
        // At local x 1.5 a push of 3 is cut to 0.5, and at 2 nothing is left of it.
        float back = Math.Min(FarthestBack - Node.LocalPosition.X, distance);
        _push = Node.MoveXTo(Node.Position.X + back, 1).Linear().Then(MonsterGetHurt);
    }

    public void MonsterSpeedCut(float share, float seconds)
    {
        // Taken from Speed, so slow-downs do not add up: a share of 0.3 on 2 gives 1.4 however
        // often it strikes. The walk must start anew, because a running tween was given the old
        // speed.
        MonsterSpeed = (1 - share) * Speed;
        MonsterMove();
        (CutTime, isCut) = (seconds, true);
    }

    public void MonsterDie()
    {
        Log.Info("怪物死亡");
        StopActing();
        skeleton.Play("die_0")?.Completed += MonsterDieComplete;
    }

    public void MonsterDieComplete(SkeletonTrack death)
    {
        ClearManager();
        // The dead monster must be gone before the count is read and GetMonster picks a new
        // target.
        Arena.GameMonsters.Remove(Mid);
        if (Arena.GameMonsters.Count == 0)
            Arena.GameEnd();
        else
            Arena.GetMonster();
    }

    public void ClearManager()
    {
        StopActing();
        skeleton.StopAll();
    }

    protected override void OnFrame()
    {
        if (Monster.hp.getValue() <= 0)
            return;
        if (BattleManager.IsOn && Arena.Player.Exists() && commonCD.getValue() <= 0 && !isDie)
            readAtkCommand();
        // CutTime falls only while slowed: 0.3 seconds left at 0.2 a frame give 0.1, then -0.1,
        // and the second frame restores Speed.
        if (!isCut || (CutTime -= Time.Delta) > 0)
            return;
        (isCut, CutTime, MonsterSpeed) = (false, 0, Speed);
        MonsterMove();
    }

    protected override void OnDestroy()
    {
        // Gives back the timer that StartCooldowns took.
        MainManager.Current?.gameTimeManager.returnTimer(monsterTimer);
        Camera.Main?.Node.StopSound(Row.loopAudio);
    }

    private void StopActing()
    {
        isDie = true;
        Node.KillTweens();
        prepareUseSkillCor?.Stop();
        prepareUseSkillCor = null;
    }
}
