using System.IO.Enumeration;

namespace Lanternfall.Platform;

/// <summary>
/// How content names a node. "." is the node that speaks and "/" the root. Otherwise the path's first name is looked for
/// below the speaker, then below each of its ancestors in turn, so the nearest match wins.
/// </summary>
public static class NodePath
{
    public static Node Resolve(Node from, string path) => ResolveAll(from, path)[0];

    /// <summary>All the nearest matches, shallow ones first; names may hold "*" and "?".</summary>
    public static List<Node> ResolveAll(Node from, string path)
    {
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var matches = path.StartsWith('/') ? Follow([from.Root], names)
            : names is [] or ["." or "..", ..] ? Follow([from], names)
            : Search(from, names);
        return matches.Count > 0 ? matches : throw new ContentException($"there is no node \"{path}\"");
    }

    private static List<Node> Search(Node from, string[] names)
    {
        for (var scope = from; scope != null; scope = scope.Parent)
        {
            for (List<Node> level = [scope]; level.Count > 0; level = [.. level.SelectMany(node => node.Children)])
            {
                if (Follow(level, names) is { Count: > 0 } matches)
                    return matches;
            }
        }
        return Fits(names[0], from.Root) ? Follow([from.Root], names[1..]) : [];
    }

    private static List<Node> Follow(List<Node> nodes, string[] names)
    {
        foreach (var name in names)
        {
            nodes = name switch
            {
                "." => nodes,
                ".." => [.. nodes.Select(node => node.Parent).OfType<Node>().Distinct()],
                _ => [.. nodes.SelectMany(node => node.Children).Where(child => Fits(name, child))],
            };
        }
        return nodes;
    }

    private static bool Fits(string pattern, Node node) => FileSystemName.MatchesSimpleExpression(pattern, node.Name, false);
}
