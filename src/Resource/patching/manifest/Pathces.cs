namespace Lanternfall.Resource;

/// <summary>One released set of patch files.</summary>
public sealed class Pathces
{
    public string? Version;
    public string? Des;
    public Patch[]? Files;

    /// <summary>The files that the running platform takes.</summary>
    internal IEnumerable<Patch> FilesForThisPlatform() => Files?.Where(file => file.IsForThisPlatform) ?? [];

    internal string? FindFault()
    {
        foreach (Patch? file in Files ?? [])
        {
            if (file == null || !FileTool.IsPlainName(file.Name))
            {
                return $"\"{file?.Name}\" is not a plain file name";
            }

            if (ServerInfo.Number(file.Size) is not >= 0)
            {
                return $"the size of \"{file.Name}\" is not a number";
            }
        }

        // Each platform may have its own file of a name.
        var repeated = FilesForThisPlatform().GroupBy(file => file.Name).FirstOrDefault(files => files.Count() > 1);
        return repeated == null ? null : $"\"{repeated.Key}\" is listed twice";
    }
}
