/*
 * The methods have empty bodies, so Rain and StopRain leave isRain as it was; both fields are
 * plain storage.
 */
namespace Lanternfall.World;

/// <summary>The inside of the car.</summary>
public sealed partial class CarriageManager : SceneWide<CarriageManager>
{
    public void Rain() { }

    public void StopRain() { }

    public void GhostComeOn() { }

    public void OnGhost() { }

    public void CarOverturn() { }

    public float SlipTime;
    public bool isRain;

    public void Drippage() { }
}
