namespace Lanternfall.Player;

/// <summary>Blood creeping in from the edges of the screen.</summary>
public sealed class BloodFilter : CameraFilter;
