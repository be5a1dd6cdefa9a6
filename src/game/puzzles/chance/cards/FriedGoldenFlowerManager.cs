namespace Lanternfall.Puzzles.Chance;

/// <summary>The old card table: it takes an ante, deals and shows the rules, and there the game has stood ever since.</summary>
public sealed class FriedGoldenFlowerManager : CardTable<FriedGoldenFlowerManager>
{
    /// <summary>The other seats.</summary>
    public List<Gambler> Npcs = [];

    /// <summary>A card.</summary>
    public Template CardProfad = null!;

    /// <summary>A seat's backdrop: plain, then selected.</summary>
    public List<Picture> NpcBk = [];

    /// <summary>The seats that wait to be compared.</summary>
    [NotContent] public List<Gambler> ContrastPlayer = [];

    protected override IReadOnlyList<CardSeat> Opponents => Npcs;

    protected override Template CardTemplate => CardProfad;

    protected override Picture PlainBackdrop => NpcBk[0];

    protected override string TripleWord => "豹子";

    public void BasicsCard()
    {
        foreach (var seat in Npcs)
        {
            if (seat.PlayerCurrency <= BasicsJetton)
                seat.RangeMoney();
            Collect(seat, BasicsJetton);
        }
        if (!TakePlayersAnte())
            CardTexts.Say("没钱就滚犊子！！");
    }

    public void GetCard()
    {
        Show(true, ReadCardBut, FoldCardBut, BottomPourBut);
        DealAll(InsCard);
    }

    /// <summary>Once two seats have asked, their frames light up; their hands are never compared.</summary>
    public void JoinContrast(Gambler seat)
    {
        ContrastPlayer.Add(seat);
        if (ContrastPlayer.Count < 2)
            return;
        ContrastPlayer.ForEach(waiting => frameChange(waiting, true));
        ContrastPlayer.Clear();
    }

    protected override void OnStart()
    {
        base.OnStart();
        InitCards();
        ShowCardsLeft();
        AwaitAnte();
    }

    protected override void OnFrame()
    {
        switch (GamePointer.Tapped?.Name)
        {
            case "BasicsCard":
                BasicsCard();
                break;
            case "GetCard":
                GetCard();
                break;
            case "Rule":
                RuleText.SetActive(true);
                break;
        }
    }
}
