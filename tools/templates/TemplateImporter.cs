using System.Text;
using System.Text.Json.Nodes;
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Templates;

/// <summary>
/// Packs templates. A "*.node.json" file is one, named after the file; a "*.nodes.json" file is an object of several by name.
/// One with "params" is only a part for others to use, and is not packed.
/// </summary>
public sealed class TemplateImporter : Importer
{
    public override IEnumerable<ImportJob> Plan(ContentFolder content)
    {
        var sources = new Dictionary<string, (SourceFile File, JsonObject Recipe)>();
        foreach (var file in content.Files(".node.json").Concat(content.Files(".nodes.json")))
        {
            foreach (var (name, recipe) in Read(file))
            {
                if (!sources.TryAdd(name, (file, recipe)))
                    throw new ContentException($"{file.Path}: the template \"{name}\" is also in {sources[name].File.Path}");
            }
        }

        // As texts, because jobs run side by side and a parsed tree is not safe to share.
        var texts = sources.ToDictionary(source => source.Key, source => JsonSource.Write(source.Value.Recipe));
        return sources
            .Where(source => !source.Value.Recipe.ContainsKey(TemplateExpander.Params))
            .Select(source => new ImportJob(source.Value.File.Path, () => [Entry(source.Key, texts)]));
    }

    /// <summary>One template written out, with the others available for it to use.</summary>
    public static BundleEntry Entry(string name, IReadOnlyDictionary<string, string> templates) => BundleEntry.Of<Template>(
        name, payload: Encoding.UTF8.GetBytes(JsonSource.Write(new TemplateExpander(templates).Expand(name))));

    private static List<(string Name, JsonObject Recipe)> Read(SourceFile file)
    {
        try
        {
            var json = JsonSource.Parse(file.ReadText()).AsObject();
            return file.Path.EndsWith(".node.json")
                ? [(file.Name, json)] : [.. json.Select(each => (each.Key, each.Value!.AsObject()))];
        }
        catch (Exception e) when (e is ContentException or InvalidOperationException)
        {
            throw new ContentException(e.Message).In(file.Path);
        }
    }
}
