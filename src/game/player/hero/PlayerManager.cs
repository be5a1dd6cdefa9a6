using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

/// <summary>The hero in the side-view rooms.</summary>
public sealed partial class PlayerManager : SideViewWalker<PlayerManager>
{
    private const string TorchTool = "2", MaskTool = "25", RunUpgradeTool = "142", MaskUpgradeTool = "143";

    /// <summary>The interaction prompt above the hero.</summary>
    public Node m_HUD = null!;

    /// <summary>Seconds of grace, in which nothing kills the hero.</summary>
    public float eofTime;

    /// <summary>A map monster has killed the hero.</summary>
    public bool isPlayerDeath;

    public static PlayerManager? Instance => Current;

    private static controlRole Role => DataManager.Instance.player?.cRole ?? controlRole.sxy;

    /// <summary>The interface root, where it shows touch controls.</summary>
    private static Canvas_Main? TouchControls => App.IsPhone ? Canvas_Main.Current : null;

    /// <summary>Gives control to the player, or takes it away and stops a living hero.</summary>
    public void playerStopCtl(bool canBe)
    {
        if (!canBe && !isPlayerDeath)
            Stop();
        isPlayerCanBeControler = canBe;
    }

    /// <summary>Sets the control flag at the end of the frame, without stopping the hero.</summary>
    public IEnumerator<Wait> waitResetPlayerCtl(bool canBe)
    {
        yield return Wait.EndOfFrame;
        isPlayerCanBeControler = canBe;
    }

    /// <summary>Applies the upgrades that the controlled hero has gained.</summary>
    public void updateSkillState()
    {
        if (HasGained(RunUpgradeTool))
            (runIndex, addBasicMP, reduceBasicMP) = (1.8f, 0.25f, 0.125f);
        if (HasGained(MaskUpgradeTool))
            (Weartime, MaskCD) = (25, 18);
    }

    protected override void OnCreate()
    {
        ResetStaminaRates();
        PhysicalPowerValue = PhysicalPower.Child("Value").Need<Image>();
        MaskUseValue = Mask.Child("UseValue").Need<Image>();
        sarnetData = [.. RoleSkeletons];
    }

    protected override void OnStart()
    {
        playerStopCtl(true);
        exchangePlayerShow();
        updateSkillState();
        foreach (var (button, action) in TouchButtons())
            button.Click.Add(action);
        Run(RebuildOnceSettled());
    }

    protected override void OnEnable()
    {
        HideFullGauges();
        ForgetCoverAndAim();
    }

    protected override void OnDisable()
    {
        ForgetCoverAndAim();
        SetStatus(running: false);
        TouchControls?.SquatBut.Node.Need<Image>().Picture = TouchControls.SquatSprite[0];
    }

    protected override void OnDestroy()
    {
        foreach (var (button, action) in TouchButtons())
            button.Click.Remove(action);
        TouchControls?.PlayerStatus.Node.Need<Image>().Color = Color.White;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        BoneChangeLine();
        FollowEffort();
    }

    private static bool HasGained(string tool) => DataManager.Instance.player?.gainedTools.Contains(tool) ?? false;

    private (Button Button, Action Action)[] TouchButtons() => Canvas_Main.Current is { } hud
        ? [(hud.PlayerInteractive, ButInteractive), (hud.PlayerStatus, StatusChange), (hud.MaskBut, MaskChange),
            (hud.SquatBut, SquatChange)]
        : [];

    private void ForgetCoverAndAim()
    {
        isBlindage = isChangeHand = false;
        JoyStickTouchID = NoFinger;
        if (isSquat)
        {
            TouchControls?.PlayerStatus.Interactable = true;
            isSquat = false;
            SetStatus(running: false);
            if (!isPlayerDeath)
                Stand();
        }
        ischange = false;
    }
}
