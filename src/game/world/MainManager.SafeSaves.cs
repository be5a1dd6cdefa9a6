using Lanternfall.Battle;

namespace Lanternfall.World;

// An autosave is where a death sends the player back to, so none is written while the boss could reach the hero before a
// player who has just taken the game up can put the mask on.
public sealed partial class MainManager
{
    /// <summary>The seconds of the boss's chase that a saved hero must have in hand: one to see him, one to react, and room to spare.</summary>
    private const float SecondsToReact = 2.5f;

    /// <summary>How far the kill area reaches beyond the boss's middle and the hero's, in units.</summary>
    private const float TouchReach = 1.6f;

    /// <summary>An autosave has been asked for while the boss was too near; it is written as soon as he is not.</summary>
    [NotContent]
    public bool isSaveWaiting;

    /// <summary>
    /// The boss stands in the hero's room near enough to catch an unmasked hero within <see cref="SecondsToReact"/>. A hero in a
    /// close-up, or behind a worn mask, is out of his reach.
    /// </summary>
    public bool IsHeroWithinBossReach =>
        Boss is { ActiveSelf: true } node && node.Get<BossManager>() is { isPlayerDeath: false } boss
        && PlayerManager.Current is { isWearMask: false } hero && hero.Node.ActiveSelf && extendScenes.Count == 0
        && MathF.Abs(node.Position.X - hero.Node.Position.X) < boss.baseSpeed * boss.catchSppedAddtive * SecondsToReact + TouchReach;

    private void WriteWaitingSave()
    {
        if (!isSaveWaiting || !Records.HasGame || StageManager.IsPlaying || Records.Save.gameMode != ConstPara.GameMode.explore)
            return;
        if (BossManager.Current is { isPlayerDeath: true })
            isSaveWaiting = false;
        else if (!IsHeroWithinBossReach)
            WriteSave();
    }
}
