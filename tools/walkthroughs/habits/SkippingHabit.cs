namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Plays each small game only until it offers "Skip".</summary>
public sealed class SkippingHabit : Habit
{
    private static readonly Target SkipTarget = "HUD/Skip";

    public override void PlayGame(GameVisit game)
    {
        while (game.PlayUntil(() => GameVisit.CanClick(SkipTarget)))
        {
            var (won, gained) = (Records.Player.finishedSmallGame.Count, Records.Player.gainedTools.Count);
            Play.Wait(1);
            Play.Hands.Click(SkipTarget);
            Play.Wait(1);
            Runner.Run("read");

            // A game of several rounds skips one at a time, and pays a tool for each.
            if (Records.Player.finishedSmallGame.Count == won && Records.Player.gainedTools.Count > gained)
                continue;
            game.Leave();
            return;
        }
    }
}
