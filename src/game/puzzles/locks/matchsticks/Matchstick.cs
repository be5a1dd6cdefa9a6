namespace Lanternfall.Puzzles.Locks;

/// <summary>A place for a match in a figure. An empty one is unseen, and takes no tap until it is offered.</summary>
public sealed class Matchstick : Component
{
    private static readonly Color Vacancy = Color.White.WithAlpha(0.3f);

    /// <summary>A match lies here.</summary>
    [NotContent]
    public bool isUse;

    public void Lay(bool isThere)
    {
        isUse = isThere;
        Tint(Color.White.WithAlpha(isThere ? 1 : 0));
        Node.Need<BoxCollider2D>().Enabled = isThere;
    }

    /// <summary>Shows an empty place as somewhere to put the match in hand.</summary>
    public void Offer()
    {
        Tint(Vacancy);
        Node.Need<BoxCollider2D>().Enabled = true;
    }

    public void Tint(Color color) => Node.Need<Sprite>().Color = color;
}
