namespace Lanternfall.Puzzles.Chance;

/// <summary>The texts of the card tables. Most are pieces of a line.</summary>
public static class CardTexts
{
    public const int BeforeCycle = 1663, AfterCycle = 1664, BetNow = 1665, CompareOrSkip = 1666, OpenNow = 1667;
    public const int WonByRank = 1668, CannotAfford = 1669, Raises = 1716, Follows = 1717, Compare = 1719, Wins = 1744;
    public const int IsBroke = 1804, GoesAllIn = 1821, BetAtLeast = 1822;

    public static void Say(string line) => Canvas_Main.Current?.OpenHintLine(line, "");

    public static void Say(int text) => Say(Texts.Get(text));
}
