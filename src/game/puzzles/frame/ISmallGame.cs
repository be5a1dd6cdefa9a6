namespace Lanternfall.Puzzles;

/// <summary>A small game as the world sees it.</summary>
public interface ISmallGame
{
    ConstPara.smallGame Id { get; }

    /// <summary>Ends the game as if it had been solved.</summary>
    void GameSkip();
}
