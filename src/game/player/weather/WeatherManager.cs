using static Lanternfall.World.SceneObj;

namespace Lanternfall.Player;

/// <summary>Sets the weather, fits it to each room's exposure and times the lightning.</summary>
public sealed class WeatherManager : SceneWide<WeatherManager>
{
    /// <summary>"lightRain" is rain with lightning.</summary>
    public enum weatherType { rainDrop, snow, lightRain, none }

    private const int AllLayers = -1, ShortestCalm = 15, LongestCalm = 24;

    /// <summary>The intensity from which rain and snow raise a mist.</summary>
    private const float MistyIntensity = 0.7f;

    private static readonly Vector3 BeyondTheEaves = new(0, 0, -6), OutOfView = new(0, 0, -100);

    /// <summary>The rain and the snow.</summary>
    public Precipitation weatherCtr = null!;

    public weatherType wType = weatherType.none;

    /// <summary>A flash: a light with a <see cref="LightningManger"/>.</summary>
    public Template Lightning = null!;

    /// <summary>Flashes come by themselves.</summary>
    public bool isLightning;

    /// <summary>Seconds counted towards the next flash.</summary>
    public float mtime;

    /// <summary>The layers that periodic flashes light.</summary>
    public int Lightninglayer = AllLayers;

    /// <summary>False leaves only the thunder of periodic flashes.</summary>
    public bool isShow = true;

    /// <summary>A flash is lit at this moment.</summary>
    public bool isFlame;

    /// <summary>The rows during whose stages no time is counted towards a flash.</summary>
    public List<string> stageID = [];

    public static void PlayThunder(Node source) => source.PlaySound($"lightning_{Dice.Range(1, 4)}");

    /// <param name="intensity">0 to 1.</param>
    public void changeWeather(weatherType type, float intensity)
    {
        wType = type;
        if (!Enum.IsDefined(type))
            return;
        weatherCtr.Clear();
        if (type == weatherType.lightRain)
            LightningStart();
        else
            LightningEnd();
        if (type is weatherType.rainDrop or weatherType.lightRain)
        {
            weatherCtr.StartRain(intensity);
        }
        else if (type == weatherType.snow)
        {
            weatherCtr.StartSnow(intensity);
            changeShowWhenChangeScene(CurrentRoom);
        }
    }

    /// <summary>Fits the rain or the snow to a room's exposure.</summary>
    public void changeShowWhenChangeScene(SceneObj? room)
    {
        if (room == null)
            return;
        if (wType is weatherType.rainDrop or weatherType.lightRain)
            FitRain(room._sceneVibe);
        else if (wType == weatherType.snow)
            FitSnow(room._sceneVibe);
        if (wType == weatherType.lightRain)
            (Lightninglayer, isShow) = (AllLayers, room.isNeedLightShow);
    }

    /// <summary>One flash on these layers, or only its thunder.</summary>
    public void LightningPlay(int layer, bool isShow)
    {
        if (!isShow)
        {
            PlayThunder(Node);
            return;
        }
        Node flash = Scene.Instantiate(Lightning);
        flash.Need<LightningManger>().layer = layer;
        flash.LocalEuler = new Vector3(50, CurrentRoom is { isInversion: true } ? 180 : 0, 0);
    }

    /// <summary>Turns periodic flashes on, the first at once.</summary>
    public void LightningStart()
    {
        isLightning = true;
        LightningPlay(Lightninglayer, isShow);
    }

    public void LightningEnd() => (isLightning, mtime, Lightninglayer, isShow) = (false, 0, AllLayers, true);

    private static SceneObj? CurrentRoom => MainManager.Current?.Scene.OrNull()?.Get<SceneObj>();

    protected override void OnFrame()
    {
        if (!isLightning)
            return;
        int calm = Dice.Range(ShortestCalm, LongestCalm + 1);
        if (StageManager.Current?.stage is not { } row || !stageID.Contains(row.id))
            mtime += Time.Delta;
        if (mtime < calm)
            return;
        LightningPlay(Lightninglayer, isShow);
        mtime = 0;
    }

    private void FitRain(SceneVibe exposure)
    {
        (weatherCtr.Rain.LocalPosition, weatherCtr.RainVolume) = exposure switch
        {
            SceneVibe.absOutdoor => (Vector3.Zero, 1),
            SceneVibe.halfOutdoor => (BeyondTheEaves, 0.7f),
            _ => (OutOfView, 0.3f),
        };
        FitGround(exposure, weatherCtr.Rain.Child("RainMist"));
    }

    private void FitSnow(SceneVibe exposure)
    {
        bool isIndoors = exposure == SceneVibe.inDoor;
        if (!isIndoors)
            weatherCtr.Snow.LocalPosition = exposure == SceneVibe.absOutdoor ? Vector3.Zero : BeyondTheEaves;
        (weatherCtr.SnowFall.SortingLayer, weatherCtr.SnowFall.Order) = isIndoors ? (Node.DefaultLayer, -100) : ("Mid0", 22);

        // That layer lies before the walls, so indoors the flakes show only where a room has masks for its windows.
        weatherCtr.SnowFall.Masking = isIndoors ? Masking.Inside : default;
        weatherCtr.Snow.Child("SnowSplash").SetActive(exposure == SceneVibe.absOutdoor);
        FitGround(exposure, weatherCtr.Snow.Child("SnowMist"));
    }

    private void FitGround(SceneVibe exposure, Node mist)
    {
        weatherCtr.Collides = exposure == SceneVibe.absOutdoor;
        if (weatherCtr.Intensity >= MistyIntensity)
            mist.SetActive(exposure != SceneVibe.inDoor);
        weatherCtr.Refill();
    }
}
