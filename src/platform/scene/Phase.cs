namespace Lanternfall.Platform;

/// <summary>The moments at which a component is called. The first four come round every frame.</summary>
internal enum Phase { PhysicsStep, Frame, Animate, LateFrame, Create, Enable, Start, Disable, Destroy }
