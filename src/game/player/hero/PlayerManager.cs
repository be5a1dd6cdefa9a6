namespace Lanternfall.Player;

/// <summary>The hero in the side-view rooms.</summary>
public sealed partial class PlayerManager : SceneWide<PlayerManager>
{
    /// <summary>The bounds of the current room.</summary>
    public Node? LeftConfine, RightConfine;

    /// <summary>Shows the controlled hero in his saved skin.</summary>
    public void exchangePlayerShow() { }

    /// <summary>The x midway between the room's bounds; 0 when one is missing.</summary>
    public float calSceneMidPosX() => (LeftConfine?.Position.X + RightConfine?.Position.X) / 2 ?? 0;

    public void playerStopCtl(bool canBe) { }

    public void ConfineTransform(Node room) { }

    public void setPlayerAnim(string animName, bool isLoop) { }

    public void exchangeSkin(string skinName) { }

    public Node? m_HUD;

    [NotContent] public bool isBlindage;

    [NotContent] public InteractPoint? curInteractModle;

    public CostItem? curCostItemModle;

    public int eofTime;

    public void FW() { }

    public void PlayerFlipX(bool Flip) { }

    public void controllerLight(bool isLight) { }

    public void updateSkillState() { }

    public void ButInteractive() { }

    public void PhysicalPowerAdd() { }

    public void PhysicalPowerReduce() { }

    public void UseMask() { }

    public void WearMaskCD() { }
}
