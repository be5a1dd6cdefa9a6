namespace Lanternfall.Platform;

/// <summary>Everything that the engine takes from the machine it runs on.</summary>
public interface IHost
{
    Settings Settings { get; }

    /// <summary>The read-only folder with the built bundles.</summary>
    string DataFolder { get; }

    /// <summary>The writable folder for saves, preferences and logs.</summary>
    string PersistentFolder { get; }

    DeviceLanguage Language { get; }

    DateTimeOffset Now { get; }

    int Seed { get; }

    /// <summary>False when frames are turned by hand; background loads then finish on a fixed frame.</summary>
    bool IsRealTime { get; }

    bool IsFullScreen { get; set; }

    bool IsCursorVisible { get; set; }

    CursorLock CursorLock { get; set; }

    /// <summary>Pixels of the game's picture to an inch of the display.</summary>
    float Dpi { get; }

    void ResizeWindow(int width, int height);

    void OpenUrl(string url);

    /// <summary>Asks the host to end its loop after this frame.</summary>
    void Quit();
}
