namespace Lanternfall.Resource;

/// <summary>The file operations of the patch folders.</summary>
public static class FileTool
{
    /// <summary>Deletes a folder with everything in it; a missing folder is fine.</summary>
    public static void DeleteAllFile(string folder)
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Replaces a file whole or not at all, making its folder when that is missing.</summary>
    public static void CreateFile(string path, byte[] bytes) => SafeFile.Write(path, bytes);

    /// <summary>Whether a name from outside stays inside the folder it is joined to, on every platform.</summary>
    public static bool IsPlainName(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name != "." && !name.Contains("..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>Writes a file into a folder. A refused name or write is logged and gives false.</summary>
    internal static bool TrySave(string folder, string name, byte[] bytes)
    {
        if (!IsPlainName(name))
        {
            Log.Error($"Not a plain file name: {name}");
            return false;
        }

        try
        {
            CreateFile($"{folder}/{name}", bytes);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot write {name}: {failure.Message}");
            return false;
        }
    }
}
