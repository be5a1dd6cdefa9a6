using Lanternfall.Battle;

namespace Lanternfall.World;

// An autosave is where a death sends the player back to, so none is written while a foe could reach the hero before a
// player who has just taken the game up can put the mask on or hide.
public sealed partial class MainManager
{
    /// <summary>The seconds of a chase that a saved hero must have in hand: one to see the foe, one to react, and room to spare.</summary>
    private const float SecondsToReact = 2.5f;

    /// <summary>How far the kill area reaches beyond the boss's middle and the hero's, in units.</summary>
    private const float TouchReach = 1.6f;

    /// <summary>An autosave has been asked for while a foe was too near, or as the hero came in; it is written as soon as it is safe.</summary>
    [NotContent]
    public bool isSaveWaiting;

    /// <summary>
    /// The frame in which the hero last came into a side-view room where the boss showed as he came in. A door sets him down at
    /// his arrival only after the room has changed, and the boss is kept clear of that place at the end of the frame: a save
    /// asked for before then waits, so that it is written with both where they really stand.
    /// </summary>
    private int _arrivalFrame = -1;

    /// <summary>The save being written is one that waited, kept as the game is left: the live foes do not reach the game it gives back.</summary>
    public bool IsKeepingWaitingSave { get; private set; }

    /// <summary>
    /// The boss stands in the hero's room near enough to catch an unmasked hero within <see cref="SecondsToReact"/>. A hero in a
    /// close-up, or behind a worn mask, is out of his reach.
    /// </summary>
    public bool IsHeroWithinBossReach =>
        Boss is { ActiveSelf: true } node && node.Get<BossManager>() is { isPlayerDeath: false } boss
        && OpenHero is { isWearMask: false } hero
        && MathF.Abs(node.Position.X - hero.Node.Position.X) < boss.baseSpeed * boss.catchSppedAddtive * SecondsToReact + TouchReach;

    /// <summary>
    /// The boss, a map monster awake in the hero's room, or a sprung trap's strike could reach the hero within
    /// <see cref="SecondsToReact"/>. The mask keeps off only the boss and his traps; a monster strikes whatever the hero wears.
    /// </summary>
    public bool IsHeroInDanger =>
        IsHeroWithinBossReach
        || OpenHero is { } hero
        && (Platform.Scene.FindAll<MonsterManager>().Exists(monster => monster.SecondsToStrike(hero.Node.Position.X) < SecondsToReact)
            || !hero.isWearMask && Platform.Scene.FindAll<TrapAtk>().Count > 0);

    /// <summary>The hero is coming into a room that the boss has just shown in, and has not been set down at his arrival yet.</summary>
    private bool IsArriving => _arrivalFrame == Time.Frame;

    /// <summary>The hero in the side view, with no close-up over it.</summary>
    private PlayerManager? OpenHero =>
        PlayerManager.Current is { } hero && hero.Node.ActiveSelf && extendScenes.Count == 0 ? hero : null;

    /// <summary>
    /// A save still waiting when the game is left holds progress that the player would have kept, a won game or a check point.
    /// It is written with the hero's present place if a game loaded from it is safe: the load brings the boss back out of his
    /// reach, the monsters back where the room places them and the traps anew. Where a monster's place lies too near, or a stage
    /// or a battle is halfway, the slot keeps the last save that was written.
    /// </summary>
    private void KeepWaitingSave()
    {
        if (!isSaveWaiting || !Records.HasGame || StageManager.IsPlaying || Records.Save.gameMode != ConstPara.GameMode.explore
            || PlayerManager.Current is { isPlayerDeath: true } || BossManager.Current is { isPlayerDeath: true })
            return;
        if (PlayerManager.Current is { } hero
            && Platform.Scene.FindAll<MonsterManager>().Exists(monster => monster.SecondsToStrikeFromHome(hero.Node.Position.X) < SecondsToReact))
            return;
        IsKeepingWaitingSave = true;
        try
        {
            WriteSave();
        }
        finally
        {
            IsKeepingWaitingSave = false;
        }
    }

    protected override void OnCreate() => App.Quitting += KeepWaitingSave;

    protected override void OnDestroy() => App.Quitting -= KeepWaitingSave;

    private void WriteWaitingSave()
    {
        if (!isSaveWaiting || !Records.HasGame || StageManager.IsPlaying || Records.Save.gameMode != ConstPara.GameMode.explore)
            return;
        if (BossManager.Current is { isPlayerDeath: true } || PlayerManager.Current is { isPlayerDeath: true })
            isSaveWaiting = false;
        else if (!IsHeroInDanger && !IsArriving)
            WriteSave();
    }
}
