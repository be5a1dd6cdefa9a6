/*
 * Plays the steps until IsHalfDone breaks them off, then leaves, saves, continues and enters
 * again, and lets the base class play the same steps from their start.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Leaves each small game half done, saves, quits and continues, and only then plays it to its end.</summary>
public sealed class DitheringHabit : Habit
{
    private const int MovesBeforeLeaving = 3;
    private const float LongestMoveSeconds = 2;

    public override void PlayGame(GameVisit game)
    {
        var (won, moves, firstMove) = (Records.Player.finishedSmallGame.Count, 0, float.MaxValue);
        // False means the steps ran to their end unbroken, so nothing is left to play.
        if (!game.PlayUntil(IsHalfDone))
            return;
        game.Leave();
        Runner.Run("play story/save");
        QuitAndContinue();
        game.Enter();
        base.PlayGame(game);

        bool IsHalfDone()
        {
            // Only the first counted release sets firstMove; until then its huge value keeps the
            // time test below false.
            if (Input.MouseReleased && !StageManager.IsPlaying && moves++ == 0)
                firstMove = (float)Time.Real;
            // A game already won, or one that cannot be left now, does not count as half done.
            return (moves >= MovesBeforeLeaving || Time.Real - firstMove > LongestMoveSeconds)
                && Records.Player.finishedSmallGame.Count == won && GameVisit.CanLeave;
        }
    }
}
