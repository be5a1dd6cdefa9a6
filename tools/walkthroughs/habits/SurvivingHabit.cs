using Lanternfall.Battle;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>
/// Once the script has ended, takes up every save that it made as a person would: a second and a half to see the loaded game,
/// then what the screen asks (the talk read on, the mask put on while the boss is about), and the hero must still be alive
/// ten seconds later. Every save that kills is named, not only the first.
/// </summary>
public sealed class SurvivingHabit : Habit
{
    private const string MaskTool = "25";
    private const float ReactionSeconds = 1.5f, SurvivalSeconds = 10;

    /// <summary>A save must leave the player this many seconds of the boss's chase, measured from where his kill area reaches.</summary>
    private const float SecondsToReact = 2.5f, TouchReach = 1.6f;

    private readonly List<KeptSave> _saves = [];
    private readonly List<string> _unfair = [];

    private static PlayerManager? Hero => PlayerManager.Current is { Node.IsActive: true } hero ? hero : null;

    private static bool IsBossAbout => BossManager.Current is { Node.IsActive: true };

    private bool IsDead => BossManager.Current is { isPlayerDeath: true } || Runner.Condition(Words.Of("shown DeathScreen"))();

    public override void Begin() => DataManager.SlotWritten += Keep;

    public override void Finish()
    {
        DataManager.SlotWritten -= Keep;
        List<string> deaths = [.. _unfair];
        foreach (var save in _saves)
        {
            save.PutBack(Play);
            try
            {
                TakeUp();
            }
            catch (WalkFailure failure)
            {
                deaths.Add($"the save made at {save.Origin}: {failure.Message}");
            }
        }
        if (deaths.Count > 0)
            throw new WalkFailure($"{deaths.Count} faults in {_saves.Count} saves:\n  " + string.Join("\n  ", deaths));
    }

    private void TakeUp()
    {
        Runner.Run("play story/take-up");
        if (ReachOfBoss() is { } reach)
            throw new WalkFailure($"the game comes back with the boss {reach}");
        Play.Wait(ReactionSeconds);
        Runner.Run("read");
        if (IsBossAbout && Hero is { isWearMask: false } && Records.Player.gainedTools.Contains(MaskTool)
            && MainManager.instance.isCanTakeMask())
            Play.Hands.Type(Key.X);
        if (IsBossAbout && Hero != null && CanBeRidOfBoss)
            Runner.Run("evade");
        if (Play.Await(() => IsDead, SurvivalSeconds))
            throw new WalkFailure($"the hero dies; the boss was {Distance()} away");
    }

    /// <summary>The room has a tower still to light, or a refuge in which to outwait a boss who leaves.</summary>
    private static bool CanBeRidOfBoss =>
        Platform.Scene.FindFirst<LightingTower>() is { } tower ? !tower.activeLight.ActiveSelf
        : !Records.Save.isBossStillActive && Platform.Scene.FindAll<InteractPoint>().Exists(point => point.type == InteractPoint.Refuge);

    private static string Distance() => BossManager.Current is { } boss ? $"{boss.distanceFormPlayer:0.#}" : "not";

    private void Keep(string path)
    {
        _saves.Add(KeptSave.Of(path));
        // A waiting save kept as the game is left is judged only by the game that it gives back.
        if (MainManager.Current is not { IsKeepingWaitingSave: true } && ReachOfBoss() is { } reach)
            _unfair.Add($"the save made at {_saves[^1].Origin} was written with the boss {reach}");
    }

    /// <summary>How near the boss stands to an unmasked hero who could not mask in time, if he does.</summary>
    private static string? ReachOfBoss()
    {
        if (BossManager.Current is not { Node.ActiveSelf: true } boss || Hero is not { isWearMask: false } hero
            || Records.Save.extendSceneIDs.Count > 0)
            return null;
        float distance = MathF.Abs(boss.Node.Position.X - hero.Node.Position.X);
        float seconds = (distance - TouchReach) / (boss.baseSpeed * boss.catchSppedAddtive);
        return seconds < SecondsToReact ? $"{distance:0.#} from the hero, {seconds:0.#} s of his chase" : null;
    }
}
