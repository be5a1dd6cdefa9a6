using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>Small values that belong to the device and not to a save. Changes reach the disk at the end of the frame.</summary>
public static class Preferences
{
    private static Dictionary<string, string> _values = [];
    private static string _file = "";
    private static bool _hasChanged;
    private static bool _isFailing;
    private static int _retryFrame;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key) ?? fallback;

    /// <summary>The stored integer; the fallback when there is none, or, with a warning, when it is not a number.</summary>
    public static int GetInt(string key, int fallback = 0) => GetInt(key, fallback, int.MinValue, int.MaxValue);

    /// <summary>The stored integer when it lies in [min, max]; otherwise the fallback, with a warning for a stored one.</summary>
    public static int GetInt(string key, int fallback, int min, int max) => Read(key, fallback, min, max, "a whole number");

    /// <summary>The stored finite number; the fallback when there is none, or, with a warning, when it is not one.</summary>
    public static float GetFloat(string key, float fallback = 0) => GetFloat(key, fallback, float.MinValue, float.MaxValue);

    /// <summary>The stored number when it lies in [min, max]; otherwise the fallback, with a warning for a stored one.</summary>
    public static float GetFloat(string key, float fallback, float min, float max) =>
        Read(key, fallback, min, max, "a finite number");

    /// <summary>Warns that a stored value cannot be used and that the fallback stands in for it.</summary>
    public static void Reject(string key, string expected, object fallback) => Log.Warning(string.Create(CultureInfo.InvariantCulture,
        $"The preference \"{key}\" holds \"{GetString(key)}\", which is not {expected}; {fallback} is used instead."));

    private static T Read<T>(string key, T fallback, T min, T max, string kind) where T : INumber<T>, IMinMaxValue<T>
    {
        if (!Has(key))
            return fallback;
        // NaN fails every comparison, and the infinities lie outside the widest range, so neither is ever taken.
        if (T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
            return value;
        Reject(key, min == T.MinValue && max == T.MaxValue
            ? kind
            : string.Create(CultureInfo.InvariantCulture, $"{kind} from {min} to {max}"), fallback);
        return fallback;
    }

    public static void SetString(string key, string value)
    {
        _hasChanged |= _values.GetValueOrDefault(key) != value;
        _values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => _hasChanged |= _values.Remove(key);

    public static void DeleteAll()
    {
        _values.Clear();
        _hasChanged = true;
    }

    /// <summary>Writes the changes now. Those that cannot be written stay changed, to be tried again.</summary>
    public static void Save()
    {
        if (!_hasChanged)
            return;
        try
        {
            SafeFile.Write(_file, JsonSerializer.SerializeToUtf8Bytes(_values));
            (_hasChanged, _isFailing) = (false, false);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Once a second, and told of once, so that a full disk neither floods the log nor costs every frame.
            _retryFrame = Time.Frame + Time.FramesPerSecond;
            if (!_isFailing)
                Log.Error($"The preferences could not be written: {e.Message}");
            _isFailing = true;
        }
    }

    /// <summary>The end of a frame's part.</summary>
    internal static void SaveIfDue()
    {
        if (Time.Frame >= _retryFrame)
            Save();
    }

    internal static void Open(string folder)
    {
        (_file, _values, _hasChanged, _isFailing, _retryFrame) = (Path.Combine(folder, "preferences.json"), [], false, false, 0);
        if (!File.Exists(_file))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(_file));
            foreach (var entry in document.RootElement.EnumerateObject())
                _values[entry.Name] = entry.Value.ToString();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or IOException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {e.Message}");
        }
    }
}
