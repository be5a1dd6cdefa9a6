namespace Lanternfall.Battle;

/// <summary>A stone lamp whose shutter is raised press by press. Once it is open, its light drives the boss away.</summary>
public sealed class LightingTower : Component, ITrigger2D
{
    private const float Lowest = -1.4f, Highest = 1, RiseSeconds = 1;

    /// <summary>Twelve steps of 0.2 add up to a hair less than the whole way.</summary>
    private const float Slack = 0.001f;

    public Node stoneBoard = null!;
    /// <summary>Shown when the tower lights.</summary>
    public Node activeLight = null!;
    /// <summary>The control on Windows, which holds <see cref="hangUpBtn"/>. Phones lend their interact button instead.</summary>
    public Node HUD = null!;
    public Button hangUpBtn = null!;
    /// <summary>The rise for one press.</summary>
    public float hangUpSpeed = 0.2f;

    /// <summary>Lit, until the room is built anew.</summary>
    [NotContent]
    public bool isActive { get; private set; }
    private Tween? _rise;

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
        var boss = BossManager.instance;
        var foot = other.Node.Position with { X = Node.Position.X };
        boss.BossAnimatorMove(foot, BossManager.Gliding, boss.baseSpeed, boss.moveEnd);
        Offer(true);
    }

    public void OnTriggerExit(Collider2D other)
    {
        // Also once the boss has left by himself, or the control would stay on the screen.
        if (other.Node.Tag == "Player" && Records.HasGame && (Records.Save.isShowBoss || !App.IsPhone))
            Offer(false);
    }

    public void OnClickHangUp()
    {
        _rise?.Kill();
        float target = stoneBoard.LocalPosition.Y + hangUpSpeed;
        bool reachesTop = target >= Highest - Slack;
        if (reachesTop)
            Control.Interactable = false;
        Camera.Main?.Node.PlaySound("rotateStoenBoard");
        _rise = stoneBoard.MoveLocalYTo(reachesTop ? Highest : MathF.Max(Lowest, target), RiseSeconds);
        if (reachesTop)
            _rise.Then(LightUp);
    }

    private void Offer(bool isOffered)
    {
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
        BossManager.Dismiss();
        hangUpBtn.Interactable = true;
        Offer(false);
        Canvas_Main.instance.MaskFlash.SetActive(true);
        activeLight.SetActive(true);
        isActive = true;
        TutorialsManager.Running?.TutorialsEnd();
    }
}
