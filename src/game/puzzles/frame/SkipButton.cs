namespace Lanternfall.Puzzles;

/// <summary>When an unfinished game shows its skip button.</summary>
public enum SkipButton
{
    /// <summary>Everywhere but on Windows at normal difficulty.</summary>
    Standard,

    Never,

    /// <summary>As the room's template has it, whatever the difficulty.</summary>
    AsAuthored,
}
