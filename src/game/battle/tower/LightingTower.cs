using Lanternfall.Puzzles;

namespace Lanternfall.Battle;

/// <summary>A stone lamp whose shutter is raised press by press. Once it is open, its light drives the boss away.</summary>
public sealed class LightingTower : Component, ITrigger2D
{
    private const float Lowest = -1.4f, Highest = 1, RiseSeconds = 1;

    /// <summary>Twelve steps of 0.2 add up to a hair less than the whole way.</summary>
    private const float Slack = 0.001f;

    /// <summary>How far from its foot a click still lands on the tower, its chain or its ring: half its width, and its height.</summary>
    private const float ReachAside = 1.8f, ReachUp = 7.5f;

    /// <summary>The glow's alpha with the shutter at the top, what a press adds to it, and the seconds that addition lasts.</summary>
    private const float KindledAlpha = 0.55f, FlareAlpha = 0.35f, FlareSeconds = 0.4f;

    /// <summary>Seconds between presses at a player's pace: twelve of them and the last rise take seven seconds.</summary>
    private const float SecondsPerPress = 0.5f;

    /// <summary>Said on stepping up when the mask would give out before the lamp is lit, and when it lights.</summary>
    private const string MaskTooShortText = "108201", LitText = "108202";

    public Node stoneBoard = null!;
    /// <summary>Shown when the tower lights.</summary>
    public Node activeLight = null!;
    /// <summary>The control on Windows, which holds <see cref="hangUpBtn"/>. Phones lend their interact button instead.</summary>
    public Node HUD = null!;
    public Button hangUpBtn = null!;
    /// <summary>The rise for one press.</summary>
    public float hangUpSpeed = 0.2f;
    /// <summary>The bar on the control, as full as the shutter has risen.</summary>
    public Image risen = null!;
    /// <summary>A glow in the lamp that brightens as the shutter rises and flares at each press.</summary>
    public Sprite kindling = null!;
    /// <summary>The fire seen through the window in the lamp's body, behind the shutter.</summary>
    public Sprite window = null!;

    /// <summary>The lamps of the rooms shown.</summary>
    public static readonly List<LightingTower> Standing = [];

    /// <summary>Lit, until the room is built anew.</summary>
    [NotContent]
    public bool isActive { get; private set; }
    private Tween? _rise;

    /// <summary>The height that the running rise goes to: each press adds to it, however soon it comes after the last.</summary>
    private float _riseTarget;

    private float _flare;

    /// <summary>The control has been offered to the hero at the lamp, and not yet taken back.</summary>
    private bool _isOffered;

    /// <summary>The button that raises the board on this platform.</summary>
    public Button Control => App.IsPhone ? Canvas_Main.instance.PlayerInteractive : hangUpBtn;

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Node.Tag != "Player")
            return;
        if (!Records.Save.isShowBoss)
        {
            HUD.SetActive(false);
            return;
        }
        Approach(other.Node);
    }

    /// <summary>
    /// The hero who already stands at the lamp as he comes, as when the room is built or a close-up closes around her there,
    /// is offered it as if she had just stepped up; she who stays once he has gone, by the lamp or by himself, no longer is.
    /// </summary>
    public void OnTriggerStay(Collider2D other)
    {
        if (other.Node.Tag != "Player" || !Records.HasGame || _isOffered == Records.Save.isShowBoss)
            return;
        if (!_isOffered)
            Approach(other.Node);
        else if (App.IsPhone)
            _isOffered = false; // his leaving has given the interact button back already
        else
            Offer(false);
    }

    /// <summary>He comes to the lamp, and the hero is offered its control.</summary>
    private void Approach(Node hero)
    {
        if (BossManager.Current is not { } boss)
            return;
        var foot = hero.Position with { X = Node.Position.X };
        boss.BossAnimatorMove(foot, BossManager.Gliding, boss.baseSpeed, boss.moveEnd);
        Offer(true);
        // He comes to the lamp, and stands within a second of the hero once the mask gives out: that must be said before the
        // player starts to pull, not when it is too late.
        if (PlayerManager.Current is { } player && player.MaskSecondsLeft < SecondsToLight)
            Canvas_Main.Current?.OpenHintLine(Texts.Get(MaskTooShortText), "");
    }

    /// <summary>
    /// The seconds that a player pressing at an even pace needs to light the lamp from where its shutter is, counting the half
    /// second to find the control and press it first.
    /// </summary>
    public float SecondsToLight
    {
        get
        {
            float from = _rise is { IsAlive: true } ? _riseTarget : stoneBoard.LocalPosition.Y;
            int presses = Math.Max(1, (int)MathF.Ceiling((Highest - Slack - from) / hangUpSpeed));
            return presses * SecondsPerPress + RiseSeconds;
        }
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (other.Node.Tag != "Player")
            return;
        // Also once the boss has left by himself, or the control would stay on the screen.
        if (Records.HasGame && (Records.Save.isShowBoss || !App.IsPhone))
            Offer(false);
        _isOffered = false;
    }

    public void OnClickHangUp()
    {
        // A press made while the shutter still moves for the one before counts in full, not from where it has got to, or quick
        // hands would raise it no faster than one press a second and never light it before the mask gives out.
        float from = _rise is { IsAlive: true } ? _riseTarget : stoneBoard.LocalPosition.Y;
        _rise?.Kill();
        float target = from + hangUpSpeed;
        bool reachesTop = target >= Highest - Slack;
        if (reachesTop)
            Control.Interactable = false;
        Camera.Main?.Node.PlaySound("rotateStoenBoard");
        _flare = 1;
        _riseTarget = reachesTop ? Highest : MathF.Max(Lowest, target);
        _rise = stoneBoard.MoveLocalYTo(_riseTarget, RiseSeconds);
        if (reachesTop)
            _rise.Then(LightUp);
    }

    /// <summary>The window in the lamp's body on the screen, in pixels.</summary>
    public Rect WindowOnScreen(Camera camera)
    {
        var bounds = window.Bounds;
        var (a, b) = (camera.WorldToScreenPoint(bounds.Min).AsVector2(), camera.WorldToScreenPoint(bounds.Max).AsVector2());
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    protected override void OnEnable() => Standing.Add(this);

    protected override void OnDisable() => Standing.Remove(this);

    /// <summary>The share of its way that the shutter has risen, from 0 to 1.</summary>
    public float Risen => Math.Clamp((stoneBoard.LocalPosition.Y - Lowest) / (Highest - Lowest), 0, 1);

    protected override void OnFrame()
    {
        // Players pull at the ring and click the tower: where the control is offered, they do what it does.
        if (HUD.ActiveSelf && hangUpBtn.Interactable && IsClickedOn())
            OnClickHangUp();
        _flare = MathF.Max(0, _flare - Time.Delta / FlareSeconds);
        risen.FillAmount = Risen;
        kindling.Color = kindling.Color.WithAlpha(KindledAlpha * Risen + FlareAlpha * _flare);
    }

    private bool IsClickedOn()
    {
        if (!GamePointer.Pressed)
            return false;
        var offset = GamePointer.World - Node.Position;
        return MathF.Abs(offset.X) <= ReachAside && offset.Y is >= 0 and <= ReachUp;
    }

    private void Offer(bool isOffered)
    {
        _isOffered = isOffered;
        // A lit tower is offered again whenever a new boss is shown: its board is at the top, so one press drives him off.
        if (!App.IsPhone)
        {
            HUD.SetActive(isOffered);
        }
        else if (PlayerManager.Current is { } hero)
        {
            Control.Interactable = isOffered;
            Control.Click.Clear();
            Control.Click.Add(isOffered ? OnClickHangUp : hero.ButInteractive);
        }
    }

    private void LightUp()
    {
        // The last rise takes a second, in which a mask that gives out can let him take her: the lamp that lights after that
        // would tell a dead hero that she has won, over her death.
        if (BossManager.Current is { isPlayerDeath: true } || PlayerManager.Current is { isPlayerDeath: true })
            return;
        BossManager.Dismiss();
        hangUpBtn.Interactable = true;
        Offer(false);
        Canvas_Main.instance.MaskFlash.SetActive(true);
        activeLight.SetActive(true);
        // The light lasts only while the room does: the player who comes back to find it dark has been told why.
        if (!isActive)
            Canvas_Main.instance.OpenHintLine(Texts.Get(LitText), "");
        isActive = true;
        TutorialsManager.Running?.TutorialsEnd();
    }
}
