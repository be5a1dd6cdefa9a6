namespace Lanternfall.Platform;

/// <summary>The running application as the game sees it.</summary>
public static class App
{
    /// <summary>Raised once, before the scene is destroyed; listeners are then dropped.</summary>
    public static event Action? Quitting;

    /// <summary>Raised with true when the host stops running frames for a while, and with false when it goes on.</summary>
    public static event Action<bool>? PauseChanged;

    public static Settings Settings => Engine.Host.Settings;

    public static RunningPlatform Platform => Settings.Platform;

    public static bool IsWindows => Platform is RunningPlatform.Windows or RunningPlatform.Editor;

    public static bool IsPhone => Platform is RunningPlatform.Android or RunningPlatform.iPhone;

    public static string DataFolder => Engine.Host.DataFolder;

    public static string PersistentFolder => Engine.Host.PersistentFolder;

    public static DeviceLanguage Language => Engine.Host.Language;

    /// <summary>The wall clock, with the local offset.</summary>
    public static DateTimeOffset Now => Engine.Host.Now;

    /// <summary>Whether frames go on while the window has no focus.</summary>
    public static bool RunsInBackground { get; set; } = true;

    public static bool IsCursorVisible
    {
        get => Engine.Host.IsCursorVisible;
        set => Engine.Host.IsCursorVisible = value;
    }

    public static CursorLock CursorLock
    {
        get => Engine.Host.CursorLock;
        set => Engine.Host.CursorLock = value;
    }

    /// <summary>An empty address does nothing.</summary>
    public static void OpenUrl(string url)
    {
        if (!string.IsNullOrWhiteSpace(url))
            Engine.Host.OpenUrl(url);
    }

    /// <summary>Buzzes a phone once. No host has a motor, so it is only logged.</summary>
    public static void Vibrate()
    {
        if (IsPhone)
            Log.Info("The device vibrates.");
    }

    public static void Quit() => Engine.Host.Quit();

    /// <summary>For hosts.</summary>
    public static void ReportPause(bool isPaused) => PauseChanged?.Invoke(isPaused);

    internal static void AnnounceQuit()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Log.Guard(listener);
        Quitting = null;
    }
}
