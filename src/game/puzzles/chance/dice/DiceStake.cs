namespace Lanternfall.Puzzles.Chance.BigOrSmall;

/// <summary>A betting field of the dice table.</summary>
public sealed class DiceStake : Component
{
    /// <summary>The outcome that it bets on.</summary>
    public DiceType Type;

    /// <summary>The token lies on it.</summary>
    [NotContent]
    public bool isMoney;
}
