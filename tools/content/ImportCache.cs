/*
 * Run returns a job's stored entries when there are any, and otherwise runs the job and stores
 * what it made. A result's file name is a hash of the importer's name, its source code and the
 * job's fingerprint, so a change to any of them leads to a new file and nothing has to be
 * invalidated.
 */
using System.Security.Cryptography;
using System.Text;

namespace Lanternfall.Tools.Content;

/// <summary>Keeps the results of slow jobs by a hash of all that went into them, so checkouts can share one cache.</summary>
internal sealed class ImportCache(Importer importer)
{
    private static readonly string Folder = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create),
        "Lanternfall.BuildCache");

    private readonly string _codeHash = Hash(importer.GetType().Name + CodeOf(importer));

    public bool IsSlow(ImportJob job) => job.Fingerprint != null && !File.Exists(FileOf(job));

    public IReadOnlyList<BundleEntry> Run(ImportJob job)
    {
        // A job without a fingerprint is run each time and its result is not stored.
        if (job.Fingerprint == null)
            return [.. job.Run()];
        var file = FileOf(job);
        try
        {
            if (File.Exists(file))
                return Bundle.Open(file).Entries;
        }
        catch (StartupException)
        {
            // A damaged result is simply made again.
        }
        List<BundleEntry> entries = [.. job.Run()];
        SafeFile.Write(file, stream => BundleFile.Write(stream, entries));
        return entries;
    }

    /// <summary>
    /// Reads the importer's sources from the checkout at run time. Without a CodeFolder only the
    /// type name counts, and code changes do not renew the results.
    /// </summary>
    private static string CodeOf(Importer importer) => importer.CodeFolder == null ? "" : string.Concat(
        new ContentFolder(Path.Combine(Installation.Root, "tools", importer.CodeFolder))
            .Files(".cs").Select(file => file.ReadText()));

    private static string Hash(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    private string FileOf(ImportJob job) => Path.Combine(Folder, Hash(_codeHash + job.Fingerprint));
}
