/*
 * Plans one job for each shader file and reads the file only when the job runs, so a file without
 * the entry function fails its own job and not the plan.
 */
using System.Text.Json;

namespace Lanternfall.Tools.Content;

/// <summary>Packs the shader snippets ("*.glsl").</summary>
public sealed class ShaderImporter : Importer
{
    public override IEnumerable<ImportJob> Plan(ContentFolder content) =>
        content.Files(".glsl").Select(file => new ImportJob(file.Path, () => [Import(file)]));

    private static BundleEntry Import(SourceFile file)
    {
        var code = file.ReadText();
        return code.Contains("vec4 shade(")
            ? BundleEntry.Of<Shader>(file.Name, JsonSerializer.Serialize(new { code }))
            : throw new ContentException("a shader must define vec4 shade(vec2 uv)");
    }
}
