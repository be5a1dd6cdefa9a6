namespace Lanternfall.Ui;

/// <summary>The settings panel.</summary>
public sealed class SetManager : Component
{
    /// <summary>The brightness slider, 0 to 1.</summary>
    public Slider? setLuminance;

    public void DefaultSet()
    {
    }

    public void OnLuminanceValueChange(float value)
    {
        AudioManager.instance.LuminanceChange(value);
        Preferences.SetFloat("Luminance", value);
    }

    /// <summary>The volume slider, 0 to 1.</summary>
    public Slider? setAudio;

    public void OnAudioValueChange(float value) => AudioManager.Current?.ALLAudioChange(value);

    public void SaveAsProgressDown() { }
}
