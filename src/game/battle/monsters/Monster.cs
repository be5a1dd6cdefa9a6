using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

/// <summary>A map monster's body and its record in battle. Its strike kills Tang, and draws Zhao into a battle.</summary>
public sealed class Monster : Component, ITrigger2D
{
    private const float DarkSeconds = 2;

    [NotContent] public string id = "";
    [NotContent] public MonsterBasicModle basicModle = null!;
    [NotContent] public BaseAttribute<int> hp = new(0);

    private SarnetAnimator _animator = null!;
    private PolygonCollider2D? _attackArea;
    private bool isInited;
    /// <summary>The hero is in the attack area, and this entry has been judged.</summary>
    private bool isAtking;
    /// <summary>It has struck, and the screen is fading to the battle.</summary>
    private bool _isBattleDue;

    private MonsterManager Behaviour => Node.GetInParents<MonsterManager>()!;

    public void init(string mid)
    {
        id = mid;
        basicModle = DataManager.Instance.MonsterBasicConfig[id];
        hp = new(basicModle.hp);
        _attackArea = Node.Get<PolygonCollider2D>();
        setMapShow();
        isInited = true;
    }

    /// <summary>A killed monster is gone, and a defeated one lies where it is.</summary>
    public void setMapShow()
    {
        if (Records.Player.killedMonsters.Contains(id))
        {
            Behaviour.Node.Destroy();
        }
        else if (Records.Player.defeatMonsters.GetValueOrDefault(id) > 0)
        {
            _animator.setAnimation(0, "die_0", false, 1);
            Behaviour.selfDeath();
        }
    }

    public void setAtkEff(bool isEff) => _attackArea?.Enabled = isEff;

    public void fadeInOut_StartBattle()
    {
        ScreenFade.In();
        Records.Save.gameMode = GameMode.battle;
        Camera.Main?.Node.PlaySound("startBattle");
        PlayerManager.instance.playerStopCtl(false);
        _isBattleDue = true;
        BattleManager.instance.PrefetchArena();
        Run(waitInitScene());
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag != "Player" || isAtking || BattleManager.IsOn)
            return;
        isAtking = true;
        var hero = PlayerManager.instance;
        if (MonsterManager.IsHeroHidden || hero.eofTime > 0 || hero.isPlayerDeath)
            return;
        if (Records.Player.cRole == controlRole.sxy)
            Slay(hero, other);
        else if (Records.Player.cRole == controlRole.lmq)
            fadeInOut_StartBattle();
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (other.Node.Tag == "Player")
            isAtking = false;
    }

    protected override void OnCreate() => _animator = Node.Need<SarnetAnimator>();

    protected override void OnEnable()
    {
        if (!isInited)
            return;
        setAtkEff(false);
        setMapShow();
    }

    protected override void OnDisable()
    {
        // A door or a close-up that was already opening has taken the hero away during the fade.
        if (!_isBattleDue || !Records.HasGame)
            return;
        _isBattleDue = false;
        Records.Save.gameMode = GameMode.explore;
        ScreenFade.Out();
    }

    private static IEnumerator<Wait> waitFadeOut()
    {
        yield return Wait.Seconds(DarkSeconds);
        ScreenFade.Out();
    }

    private IEnumerator<Wait> waitInitScene()
    {
        yield return Wait.Seconds(ConstPara.instance.FadeTime);

        _isBattleDue = false;
        // On the world, because the battle hides this room.
        MainManager.instance.Run(waitFadeOut());
        BattleManager.instance.startBattle(new() { [id] = this });
    }

    private void Slay(PlayerManager hero, Collider2D touched)
    {
        Log.Info("斩杀!");
        Camera.Main?.Node.PlaySound("sharkAtk");
        hero.setPlayerAnim("die_0", true);
        hero.isPlayerDeath = true;
        touched.Enabled = false;
        hero.playerStopCtl(false);
        GameOverManager.instance.PlayOver(PlayerOver.foreword, DeathReson.caught);
        Behaviour.MonsterStay();
    }
}
