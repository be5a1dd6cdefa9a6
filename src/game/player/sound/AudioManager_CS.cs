namespace Lanternfall.Player;

/// <summary>A second sound service, for a scene without the settings panel; it lowers only two pieces under dialogue.</summary>
public sealed class AudioManager_CS : SoundService<AudioManager_CS>
{
    protected override float? DuckedVolume(string? piece) => piece switch
    {
        "Ambient_6" => 0.2f,
        "Ambient_9" => 0.75f,
        _ => null,
    };
}
