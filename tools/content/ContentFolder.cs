namespace Lanternfall.Tools.Content;

/// <summary>A source file of content. <c>Path</c> is relative to the content folder, with "/" between folders.</summary>
public sealed record SourceFile(string Path, string FullPath)
{
    /// <summary>The file name up to its first dot.</summary>
    public string Name => System.IO.Path.GetFileName(Path).Split('.')[0];

    public string ReadText() => File.ReadAllText(FullPath);
}

/// <summary>A folder of content sources, and perhaps others that are built along with it.</summary>
public sealed class ContentFolder(string root, params string[] additions)
{
    private readonly List<SourceFile> _files =
    [
        .. additions.Prepend(root).SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Select(file => new SourceFile(Path.GetRelativePath(root, file).Replace('\\', '/'), file))
            .OrderBy(file => file.Path, StringComparer.Ordinal),
    ];

    public static ContentFolder OfGame => new(Path.Combine(Installation.Root, "content"));

    public string Root => root;

    public List<SourceFile> Files(string ending) => _files.FindAll(file => file.Path.EndsWith(ending, StringComparison.Ordinal));
}
