/*
 * Offers a scene-wide call for camera effects that changes nothing.
 */
namespace Lanternfall.Player;

/// <summary>The full-screen filters.</summary>
public sealed partial class CameraEffectsManager : SceneWide<CameraEffectsManager>
{
    public void changeEffect(ConstPara.cameraEffects effect) { }
}
