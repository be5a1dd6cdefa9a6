namespace Lanternfall.Puzzles.Locks;

/// <summary>What the locks have in common.</summary>
internal static class LockParts
{
    /// <summary>The tag of a wheel or a knocker.</summary>
    public const string Tag = "Lock";

    public const int WrongText = 97, OpenText = 640;

    /// <summary>Switches every 2D collider on and under a node.</summary>
    public static void SetTappable(this Node node, bool isOn) =>
        node.GetAllInChildren<Collider2D>(includeInactive: true).ForEach(collider => collider.Enabled = isOn);

    public static void ShowOnly(this Node parent, Node? shown)
    {
        foreach (var child in parent.Children)
            child.SetActive(child == shown);
    }
}
