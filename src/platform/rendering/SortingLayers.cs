namespace Lanternfall.Platform;

/// <summary>The named bands in which renderers are drawn, back to front.</summary>
public static class SortingLayers
{
    private static readonly string[] Names = ["Far", "Back", "Default", "Mid0", "Mid1", "Front", "Top"];

    public static int Rank(string name) => Array.IndexOf(Names, name);

    internal static void Check(string name)
    {
        if (Rank(name) < 0)
            throw new ContentException($"sortingLayer: \"{name}\" is none of {string.Join(", ", Names)}");
    }
}
