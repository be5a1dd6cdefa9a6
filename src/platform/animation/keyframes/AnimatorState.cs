namespace Lanternfall.Platform;

/// <summary>One state of an animator. Its keys are named "path:Type.member"; its events are method calls.</summary>
public sealed class AnimatorState : Timeline
{
    /// <summary>The state that follows its end; without one, the last pose stays.</summary>
    public string? Next;

    /// <summary>A trigger, a flag, or "!" and a flag, to the state that it leads to from here.</summary>
    public Dictionary<string, string> On = [];

    /// <summary>Triggers and flags wait until it has played to its end.</summary>
    public bool Finishes;
}
