namespace Lanternfall.Puzzles.Locks;

/// <summary>The herb on the pan, or in a bag. Its node is shown only while it holds some.</summary>
public sealed class YaoCaiData : Component
{
    /// <summary>The herb's tool; null when empty.</summary>
    public string? Tid;

    /// <summary>How many pinches make about a coin's weight.</summary>
    public int Ratio;

    public float Weight;

    public void Clear()
    {
        (Tid, Ratio, Weight) = (null, 0, 0);
        Node.SetActive(false);
    }

    /// <summary>Moves the herb into another holder, in place of what that held.</summary>
    public void PourInto(YaoCaiData other)
    {
        if (other == this)
            return;
        (other.Tid, other.Ratio, other.Weight) = (Tid, Ratio, Weight);
        other.Node.Need<Sprite>().Picture = Node.Need<Sprite>().Picture;
        other.Node.SetActive(true);
        Clear();
    }
}
