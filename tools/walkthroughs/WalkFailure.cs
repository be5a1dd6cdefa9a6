namespace Lanternfall.Tools.Walkthroughs;

/// <summary>A step could not be played, or the game did something it should not.</summary>
public sealed class WalkFailure(string message) : Exception(message);
