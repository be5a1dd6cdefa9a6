using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Chance;

/// <summary>A playing card. Its rank runs from 2 to 14, the ace.</summary>
public sealed record CardModle(FlowerType flower, int number)
{
    public const int LowestRank = 2, Ace = 14;

    /// <summary>The 52 cards in the order of a fresh deck.</summary>
    public static IEnumerable<CardModle> FreshDeck() =>
        from rank in Enumerable.Range(LowestRank, Ace - LowestRank + 1).Reverse()
        from suit in Enum.GetValues<FlowerType>().OrderDescending()
        select new CardModle(suit, rank);
}
