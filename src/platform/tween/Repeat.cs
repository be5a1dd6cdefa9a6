namespace Lanternfall.Platform;

/// <summary>What a repeated tween does after each play.</summary>
public enum Repeat
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Turns round: an odd number of plays ends at the target, an even number at the start.</summary>
    BackAndForth,

    /// <summary>Goes on from where it is, adding the same change again.</summary>
    Adding,
}
