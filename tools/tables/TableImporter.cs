using System.Text;
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Tables;

/// <summary>Packages the merged tables and the new-game template as the texts "Config/...".</summary>
public sealed class TableImporter : Importer
{
    private const string Ending = ".tables.json";

    public static BundleEntry Entry(string resource, string json) =>
        BundleEntry.Of<TextAsset>(resource, payload: Encoding.UTF8.GetBytes(json));

    public static IEnumerable<(string File, string Text)> Sources(ContentFolder content) =>
        content.Files(Ending).Select(file => (file.Path, file.ReadText()));

    public override IEnumerable<ImportJob> Plan(ContentFolder content)
    {
        // Merged here and not in a job, because each mistake names its own file.
        var tables = TableBuild.Merge(Sources(content));
        yield return new ImportJob("*" + Ending, () => tables.Select(table => Entry(table.Key, table.Value)));

        foreach (var file in content.Files("newPlayerJson.json"))
            yield return new ImportJob(file.Path, () => [Entry("Config/" + file.Name, Compact(file))]);
    }

    private static string Compact(SourceFile file) => JsonSource.Write(JsonSource.Parse(file.ReadText()));
}
