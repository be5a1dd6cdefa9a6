namespace Lanternfall.Platform;

/// <summary>Cuts its node's children off at its rectangle, for the eye and for the pointer.</summary>
public class Clipper : Component;
