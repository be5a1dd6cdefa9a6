namespace Lanternfall.Player;

// What the settings panel changes through the service: the master volume and a phone's brightness.
public abstract partial class SoundService<T>
{
    private protected static SetManager? SettingsPanel => Scene.FindFirst<SetManager>(includeInactive: true);

    public void ALLAudioChange(float value) => AudioListener.Volume = value;

    /// <summary>True pauses all sound; false lets it go on.</summary>
    public void AllAudioPush(bool isplay) => AudioListener.IsPaused = isplay;

    public void LuminanceChange(float value) => SetApplicationBrightnessTo_android(value);

    public void SetApplicationBrightnessTo_android(float value)
    {
        if (AndroidActivity.Current is { } activity)
            activity.RunOnUiThread(() => activity.ScreenBrightness = value);
    }

    /// <summary>Shows the window's brightness in the settings panel, once the phone has told it.</summary>
    public void GetApplicationBrightnessTo()
    {
        if (AndroidActivity.Current is not { } activity)
            return;
        activity.RunOnUiThread(() =>
        {
            float brightness = activity.ScreenBrightness;
            Engine.Post(() =>
            {
                SettingsPanel?.setLuminance.Value = brightness;
                SettingsPanel?.OnLuminanceValueChange(brightness);
            });
        });
    }
}
