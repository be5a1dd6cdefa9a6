namespace Lanternfall.Platform;

/// <summary>
/// Where the program's own files lie: in the nearest folder at or above the executable that holds the settings.
/// </summary>
public static class Installation
{
    private const string SettingsName = "settings.json";

    public static string Root { get; } = FindRoot();

    public static string SettingsFile => Path.Combine(Root, SettingsName);

    public static string DataFolder => Path.Combine(Root, "build", "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SettingsName)))
                return folder.FullName;
        }
        return AppContext.BaseDirectory;
    }
}
