namespace Lanternfall.Platform;

/// <summary>Something drawn over the finished frame, in screen pixels.</summary>
public interface IOverlay
{
    /// <summary>Higher is drawn over lower; equals in the order they were added.</summary>
    int Order { get; }

    void Draw(IDrawTarget target);
}

/// <summary>The overlays that are showing.</summary>
public static class Overlays
{
    private static readonly List<IOverlay> Showing = [];

    /// <summary>From the bottom one to the top one.</summary>
    public static IReadOnlyList<IOverlay> InOrder
    {
        get
        {
            // An insertion sort: stable, free of garbage, and nearly always with nothing to do.
            for (var i = 1; i < Showing.Count; i++)
            {
                for (var j = i; j > 0 && Showing[j - 1].Order > Showing[j].Order; j--)
                    (Showing[j - 1], Showing[j]) = (Showing[j], Showing[j - 1]);
            }
            return Showing;
        }
    }

    public static void Add(IOverlay overlay) => Showing.Add(overlay);

    public static void Remove(IOverlay overlay) => Showing.Remove(overlay);
}
