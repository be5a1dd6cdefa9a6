namespace Lanternfall.Puzzles.Chance;

/// <summary>One scene of the tale. When it has its members its rule runs, and a moment later it empties.</summary>
public sealed class TaleFrame : Component
{
    public const string Tag = "frame";
    private const float ResultSeconds = 1;

    /// <summary>Its rule: "0" battlefield, "1" wedding, "2" forest, "3" birth, "4" restaurant.</summary>
    public string Fid = "";

    /// <summary>The holder of a sprite for each member.</summary>
    public Node AtlasSprites = null!;

    /// <summary>The cards that it takes.</summary>
    public int MaxMember = 1;

    /// <summary>Who has been dropped in it, in that order.</summary>
    [NotContent] public List<int> Members = [];

    public bool IsFull => Members.Count >= MaxMember;

    private List<Sprite> Slots => AtlasSprites.GetAllInChildren<Sprite>();

    /// <summary>Takes a dropped card.</summary>
    public void CompositionAtlas(TaleAtlas card)
    {
        Node.PlaySound("DartThud");
        Members.Add(card.Aid);
        AtlasChange(card.AtlasSprite);
        if (!IsFull)
            return;
        TaleRetoldManager.instance.TaleDecide(Fid, Members);
        Run(CombinedEnd());
    }

    /// <summary>Shows a picture in the first free slot.</summary>
    public void AtlasChange(Picture? picture) => Slots.Find(slot => slot.Picture == null)?.Picture = picture;

    public void ClearPictures() => Slots.ForEach(slot => slot.Picture = null);

    /// <summary>Gives back those of its members that still exist.</summary>
    public void ClearFrame()
    {
        StopRoutines();
        ClearPictures();
        TaleRetoldManager.instance.CardsOf(Members).ForEach(card => card.Node.SetActive(true));
        Members.Clear();
    }

    public IEnumerator<Wait> CombinedEnd()
    {
        yield return Wait.Seconds(ResultSeconds);
        ClearFrame();
    }
}
