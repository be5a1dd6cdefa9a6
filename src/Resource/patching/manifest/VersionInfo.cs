namespace Lanternfall.Resource;

/// <summary>The manifest's entry for one app version.</summary>
public sealed class VersionInfo
{
    public string? Version;

    /// <summary>The patch sets in release order; only the last one counts.</summary>
    public Pathces[]? Pathces;
}
