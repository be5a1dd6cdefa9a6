namespace Lanternfall.Puzzles.Locks;

/// <summary>A place for a match in a figure. An empty one is unseen, but can be tapped.</summary>
public sealed class Matchstick : Component
{
    /// <summary>A match lies here.</summary>
    [NotContent]
    public bool isUse;

    public void Lay(bool isThere)
    {
        isUse = isThere;
        Tint(Color.White.WithAlpha(isThere ? 1 : 0));
    }

    public void Tint(Color color) => Node.Need<Sprite>().Color = color;
}
