/*
 * Adds start-up settings and ducked volumes to SoundService.
 */
namespace Lanternfall.Player;

/// <summary>The game's sound service.</summary>
public sealed class AudioManager : SoundService<AudioManager>
{
    protected override void OnStart() => SettingsPanel?.DefaultSet();

    /// <summary>
    /// A null or unlisted piece gets 0.5, never null.
    /// </summary>
    protected override float? DuckedVolume(string? piece) => piece switch
    {
        "Ambient_6" or "Ambient_12" => 0.2f,
        "Ambient_9" => 0.75f,
        _ => 0.5f,
    };
}
