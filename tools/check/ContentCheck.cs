using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Check;

/// <summary>Finds the mistakes that lie between files, which the build of each file alone cannot see.</summary>
public static class ContentCheck
{
    /// <param name="content">The sources.</param>
    /// <param name="build">Their build, which has just succeeded.</param>
    public static List<Finding> Run(ContentFolder content, ContentBuild build)
    {
        var catalogue = new Catalogue(content, build);
        InteractionChecks.Run(catalogue);
        SceneItemChecks.Run(catalogue);
        TableChecks.Run(catalogue);
        TemplateChecks.Run(catalogue);
        RoomChecks.Run(catalogue);
        FixedIds.Run(catalogue);
        FixedSounds.Run(catalogue, Path.Combine(content.Root, ".."));
        return [.. catalogue.Findings.Distinct().OrderBy(finding => finding.File, StringComparer.Ordinal)];
    }
}
