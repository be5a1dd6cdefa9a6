namespace Lanternfall.Tools.Walkthroughs;

/// <summary>A small game as the story meets it: its entry row, and the steps that win it and lead back out.</summary>
public sealed class GameVisit(ScriptRunner runner, string row, string steps)
{
    private const int MostTriesToLeave = 30;

    private static readonly Target Back = "HUD/Back";

    private readonly string? _host = GameState.TopRoom;

    public static bool CanLeave => CanClick(Back);

    public bool IsInside => GameState.TopRoom != _host;

    public static bool CanClick(Target button) =>
        GameState.IsIdle && button.Aim(mustBeClear: true).Obstacle == null && button.Find()!.Need<Button>().Interactable;

    public void Enter() => runner.Run($"use {row}");

    /// <summary>Plays the steps from their start. True if the test broke them off.</summary>
    public bool PlayUntil(Func<bool> mustStop) => runner.RunUntil($"play {steps}", mustStop);

    /// <summary>Sits out whatever show holds the player, and goes back.</summary>
    public void Leave()
    {
        for (int tries = 0; IsInside; tries++)
        {
            if (tries == MostTriesToLeave)
                throw new WalkFailure("the game cannot be left");
            if (CanLeave)
                runner.Play.Hands.Click(Back);
            runner.Play.Wait(1);
            runner.Run("read");
        }
    }
}
