namespace Lanternfall.Tools.Walkthroughs;

/// <summary>What the player of a script does all along. "habit Listening" takes up the ListeningHabit.</summary>
public class Habit
{
    public ScriptRunner Runner { get; set; } = null!;

    protected Playthrough Play => Runner.Play;

    public virtual void Begin() { }

    /// <summary>Between two lines of the script; may play steps of its own.</summary>
    public virtual void AfterLine() { }

    /// <summary>Plays a small game that has just been entered, until the player is back in its host room.</summary>
    public virtual void PlayGame(GameVisit game) => game.PlayUntil(() => false);

    /// <summary>When the script has ended well.</summary>
    public virtual void Finish() { }

    protected void QuitAndContinue() => Runner.Run("play story/continue");
}
