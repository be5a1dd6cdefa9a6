namespace Lanternfall.Tools.Content;

/// <summary>Turns one kind of source into bundle entries. The build finds every subclass by itself.</summary>
public abstract class Importer
{
    /// <summary>The folder under tools/ whose code shapes the results; a change there empties this importer's cache.</summary>
    public virtual string? CodeFolder => null;

    /// <summary>
    /// Lists the work without doing it. A <see cref="ContentException"/> thrown here names its file itself; one thrown by a
    /// job gets the job's source put before it.
    /// </summary>
    public abstract IEnumerable<ImportJob> Plan(ContentFolder content);
}

/// <summary>One piece of an importer's work; jobs run side by side.</summary>
/// <param name="Source">The path of the source file, for messages.</param>
/// <param name="Run">Makes the entries.</param>
/// <param name="Fingerprint">Everything that the result depends on, to cache it by; null for a job that is quick anyway.</param>
public sealed record ImportJob(string Source, Func<IEnumerable<BundleEntry>> Run, string? Fingerprint = null);
