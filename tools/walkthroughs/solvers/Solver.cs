namespace Lanternfall.Tools.Walkthroughs;

/// <summary>
/// Plays a game that a fixed script cannot, because it is dealt at random. It may look at anything, but acts only through its
/// hands. "solve ShellGame" runs ShellGameSolver; each subclass is found by itself.
/// </summary>
public abstract class Solver : Vocabulary
{
    public abstract void Solve(Words arguments);
}
