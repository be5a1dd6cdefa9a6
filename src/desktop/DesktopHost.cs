/*
 * Answers the engine's questions about the machine: folders, language, clock, cursor, screen and
 * window. Settings, persistent folder, language and seed are settled once at construction, while
 * window state is asked of Raylib on each call. Quit only raises a flag, which GameLoop checks
 * before each frame and each step, so the current step still finishes.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Raylib_cs;

namespace Lanternfall.Desktop;

/// <summary>The player's machine. What concerns the window needs an open <see cref="GameWindow"/>.</summary>
public sealed class DesktopHost : IHost
{
    public Settings Settings { get; } = Settings.Load(Installation.SettingsFile);

    public string DataFolder => Installation.DataFolder;

    /// <summary>
    /// The Create option matters: for a missing folder the call would otherwise return an empty
    /// string, leaving a relative path.
    /// </summary>
    public string PersistentFolder { get; } = Directory.CreateDirectory(Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Lanternfall")).FullName;

    /// <summary>
    /// The first match wins, so the Traditional arm must precede the general one: "zh-TW" and
    /// "zh-Hant-HK" are Traditional, "zh-CN" Simplified. The invariant culture's empty name counts
    /// as English.
    /// </summary>
    public DeviceLanguage Language { get; } = CultureInfo.CurrentUICulture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        ["en" or "", ..] => DeviceLanguage.English,
        _ => DeviceLanguage.Other,
    };

    public DateTimeOffset Now => DateTimeOffset.Now;

    public int Seed { get; } = Random.Shared.Next();

    public bool IsRealTime => true;

    public bool HasQuit { get; private set; }

    public bool IsFullScreen
    {
        get => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        set
        {
            // Raylib offers only a toggle, so setting the present value again would flip it.
            if (value != IsFullScreen)
                Raylib.ToggleBorderlessWindowed();
        }
    }

    public bool IsCursorVisible
    {
        get => !Raylib.IsCursorHidden();
        set
        {
            if (value)
                Raylib.ShowCursor();
            else
                Raylib.HideCursor();
        }
    }

    /// <summary>The window can hold a hidden cursor, but cannot confine a visible one.</summary>
    public CursorLock CursorLock
    {
        get;
        set
        {
            // The cursor is enabled only on leaving Locked, because EnableCursor also shows it and
            // would undo a plain hide.
            if (value == CursorLock.Locked)
                Raylib.DisableCursor();
            else if (field == CursorLock.Locked)
                Raylib.EnableCursor();
            field = value;
        }
    }

    /// <summary>
    /// There are 25.4 mm to the inch: a width of 1920 on a 508 mm monitor gives 96. The floor of 1
    /// avoids dividing by zero when no physical size is reported.
    /// </summary>
    public float Dpi => Screen.Width * 25.4f / Math.Max(1, Raylib.GetMonitorPhysicalWidth(Raylib.GetCurrentMonitor()));

    public void ResizeWindow(int width, int height)
    {
        if (IsFullScreen)
            return;
        var monitor = Raylib.GetCurrentMonitor();
        // Each side is capped on its own, so the proportions may change.
        Raylib.SetWindowSize(
            Math.Min(width, Raylib.GetMonitorWidth(monitor)), Math.Min(height, Raylib.GetMonitorHeight(monitor)));
    }

    public void OpenUrl(string url)
    {
        // The system would just as readily start a program that it was given the path of.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.IsFile)
        {
            Log.Warning($"\"{url}\" is not an address to open.");
            return;
        }

        try
        {
            // Start may return null when no new process was started.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{url} cannot be opened: {exception.Message}");
        }
    }

    public void Quit() => HasQuit = true;
}
