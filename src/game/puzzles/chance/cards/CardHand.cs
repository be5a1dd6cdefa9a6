using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Chance;

/// <summary>What three cards are worth.</summary>
public static class CardHand
{
    public const int Size = 3;

    /// <summary>The order in which a hand lies and is compared: a pair first, otherwise falling ranks.</summary>
    public static List<T> Sorted<T>(IReadOnlyList<T> hand, Func<T, int> rank) =>
        [.. hand.OrderByDescending(card => hand.Count(other => rank(other) == rank(card))).ThenByDescending(rank)];

    public static bool IsOneSuit(IReadOnlyList<CardModle> hand) => hand.All(card => card.flower == hand[0].flower);

    /// <summary>The type of a sorted hand. The ace only ever tops a sequence.</summary>
    public static CardType TypeOf(IReadOnlyList<CardModle> hand)
    {
        var (high, middle, low) = (hand[0].number, hand[1].number, hand[2].number);
        if (high == middle)
            return high == low ? CardType.GoldenFlower : CardType.TwoCard;
        if (high == middle + 1 && middle == low + 1)
            return IsOneSuit(hand) ? CardType.SameColorStraight : CardType.Straight;
        return IsOneSuit(hand) ? CardType.SameColor : CardType.Scatter;
    }

    /// <summary>The first cards of two sorted hands that differ in rank; null for a tie.</summary>
    public static (CardModle First, CardModle Second)? FirstDifference(IEnumerable<CardModle> a, IEnumerable<CardModle> b)
    {
        foreach (var pair in a.Zip(b))
        {
            if (pair.First.number != pair.Second.number)
                return pair;
        }
        return null;
    }
}
