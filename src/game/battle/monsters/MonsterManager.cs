namespace Lanternfall.Battle;

/// <summary>A map monster's mind: it patrols between the room's walls, chases the hero that it sees and strikes him.</summary>
public sealed partial class MonsterManager : Component
{
    /// <summary>This monster stands still until that interaction has been played.</summary>
    private const string Sleeper = "0", WakingPoint = "73";

    public enum MonsterState { idle, search, catchPlayer, atk, find }

    public MonsterState state;
    /// <summary>Its row in the monster table.</summary>
    public string MonsterID = "0";
    /// <summary>The lengths of its sight ahead and behind.</summary>
    public float findDistanceForword = 12, findDistanceBack = 8;
    /// <summary>How far away it hears a noise.</summary>
    public float MonsterHearing = 20;
    /// <summary>A chase that ends this near the hero becomes a strike.</summary>
    public float atkRange = 3;

    private Skeleton? _skeleton;
    private AudioSource _voice = null!;
    private bool isPlay, isInited;
    /// <summary>Where its body stood when the room was built.</summary>
    private float _homeX;
    private Monster monster = null!;
    private MonsterBasicModle monsterBasic = null!;
    private SkeletonTrack? atkAnim;

    public static bool IsHeroHidden => Hero.isBlindage && Hero.isSquat;

    private static PlayerManager Hero => PlayerManager.instance;

    private Node Body => monster.Node;

    public void MonsterInit(string monsterID)
    {
        monster = Node.GetInChildren<Monster>()!;
        _voice = Node.GetInChildren<AudioSource>()!;
        monsterBasic = DataManager.Instance.MonsterBasicConfig[monsterID];
        _skeleton = Node.GetInChildren<Skeleton>();
        ChangeAudio(monsterBasic.loopAudio);
        if (_skeleton != null && _skeleton.DressAs(monsterBasic))
        {
            MoveSpeed = monsterBasic.mapSpeed;
            Body.Need<SarnetAnimator>().SarnetInit(_skeleton);
        }
        isInited = true;
    }

    public void MonsterPlay()
    {
        isPlay = true;
        GetLeftToRightPos();
        changeState(MonsterState.search);
        _skeleton?.Play("walk_0", loop: true);
        monster.init(MonsterID);
    }

    public void selfDeath()
    {
        _move?.Kill();
        isPlay = false;
        _voice.PlayOnEnable = false;
        _voice.Stop();
    }

    public void changeState(MonsterState s)
    {
        if (_skeleton == null)
            return;
        switch (state = s)
        {
            case MonsterState.idle:
                MonsterStay();
                break;
            case MonsterState.search:
                searchMove();
                break;
            case MonsterState.catchPlayer:
                RunAfter(Hero.Node.Position);
                break;
            case MonsterState.atk:
                MonsterAttack();
                break;
            case MonsterState.find:
                MonsterFind();
                break;
        }
    }

    public void FindPlayer()
    {
        if (Hero.isPlayerDeath)
            return;
        var ahead = _skeleton?.ScaleX < 0 ? Vector2.UnitX : -Vector2.UnitX;
        if (!Sees(ahead, findDistanceForword) && !Sees(-ahead, findDistanceBack))
        {
            if (state == MonsterState.catchPlayer)
                changeState(MonsterState.search);
        }
        else if (!IsHeroHidden && state is not (MonsterState.atk or MonsterState.find))
        {
            changeState(state == MonsterState.catchPlayer ? MonsterState.catchPlayer : MonsterState.find);
        }
    }

    public void MonsterFind()
    {
        Body.KillTweens();
        changeState(MonsterState.catchPlayer);
        Body.PlaySoundIfIdle(monsterBasic.findAudio, positional: true);
    }

    public void MonsterAttack()
    {
        Body.KillTweens();
        atkAnim = _skeleton!.Play("atk_0");
        atkAnim?.Completed += MonsterAttackComplete;
    }

    public void MonsterAttackComplete(SkeletonTrack strike)
    {
        monster.setAtkEff(false);
        QuarterDeck();
    }

    /// <summary>Back to the patrol.</summary>
    public void QuarterDeck()
    {
        changeState(MonsterState.search);
        ChangeAudio(monsterBasic.loopAudio);
    }

    public void HearingRunAfter(Vector3 soundPos)
    {
        if (!isPlay || DistanceFormPlayer(soundPos) <= 0)
            return;
        RunAfter(soundPos);
        state = MonsterState.catchPlayer;
    }

    /// <summary>
    /// The seconds in which its chase would bring a hero at <paramref name="x"/> within its strike; infinite while it sleeps,
    /// lies defeated or is hidden with its room.
    /// </summary>
    public float SecondsToStrike(float x) => SecondsToStrike(Body.Position.X, x);

    /// <summary>The same from where it stood when its room was built, where a game loaded in this room puts it again.</summary>
    public float SecondsToStrikeFromHome(float x) => SecondsToStrike(_homeX, x);

    private float SecondsToStrike(float from, float x) =>
        isPlay && Node.IsActive ? MathF.Max(0, MathF.Abs(from - x) - atkRange) / (MoveSpeed * RunAfterIndex) : float.PositiveInfinity;

    /// <summary>The distance to a noise, or 0 when it is out of earshot.</summary>
    public float DistanceFormPlayer(Vector3 soundPos) => DistanceTo(soundPos.X) <= MonsterHearing ? DistanceTo(soundPos.X) : 0;

    public void ChangeAudio(string clip)
    {
        if (_voice.Clip?.Name == clip)
            return;
        _voice.Stop();
        _voice.Clip = AudioManager.instance.GetSound(clip);
        (_voice.Loop, _voice.PlayOnEnable, _voice.SpatialBlend) = (true, true, 1);
        _voice.Play();
    }

    protected override void OnCreate() => MonsterInit(MonsterID);

    protected override void OnStart()
    {
        _homeX = Body.Position.X;
        if (!isInited)
            return;
        if (MonsterID != Sleeper || Records.Player.HasFinished(WakingPoint, "0"))
            MonsterPlay();
        else
            MonsterStay();
    }

    protected override void OnFrame()
    {
        if (isPlay)
            FindPlayer();
    }

    protected override void OnEnable()
    {
        _move?.Resume();

        // The battle hid the room in the middle of the strike, whose end will never be heard.
        if (isPlay && state == MonsterState.atk)
            QuarterDeck();
    }

    protected override void OnDisable()
    {
        _move?.Pause();
        atkAnim?.Completed -= MonsterAttackComplete;
    }

    private bool Sees(Vector2 direction, float distance) =>
        Physics2D.Raycast(new Vector2(Body.Position.X, Node.Position.Y), direction, distance, "Player") != null;

    private float DistanceTo(float x) => Math.Abs(Body.Position.X - x);
}
