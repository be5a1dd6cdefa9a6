/*
 * Holds the program's settings as texts looked up by name. Load parses the file and passes the
 * pairs to the constructor, which checks the platform name and keeps it as an enum value; With
 * goes through the same constructor, so a copy is checked again.
 */
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>The named texts of settings.json. One that is absent reads as empty.</summary>
public sealed class Settings
{
    private readonly Dictionary<string, string> _values;

    public Settings(Dictionary<string, string> values)
    {
        _values = values;
        var platform = this["platform"];
        // IsDefined matches exact names only, so "android" is refused, and so is "2", which
        // Enum.Parse alone would take for Android.
        if (platform != "" && !Enum.IsDefined(typeof(RunningPlatform), platform))
            throw new StartupException($"settings.json: \"platform\" must be Windows, Android or iPhone, not \"{platform}\".");
        Platform = platform == "" ? RunningPlatform.Windows : Enum.Parse<RunningPlatform>(platform);
    }

    public RunningPlatform Platform { get; }

    public string this[string name] => _values.GetValueOrDefault(name) ?? "";

    public static Settings Load(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file), ContentJson.Options);
            var values = new Dictionary<string, string>();
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                // The exception thrown here is caught below and so gains the file's name. A name
                // written twice keeps its last value.
                values[setting.Name] = setting.Value.ValueKind == JsonValueKind.String
                    ? setting.Value.GetString()!
                    : throw new JsonException($"\"{setting.Name}\" must be a text in quotes.");
            }
            return new Settings(values);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} cannot be read: {e.Message}", e);
        }
    }

    /// <summary>A copy with one setting changed.</summary>
    public Settings With(string name, string value) => new(new Dictionary<string, string>(_values) { [name] = value });
}
