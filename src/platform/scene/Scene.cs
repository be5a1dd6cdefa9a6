namespace Lanternfall.Platform;

/// <summary>The one tree of nodes: look-ups, copies and destruction.</summary>
public static class Scene
{
    /// <summary>What is appended to the name of a copy.</summary>
    public const string CloneSuffix = "(Clone)";

    private static readonly Queue<Entity> Doomed = new();

    public static IReadOnlyList<Node> Roots => RootList;

    internal static List<Node> RootList { get; } = [];

    /// <summary>Every node, parents first.</summary>
    public static List<Node> Nodes(bool includeInactive = false)
    {
        var nodes = new List<Node>();
        foreach (var root in RootList)
            root.Collect(nodes, includeInactive);
        return nodes;
    }

    /// <summary>
    /// The first node with this name anywhere, or the first at a path such as "Other/Door" that starts anywhere.
    /// </summary>
    public static Node? Find(string path, bool includeInactive = false) => FindAmong(RootList, path, includeInactive);

    public static Node? FindWithTag(string tag) => Nodes().Find(node => node.Tag == tag);

    public static List<Node> FindAllWithTag(string tag) => Nodes().FindAll(node => node.Tag == tag);

    public static T? FindFirst<T>(bool includeInactive = false) where T : class =>
        FindAll<T>(includeInactive).FirstOrDefault();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Nodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>Builds a template into the scene. <paramref name="setUp"/> runs before any callback of the new nodes.</summary>
    public static Node Instantiate(Template template, Node? parent = null, Action<Node>? setUp = null) =>
        Enter(template.Build(), parent, setUp);

    /// <summary>Copies a node with its children and whatever content can set on their components.</summary>
    public static Node Instantiate(Node original, Node? parent = null, Action<Node>? setUp = null) =>
        Enter(NodeCopier.Copy(original), parent, setUp);

    internal static void Doom(Entity entity) => Doomed.Enqueue(entity);

    internal static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    internal static void Clear()
    {
        while (RootList.Count > 0)
            RootList[^1].DestroyNow();
        Doomed.Clear();
    }

    private static Node Enter(Node node, Node? parent, Action<Node>? setUp)
    {
        if (parent is { IsDestroyed: true })
            throw new InvalidOperationException($"{node.Name} cannot be put under the destroyed {parent.Name}.");
        node.Name += CloneSuffix;
        setUp?.Invoke(node);
        node.EnterScene(parent);
        return node;
    }

    private static Node? FindAmong(IReadOnlyList<Node> nodes, ReadOnlySpan<char> path, bool includeInactive)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!includeInactive && !node.IsActive)
                continue;
            var match = !head.SequenceEqual(node.Name) ? null : slash < 0 ? node : node.Find(path[(slash + 1)..]);
            if (match != null && (includeInactive || match.IsActive))
                return match;
            if (FindAmong(node.Children, path, includeInactive) is { } found)
                return found;
        }
        return null;
    }
}
