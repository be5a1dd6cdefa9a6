namespace Lanternfall.Puzzles.Chance;

/// <summary>The storyteller's cards: characters are dragged into scenes until the right families sit down to eat.</summary>
public sealed partial class TaleRetoldManager : SmallGame<TaleRetoldManager>
{
    private const float LayoutSeconds = 0.1f, PagingSeconds = 1;

    /// <summary>The pixels of a card's width that make a unit of spacing. Fingers get more room.</summary>
    private const float DesktopPixels = 100, PhonePixels = 77;

    /// <summary>The desktop spacings by which a phone's page is wider.</summary>
    private const float PhonePageExtra = 1.5f;

    /// <summary>The holders of the frames and of the cards, and the colliders "LeftMove" and "RightMove".</summary>
    public Node FrameParent = null!, AtlasParent = null!, LeftBut = null!, RightBut = null!;

    /// <summary>A card. The width of its picture spaces the row.</summary>
    public Template AtlasProfad = null!;

    /// <summary>The six characters, then a baby for each father.</summary>
    public List<Picture> Atlas = [];

    /// <summary>The text ids of their names.</summary>
    public List<string> AtlasName = [];

    /// <summary>The cards of a page.</summary>
    public int MaxAtlasIndex = 5;

    [NotContent] public Vector3 AtlasStartPos;

    public Button? Reset => ResetBut;

    /// <summary>The row, with the cards that lie hidden in a frame.</summary>
    public List<TaleAtlas> Cards => AtlasParent.GetAllInChildren<TaleAtlas>(includeInactive: true);

    protected override bool PaysBonus => true;

    private List<TaleFrame> Frames => FrameParent.GetAllInChildren<TaleFrame>();

    private float CardPixels => AtlasProfad.Model.Need<Sprite>().Picture!.Size.X;

    public List<TaleAtlas> CardsOf(List<int> members) => Cards.FindAll(card => members.Contains(card.Aid));

    /// <summary>Deals the opening cards.</summary>
    public void InsProfadTale()
    {
        isMeet = false;
        Cards.ForEach(card => card.Node.DestroyNow());
        foreach (int character in (int[])[TaleCast.Woodcutter, TaleCast.Sister, TaleCast.Herbalist])
            MakeCard(character, TaleCast.PictureOf(character));
        Run(FrameOTAtlasPos());
    }

    /// <summary>Closes up the row and returns to its first page.</summary>
    public IEnumerator<Wait> FrameOTAtlasPos()
    {
        yield return Wait.Seconds(LayoutSeconds);
        if (App.IsWindows || App.IsPhone)
        {
            float spacing = CardPixels / (App.IsPhone ? PhonePixels : DesktopPixels);
            foreach (var (i, card) in Cards.Index())
                card.Node.LocalPosition = Vector3.UnitX * spacing * i;
        }
        AtlasParent.KillTweens();
        AtlasParent.LocalPosition = AtlasStartPos;
        ShowPage(second: false);
    }

    public void LeftMove() => TurnPage(second: false);

    public void RightMove() => TurnPage(second: true);

    /// <summary>Shows what came of a scene in place of its members.</summary>
    public void CompositionAtlasSprite(string fid, int picture)
    {
        var frame = Frames.Find(frame => frame.Fid == fid);
        frame?.ClearPictures();
        frame?.AtlasChange(Atlas[picture]);
    }

    /// <summary>Starts over with the opening cards. Families already seated still count.</summary>
    public void ReturnGame()
    {
        Frames.ForEach(frame => frame.ClearFrame());
        InsProfadTale();
    }

    public override void ResetGame() => ReturnGame();

    public void PlayEnd()
    {
        ShowSolved();
        Win();
    }

    protected override void OnStart()
    {
        LeftBut.SetActive(false);
        RightBut.SetActive(false);
        base.OnStart();
    }

    protected override void Begin()
    {
        AtlasStartPos = AtlasParent.LocalPosition;
        InsProfadTale();
    }

    protected override void ShowSolved()
    {
        Frames.ForEach(frame => frame.Node.Need<Collider2D>().Enabled = false);
        Cards.ForEach(card => card.Node.Need<Collider2D>().Enabled = false);
    }

    private void MakeCard(int character, int picture, bool isBabe = false) => Scene.Instantiate(AtlasProfad, AtlasParent, node =>
    {
        var card = node.Need<TaleAtlas>();
        (card.Aid, card.AtlasSprite, card.isBabe) = (character, Atlas[picture], isBabe);
        card.Label.GetInChildren<ShowTextContent>(includeInactive: true)!.lid = AtlasName[picture];
    });

    private void TurnPage(bool second)
    {
        float page = CardPixels / DesktopPixels * (MaxAtlasIndex + (App.IsPhone ? PhonePageExtra : 0));
        AtlasParent.KillTweens();
        AtlasParent.MoveLocalXTo(AtlasStartPos.X - (second ? page : 0), PagingSeconds);
        ShowPage(second);
    }

    private void ShowPage(bool second)
    {
        LeftBut.SetActive(second);
        RightBut.SetActive(!second && Cards.Count > MaxAtlasIndex);
        foreach (var (i, card) in Cards.Index())
            card.Switch(i >= MaxAtlasIndex == second);
        if (IsOver)
            ShowSolved();
    }
}
