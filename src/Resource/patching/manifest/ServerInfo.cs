using System.Globalization;

namespace Lanternfall.Resource;

/// <summary>The hot-update manifest. Every value in it is a JSON string, and none is trusted before it is checked.</summary>
public sealed class ServerInfo
{
    /// <summary>The app versions that the server knows, oldest first.</summary>
    public VersionInfo[]? GameVersion;

    /// <summary>Why this manifest cannot be used, or null when it can.</summary>
    internal string? FindFault()
    {
        if (GameVersion is not { Length: > 0 })
        {
            return "it lists no version";
        }

        foreach (VersionInfo? version in GameVersion)
        {
            if (version == null || Number(version.Version) == null)
            {
                return $"the version \"{version?.Version}\" is not a number";
            }

            if (version.Pathces?.Select(set => set?.FindFault()).FirstOrDefault(fault => fault != null) is { } fault)
            {
                return fault;
            }
        }

        return null;
    }

    /// <summary>A version or size text as a number, or null when it is none.</summary>
    internal static double? Number(string? text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && double.IsFinite(value)
            ? value
            : null;
}
