namespace Lanternfall.Platform;

/// <summary>Writes a file so that a crash at any moment leaves either the old one or the new one, whole.</summary>
public static class SafeFile
{
    private const string DraftEnding = ".tmp";

    public static void Write(string path, byte[] bytes, string? scratchFolder = null) =>
        Write(path, stream => stream.Write(bytes), scratchFolder);

    /// <summary>The half-written file lies beside the target, or in a scratch folder on the same volume.</summary>
    public static void Write(string path, Action<Stream> write, string? scratchFolder = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var scratch = Path.Combine(scratchFolder ?? folder, Path.GetRandomFileName() + DraftEnding);
        Directory.CreateDirectory(folder);
        try
        {
            using (var stream = File.Create(scratch))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(scratch, path, overwrite: true);
        }
        finally
        {
            File.Delete(scratch);
        }
    }

    /// <summary>
    /// Deletes the drafts that a process killed while writing left in a folder. Only at the start, while nothing of this
    /// process is writing there.
    /// </summary>
    public static void ClearDrafts(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + DraftEnding))
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A draft could not be deleted: {e.Message}");
            }
        }
    }
}
