namespace Lanternfall.Player;

/// <summary>Shakes the camera.</summary>
public sealed partial class CameraShake : Component
{
    public void Shake(float range, float duringTime) { }
}
