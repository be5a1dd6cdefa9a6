namespace Lanternfall.Puzzles.Chance;

/// <summary>What the chapter makes of a wager game. In any other chapter it neither takes a stake nor counts as won.</summary>
public static class Wager
{
    /// <summary>The text that turns away a player who cannot pay.</summary>
    public const int TooPoorText = 1673;

    /// <summary>The first visit to the town: a set is free, and its end completes the small game.</summary>
    public static bool IsFirstEncounter => Records.Save.chacpter == "3";

    /// <summary>The town's last night: every set costs its stake.</summary>
    public static bool IsForMoney => Records.Save.chacpter == "4";
}
