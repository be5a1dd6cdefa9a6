using static Lanternfall.Battle.BossManager;

namespace Lanternfall.Battle;

/// <summary>The view from a refuge: the boss passes, gropes into it, or opens it if he saw the hero get in.</summary>
public sealed class CabinetIntoManager : SceneWide<CabinetIntoManager>
{
    private const string Calm = "heartbeat", Racing = "heartbeatRapid", Left = "Left", Right = "Right";
    private const float PulseChangeSeconds = 2, SlowRunes = 2, FastRunes = 0.5f, GaugeFade = 1;
    private const float Jolt = -0.3f, JoltSeconds = 0.1f, SettleSeconds = 1;
    private const float KillDelay = 2, KillTilt = 1, Shake = -0.6f, ShakeSeconds = 0.08f;

    /// <summary>In the gap's units: how far he moves for a unit of the room, and where his hem is.</summary>
    private const float GapScale = -5, GapFloor = -20;

    /// <summary>From this near he is felt twice in a frame.</summary>
    private const float Touching = 1;

    private static readonly Vector3 KillPlace = new(0, 8, 0);

    /// <summary>At least five, each with the triggers "Left" and "Right".</summary>
    public Animator[] Hands = [];
    /// <summary>The boss searching ("sousuo") and the kill ("die").</summary>
    public SkeletonData[] skeletonData = [];
    /// <summary>The boss as seen through the gap.</summary>
    public Skeleton skeletonAnimation = null!;
    public Node Runes = null!, ReturnBut = null!;
    /// <summary>The mask's gauge, with the child "Value".</summary>
    public Node CabinetMaskCD = null!;
    /// <summary>How near the boss must be to be seen and felt.</summary>
    public float BossDistance = 8;
    /// <summary>The boss's state as last taken into account.</summary>
    [NotContent] public BossState bossState;
    /// <summary>For trying the view out: K plays the kill, L the next hand, M a reaction.</summary>
    public bool isCS;

    private bool _isWatching, _areRunesFlashing, _isKilling;
    private int _trialStep = -1;
    private Tween? _gaugeFade;

    private static BossManager Boss => BossManager.instance;

    /// <summary>Whether he is breaking in: the hero is as good as dead, though the death itself plays only after.</summary>
    public static bool IsKilling => Current is { _isKilling: true, Node.ActiveSelf: true };

    private bool IsBossNear => Boss.Node.IsActive && Boss.distanceFormPlayer <= BossDistance;

    public void CabinetAnimator()
    {
        if (!IsBossNear)
        {
            CalmDown();
            return;
        }
        RuneFlash(SlowRunes);
        if (Boss.state == bossState || Boss.state != BossState.searchRefuge)
            return;
        Node.KillTweens();
        Node.MoveLocalYTo(Jolt, JoltSeconds);
        Reach(Dice.Pick(Hands), skeletonAnimation.FlipX ? Left : Right);
        bossState = Boss.state;
        ChangePulse(Calm, Racing);
    }

    public void RuneFlash(float speed)
    {
        if (_areRunesFlashing)
            return;
        _areRunesFlashing = true;
        foreach (var rune in Runes.GetAllInChildren<FlashRune>())
            rune.Flash(speed);
    }

    public void BossKill()
    {
        _isKilling = true;
        _isWatching = _areRunesFlashing = false;
        ReturnBut.SetActive(false);
        RuneFlash(FastRunes);
        Node.Angle = KillTilt;
        skeletonAnimation.Node.LocalPosition = KillPlace;
        Tweens.Delay(this, KillDelay).Then(BreakIn);
    }

    public void AnimationEnd(SkeletonTrack track)
    {
        // This death goes straight to its last scene, past the choice of tip that the others make. He opened the hide because he
        // saw her get in unmasked, or as her mask gave out, and the tip says which, not that he caught her in the open.
        MainManager.instance.cheackDeathReson(Boss.refugeKillReason);
        GameOverManager.instance.PlayOver("refugeKillEnd");
    }

    public void MaskCDChange(float cd)
    {
        var (icon, ring) = (CabinetMaskCD.Need<Image>(), CabinetMaskCD.Child("Value").Need<Image>());
        ring.FillAmount = MathF.Min(cd, 1);
        if (cd < 1)
        {
            CabinetMaskCD.SetActive(true);
        }
        else if (CabinetMaskCD.ActiveSelf && _gaugeFade is not { IsAlive: true })
        {
            ring.FadeTo(0, GaugeFade);
            _gaugeFade = icon.FadeTo(0, GaugeFade).Then(() =>
            {
                icon.Color = ring.Color = Color.White;
                CabinetMaskCD.SetActive(false);
            });
        }
    }

    protected override void OnCreate()
    {
        skeletonAnimation.Node.SetActive(false);
        foreach (var hand in Hands)
            hand.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (BossManager.Current is { Node.IsActive: true } boss)
        {
            if (boss.isBossEntyRefugeKill)
                BossKill();
            else
                BeginWatch(boss);
        }
        Node.LoopSound(Calm);
        if (PlayerManager.Current is { isWearMask: true } hero)
            hero.DetachMask();
    }

    protected override void OnDisable() => _isKilling = false;

    protected override void OnFrame()
    {
        if (_isWatching)
            Watch();
        if (isCS)
            ReadTrialKeys();
    }

    private static void Reach(Animator hand, string side)
    {
        hand.Node.SetActive(true);
        hand.Trigger(side);
    }

    private void BeginWatch(BossManager boss)
    {
        (bossState, _isWatching, _isKilling) = (boss.state, true, false);
        Node.LocalRotation = Quaternion.Identity;
        ReturnBut.SetActive(true);
        Dress(skeletonData[0], "sousuo", loop: true);
    }

    private void Watch()
    {
        skeletonAnimation.Node.SetActive(IsBossNear);
        if (IsBossNear)
        {
            skeletonAnimation.Node.LocalPosition = new Vector3(Boss.distanceFormPlayer_NotAbs * GapScale, GapFloor, 0);
            skeletonAnimation.FlipX = Boss.renderer.FlipX;
        }
        CabinetAnimator();
        if (Boss.distanceFormPlayer <= Touching)
            CabinetAnimator();
        MaskCDChange(PlayerManager.instance.MaskUseValue.FillAmount);
    }

    private void CalmDown()
    {
        if (_areRunesFlashing)
        {
            _areRunesFlashing = false;
            foreach (var rune in Runes.GetAllInChildren<FlashRune>())
                rune.FlashEnd();
            Node.MoveLocalYTo(0, SettleSeconds);
        }
        ChangePulse(Racing, Calm);
        bossState = Boss.state;
    }

    private void BreakIn()
    {
        skeletonAnimation.Node.SetActive(true);
        Dress(skeletonData[1], "die", loop: false);
        skeletonAnimation.Completed += AnimationEnd;
        Node.MoveLocalYTo(Shake, ShakeSeconds).Forever(Repeat.BackAndForth);
        Node.TurnLocalTo(new Vector3(0, 0, -KillTilt), ShakeSeconds).Forever(Repeat.BackAndForth);
        Reach(Hands[3], Right);
        Reach(Hands[4], Left);
        ChangePulse(Calm, Racing);
        Node.PlaySound("bossKill");
    }

    private void Dress(SkeletonData data, string clip, bool loop)
    {
        skeletonAnimation.Clip = null;
        skeletonAnimation.Data = data;
        skeletonAnimation.Loop = loop;
        skeletonAnimation.Clip = clip;
        skeletonAnimation.Rebuild();
    }

    private void ChangePulse(string from, string to)
    {
        if (Node.FindSound(from) is { } pulse && !Tweens.IsTweening(pulse))
            AudioManager.instance.AudioTOAudio(Node, from, to, PulseChangeSeconds);
    }

    private void ReadTrialKeys()
    {
        if (Input.WasPressed(Key.K))
            BossKill();
        if (Input.WasPressed(Key.L))
        {
            _trialStep = (_trialStep + 1) % (2 * Hands.Length);
            Reach(Hands[_trialStep / 2], _trialStep % 2 == 0 ? Left : Right);
        }
        if (Input.WasPressed(Key.M))
            CabinetAnimator();
    }
}
