/*
 * Plan yields one job for each matching file, and each job makes a single entry named after the
 * file. The files are read inside the jobs and not while planning, so the reading runs in parallel
 * and an error there is noted against its own file.
 */
using System.Reflection;

namespace Lanternfall.Tools.Content;

/// <summary>Packs the assets that are nothing but JSON, and the plain packaged texts ("*.packaged.txt").</summary>
public sealed class DataImporter : Importer
{
    public override IEnumerable<ImportJob> Plan(ContentFolder content)
    {
        foreach (var type in ContentTypes.AllAssets)
        {
            // Asset types without an AssetFileAttribute have no file ending to look for and give
            // no jobs.
            foreach (var file in type.GetCustomAttribute<AssetFileAttribute>() is { } kind ? content.Files(kind.Ending) : [])
                yield return new ImportJob(file.Path, () => [new BundleEntry(type.Name, file.Name, Compact(file), [])]);
        }
        foreach (var file in content.Files(".packaged.txt"))
            yield return new ImportJob(
                file.Path, () => [BundleEntry.Of<TextAsset>(file.Name, payload: File.ReadAllBytes(file.FullPath))]);
    }

    private static string Compact(SourceFile file) => JsonSource.Write(JsonSource.Parse(file.ReadText()));
}
