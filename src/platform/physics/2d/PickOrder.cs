/*
 * Compares two nodes by their renderers and depth and, when those tie, by their places in the
 * tree, where a descendant beats its ancestor and a later branch an earlier one.
 */
namespace Lanternfall.Platform;

/// <summary>Settles which of two overlapping objects the pointer means: the one that is drawn on top.</summary>
internal static class PickOrder
{
    public static bool IsAbove(Node a, Node b)
    {
        int order = Rank(a).CompareTo(Rank(b));
        return order == 0 ? ComesLater(a, b) : order > 0;
    }

    private static (int Layer, int Order, float Nearness) Rank(Node node)
    {
        Renderer? renderer = node.Get<Renderer>();
        // Tuples compare from left to right; z is negated so that the smaller z wins.
        return (SortingLayers.Rank(renderer?.SortingLayer ?? Node.DefaultLayer), renderer?.Order ?? 0, -node.Position.Z);
    }

    private static bool ComesLater(Node a, Node b)
    {
        (int depthA, int depthB) = (Depth(a), Depth(b));
        a = Ancestor(a, depthA - depthB);
        b = Ancestor(b, depthB - depthA);
        // Both now stand at the same depth, so meeting here means that one node is the other's
        // ancestor.
        if (a == b)
        {
            return depthA > depthB;
        }

        // Climbs until the two are siblings, whose indexes can be compared; two roots share a null
        // parent.
        while (a.Parent != b.Parent)
        {
            (a, b) = (a.Parent!, b.Parent!);
        }

        return a.SiblingIndex > b.SiblingIndex;
    }

    private static int Depth(Node node) => node.Parent == null ? 0 : Depth(node.Parent) + 1;

    private static Node Ancestor(Node node, int levels) => levels <= 0 ? node : Ancestor(node.Parent!, levels - 1);
}
