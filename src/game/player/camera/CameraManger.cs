namespace Lanternfall.Player;

/// <summary>The side-view camera.</summary>
public sealed partial class CameraManger : SceneWide<CameraManger>
{
    public void CamereaChange(float x, float y, float z, float time, bool isplayer) { }

    public void CameraMove(Node followTrasn, int fovScale, float time) { }

    public void ReturnToStartPos() { }
}
