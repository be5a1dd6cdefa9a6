namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A hollow in the drum that catches the ball.</summary>
public sealed class RollerGunTonRot : Component
{
    /// <summary>The angle to which the drum then turns, in degrees.</summary>
    public float GunTonRot;
}
