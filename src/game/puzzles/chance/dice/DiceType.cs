namespace Lanternfall.Puzzles.Chance.BigOrSmall;

/// <summary>What a throw of three dice comes to.</summary>
public enum DiceType
{
    Big,
    Little,

    /// <summary>Three of a kind.</summary>
    Leopard,

    /// <summary>Exactly ten.</summary>
    Dogfall,
}
