/*
 * Answers the engine's questions about its machine from values set beforehand, and keeps what the
 * game asks for instead of acting on it: opened addresses gather in a list, and quitting only
 * raises a flag for the caller to look at.
 */
namespace Lanternfall.Platform;

/// <summary>A host without window or devices, whose clock follows the frames.</summary>
public sealed class HeadlessHost(string persistentFolder) : IHost
{
    public Settings Settings { get; init; } = Settings.Load(Installation.SettingsFile);

    public string DataFolder { get; init; } = Installation.DataFolder;

    public string PersistentFolder => persistentFolder;

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    /// <summary>The wall clock at frame 0.</summary>
    public DateTimeOffset StartTime { get; set; } = new(2027, 3, 5, 21, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Worked out anew on each read, so setting StartTime moves the present at once; 90 elapsed
    /// seconds after the default start it is 21:01:30.
    /// </summary>
    public DateTimeOffset Now => StartTime.AddSeconds(Time.RealElapsed);

    public int Seed { get; init; } = 1;

    public bool IsRealTime => false;

    public bool IsFullScreen { get; set; }

    public bool IsCursorVisible { get; set; } = true;

    public CursorLock CursorLock { get; set; }

    public float Dpi { get; init; } = 96;

    public List<string> OpenedUrls { get; } = [];

    public bool HasQuit { get; private set; }

    public void ResizeWindow(int width, int height) { }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => HasQuit = true;
}
