namespace Lanternfall.Puzzles.Chance.BigOrSmall;

/// <summary>One die.</summary>
public sealed class Dice : Component
{
    /// <summary>The face that is up, 1 to 6.</summary>
    public int DiceIndex = 1;
}
