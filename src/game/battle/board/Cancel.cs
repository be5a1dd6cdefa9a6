namespace Lanternfall.Battle;

/// <summary>The zone over which letting go gives the selected souls back.</summary>
public sealed class Cancel : Component, IPointerHover
{
    private static BattleHUD? Board => ThreeMatchGameManager.Current?.battleHUD;

    public void OnPointerEnter(PointerEvent pointer) => Board?.isCancel = true;

    public void OnPointerExit(PointerEvent pointer)
    {
        // A finger that lifts here also leaves, and does so before the board hears of the lift.
        if (Input.TouchOf(pointer.Id) is not { IsLifted: true })
            Board?.isCancel = false;
    }

    protected override void OnDisable() => Board?.isCancel = false;
}
