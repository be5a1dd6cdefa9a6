namespace Lanternfall.World;

/// <summary>The root of a room.</summary>
public class SceneObj : Component
{
    /// <summary>How much of the weather reaches a room.</summary>
    public enum SceneVibe { absOutdoor, halfOutdoor, inDoor }

    private const int CloseUpBackdrop = 0, SideViewBackdrop = 1;

    public SceneVibe _sceneVibe;

    /// <summary>Lightning is seen in this room.</summary>
    public bool isNeedLightShow;

    public ConstPara.SceneType mode;

    /// <summary>The lightning is mirrored.</summary>
    public bool isInversion;

    protected override void OnStart() => WeatherManager.Current?.changeShowWhenChangeScene(this);

    protected override void OnEnable()
    {
        if (Enum.IsDefined(mode))
            Canvas_Main.Current?.ExchangeMaskUI(mode == ConstPara.SceneType.hor ? SideViewBackdrop : CloseUpBackdrop);
    }
}
