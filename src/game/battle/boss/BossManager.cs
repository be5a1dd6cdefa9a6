using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

/// <summary>The boss who stalks the hero: he patrols, chases whoever wears no mask, and kills at a touch.</summary>
public sealed partial class BossManager : SceneWide<BossManager>, ITrigger2D
{
    /// <summary>The height at which he is placed, and along which he looks.</summary>
    public const float EyeHeight = 1.6f;

    /// <summary>The states of his animator.</summary>
    public const string Gliding = "boss0_idle", Lost = "boss0_lost", Found = "boss0_find";

    public static readonly string[] Animations = [Gliding, Lost, Found];

    private const string LastChapter = "4";
    private const float LastChapterSight = 100, LastChapterSpeed = 1.6f, StayAfterLeaving = 90;
    private const float ShortestRest = 2, LongestRest = 4, RefugeSearchSeconds = 5;

    public enum BossState { idle, search, catchPlayer, searchRefuge }

    /// <summary>The kill area.</summary>
    public PolygonCollider2D collider = null!;
    /// <summary>The puppet; flipped, it faces right.</summary>
    public Skeleton renderer = null!;
    public Animator m_Animator = null!;
    /// <summary>The lengths of his sight ahead and behind.</summary>
    public float findDistanceForword = 12, findDistanceBack = 8;
    /// <summary>The distance to the hero, and the same with the sign of the hero's side.</summary>
    [NotContent] public float distanceFormPlayer, distanceFormPlayer_NotAbs;
    /// <summary>He leaves after so many seconds without sight of the hero.</summary>
    [NotContent] public float stillTime;
    /// <summary>The story holds him: he does nothing of his own accord.</summary>
    [NotContent] public bool isInCtr;
    /// <summary>The parent of his named effects.</summary>
    public Node effectsList = null!;
    /// <summary>He, or one of his traps, has killed the hero.</summary>
    [NotContent] public bool isPlayerDeath;
    [NotContent] public BossState state;
    /// <summary>Draws his sight, as an aid to whoever lays out a room.</summary>
    public bool isDrawLine;

    private float _unseenSeconds;
    private Routine? _rest;
    private Line? _sightLine;

    private static PlayerManager Hero => PlayerManager.instance;

    private float X => Node.Position.X;

    /// <summary>1 to the right, -1 to the left.</summary>
    private int Facing => renderer.FlipX ? 1 : -1;

    /// <summary>Has the world take him out of the room.</summary>
    public static void Dismiss() => MainManager.instance.UpdateBoss(Vector3.Zero, false, false, StayAfterLeaving);

    public void changeState(BossState s)
    {
        if (isInCtr)
            return;
        _rest?.Stop();
        state = s;
        if (s == BossState.search)
            searchMove();
        else if (s == BossState.catchPlayer)
            BossAnimatorMove(Hero.Node.Position, "", baseSpeed * catchSppedAddtive, moveEnd);
        else if (Node.IsActive)
            _rest = After(s == BossState.idle ? Dice.Range(ShortestRest, LongestRest) : RefugeSearchSeconds, Patrol);
    }

    /// <summary>Obeys the story: "idle", "move$x$animation$speed", "freeCtr" or "des".</summary>
    public void PlayCmd(string cmd)
    {
        isInCtr = true;
        var fields = new Fields(cmd, '$');
        switch (fields.Word)
        {
            case "idle":
                _move?.Kill();
                break;
            case "move":
                BossAnimatorMove(new Vector3(fields.Float(1), EyeHeight, 0), fields[2], fields.Float(3), null);
                break;
            case "freeCtr":
                isInCtr = false;
                Patrol();
                break;
            case "des":
                Dismiss();
                break;
        }
    }

    public void playEffect(string eName)
    {
        if (Effect(eName) is not { } effect)
            return;
        effect.SetActive(true);
        Node.PlaySound("bossSkill", positional: true);
    }

    public void desEffect(string eName) => Effect(eName)?.SetActive(false);

    /// <summary>Out of sight he walks on, but harms nobody.</summary>
    public void setBossShowUpState(bool isShowUp)
    {
        renderer.Enabled = collider.Enabled = isShowUp;
        effectsList.SetActive(isShowUp);
    }

    public void setBossAnim(string? name)
    {
        if (name == null || !Animations.Contains(name) || m_Animator.State == name)
            return;
        m_Animator.Trigger(name);
        if (name == Found)
            Node.PlaySound("bossFind");
    }

    public void FindPlayer()
    {
        _unseenSeconds += Time.Delta;
        if (!Hero.isWearMask && (Sees(Facing, findDistanceForword) || Sees(-Facing, findDistanceBack)))
        {
            _unseenSeconds = 0;
            if (state is BossState.idle or BossState.search)
            {
                setBossAnim(Found);
                CameraEffectsManager.instance.changeEffect(cameraEffects.bossKilling);
            }
            if (state != BossState.searchRefuge)
                changeState(BossState.catchPlayer);
        }
        if (!Records.Save.isBossStillActive && !_isAtRefuge && _unseenSeconds >= stillTime)
        {
            _unseenSeconds = 0;
            Dismiss();
        }
    }

    /// <summary>Whether his touch, or a trap's, would kill what it has met.</summary>
    public bool CanKill(Collider2D other) =>
        other.Node.Tag == "Player" && !isPlayerDeath && Hero is { isWearMask: false, eofTime: <= 0 };

    /// <summary>Stops him for good and plays the hero's death; a trap's death names the trap, not him.</summary>
    public void Kill(PlayerOver death, DeathReson reason = DeathReson.snuffed)
    {
        isPlayerDeath = true;
        _move?.Kill();
        StopRoutines();
        Hero.playerStopCtl(false);
        // His own touch takes the hero out of the tower's reach, and that gives the button back; a trap's strike does not.
        MainManager.Current?.GiveInteractBack();
        GameOverManager.instance.PlayOver(death, reason);
    }

    public void OnTriggerEnter(Collider2D other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider2D other)
    {
        if (!CanKill(other))
            return;
        Log.Info("斩杀!");
        other.Enabled = false;
        Kill(PlayerOver.boss, Hero.HasMaskJustRunOut ? DeathReson.maskSpent : DeathReson.snuffed);
    }

    protected override void OnEnable()
    {
        if (Records.HasGame && Records.Save.chacpter == LastChapter)
            (findDistanceForword, findDistanceBack, baseSpeed) = (LastChapterSight, LastChapterSight, LastChapterSpeed);
    }

    protected override void OnStart() => changeState(BossState.idle);

    protected override void OnFrame()
    {
        if (PlayerManager.Current is not { } hero)
            return;
        distanceFormPlayer_NotAbs = hero.Node.Position.X - X;
        distanceFormPlayer = MathF.Abs(distanceFormPlayer_NotAbs);
        if (isInCtr || isPlayerDeath)
            return;
        FindPlayer();
        UseSkill();
        CheackIfSearchRefuge();
    }

    protected override void OnLateFrame()
    {
        // He is placed now at eye height and now at the hero's feet; his hem stays on the floor.
        renderer.Node.Position = effectsList.Position = Node.Position with { Y = 0 };
        if (isDrawLine)
            DrawSight();
    }

    protected override void OnDisable()
    {
        _move?.Kill();
        // A showing starts its chase afresh: a leap half owed from the last one would put him beside the hero a moment after
        // he is back, as a close-up closes.
        _unseenSeconds = _refugeX = _chaseSeconds = 0;
        isBossEntyRefugeKill = _isAtRefuge = _isHeroInRefuge = isInCtr = false;
    }

    private void Patrol() => changeState(BossState.search);

    private bool Sees(int direction, float distance) =>
        Physics2D.Raycast(new Vector2(X, EyeHeight), new Vector2(direction, 0), distance, "Player") != null;

    private Node? Effect(string name)
    {
        var effect = effectsList.Find(name);
        if (effect == null)
            Log.Info("查无此特效");
        return effect;
    }

    private void DrawSight()
    {
        _sightLine ??= Node.Add<Line>();
        (_sightLine.Color, _sightLine.SortingLayer) = (Color.Red, renderer.SortingLayer);
        _sightLine.Points = [new(-Facing * findDistanceBack, 0, 0), new(Facing * findDistanceForword, 0, 0)];
    }
}
