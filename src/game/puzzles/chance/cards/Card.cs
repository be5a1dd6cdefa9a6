using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Chance;

/// <summary>A card on the table. Its own sprite is the back.</summary>
public sealed class Card : Component
{
    [NotContent] public CardModle card = null!;

    /// <summary>The face, which covers the back while it is shown; and a highlight.</summary>
    public Node BK = null!, frame = null!;

    /// <summary>Where the face shows suit and rank.</summary>
    public Sprite flower = null!, number = null!;

    /// <summary>By suit, and by rank from 2 up.</summary>
    public List<Picture> flowerIcons = [], numberIcons = [];

    public void NumberChange()
    {
        flower.Picture = flowerIcons[(int)card.flower];
        number.Picture = numberIcons[card.number - CardModle.LowestRank];
    }

    /// <summary>Colours a rank that is written instead of painted.</summary>
    public void FlowerChange()
    {
        var ink = card.flower is FlowerType.HeiTao or FlowerType.MeiHua ? new Color(0, 0, 0) : new Color(1, 0, 0);
        number.Node.GetAllInChildren<IText>(includeInactive: true).ForEach(text => text.Color = ink);
    }

    protected override void OnCreate()
    {
        NumberChange();
        BK.SetActive(false);
        frame.SetActive(false);
    }
}
