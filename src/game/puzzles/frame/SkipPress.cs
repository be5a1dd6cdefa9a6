namespace Lanternfall.Puzzles;

/// <summary>What a press of the skip button does.</summary>
public enum SkipPress
{
    /// <summary>Windows skips at story difficulty; phones ask for an advert.</summary>
    Standard,

    /// <summary>Skips on every platform.</summary>
    AtOnce,

    /// <summary>Windows skips at either difficulty; phones do nothing.</summary>
    WindowsOnly,
}
