namespace Lanternfall.Resource;

/// <summary>Where one resource lives: its path and that path's CRC, its bundle, its name there, the bundles it needs.</summary>
public sealed record ABBase(string Path, uint Crc, string ABName, string AssetName, List<string>? ABDependce);
