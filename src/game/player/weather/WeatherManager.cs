namespace Lanternfall.Player;

/// <summary>Rain, snow and lightning.</summary>
public sealed partial class WeatherManager : SceneWide<WeatherManager>
{
    public enum weatherType { rainDrop, snow, lightRain, none }

    public void changeWeather(weatherType type, float intensity) { }

    public void LightningPlay(int layer, bool isShow) { }

    public void changeShowWhenChangeScene(SceneObj room) { }
}
