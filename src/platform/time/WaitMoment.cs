namespace Lanternfall.Platform;

/// <summary>Where in the frame a routine is resumed.</summary>
internal enum WaitMoment { Frame, PhysicsStep, EndOfFrame }
