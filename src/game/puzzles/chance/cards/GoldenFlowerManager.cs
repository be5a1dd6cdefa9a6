namespace Lanternfall.Puzzles.Chance;

/// <summary>The Dealer's three-card table, played for knife coins against three of the dead.</summary>
public sealed partial class GoldenFlowerManager : CardTable<GoldenFlowerManager>, INeedsAssets
{
    private const string Dealer = "14", TooPoorRow = "570";
    private const float OpeningSeconds = 0.5f;
    private const float LeastFirstWin = 400, LeastBankroll = 200;
    private const int FirstEncounterReadIndex = 11, UsualReadIndex = 2;

    /// <summary>Shows the Dealer until the table opens.</summary>
    public Sprite GamblingHouse = null!;

    /// <summary>All that is shown during play.</summary>
    public Node GamblingParty = null!;

    /// <summary>The other seats, in the order of their turns.</summary>
    public List<CardPlayer> NPCs = [];

    /// <summary>A card.</summary>
    public Template Card = null!;

    /// <summary>A seat's backdrop: plain, then selected.</summary>
    public List<Picture> NPCbk = [];

    /// <summary>The labels of the raise, the cycle (at the end, the winner) and the instruction.</summary>
    public WorldText BottomPourText = null!, RoundIndexText = null!, Explain = null!;

    /// <summary>The money needed to sit down.</summary>
    public float MinFund = 40;

    /// <summary>The betting cycle, 1 after the deal.</summary>
    [NotContent] public int RoundIndex;

    /// <summary>Taps are read.</summary>
    [NotContent] public bool isplay;

    /// <summary>The seat that took the pot of this deal, once there is one.</summary>
    public CardSeat? Winner { get; private set; }

    protected override IReadOnlyList<CardSeat> Opponents => NPCs;

    protected override Template CardTemplate => Card;

    /// <summary>The Dealer's backdrop is looked up when the table opens, so the template does not name it.</summary>
    IEnumerable<Asset> INeedsAssets.NeededAssets =>
        MainManager.instance.getNpcBkByID(Dealer) is { } house ? [house] : [];

    protected override Picture PlainBackdrop => NPCbk[0];

    protected override string TripleWord => "金花";

    /// <summary>Opens the table, after the stage that brought the player here.</summary>
    public void PlayGameStart()
    {
        if (StageManager.IsPlaying)
            StageManager.instance.endStage += GameStart;
        else
            GameChange();
        GamblingHouse.Picture = MainManager.instance.getNpcBkByID(Dealer);
    }

    public void GameStart(params object[] args)
    {
        StageManager.instance.endStage -= GameStart;
        GameChange();
    }

    /// <summary>Seats the player, if he has the money.</summary>
    public void GameChange()
    {
        Player.SetMoney(Records.Save.daoCurrency.getValue());
        if (Player.PlayerCurrency < MinFund)
        {
            MainManager.instance.additiveTriggerInteractivePoint(TooPoorRow);
            return;
        }
        GamblingHouse.ColorTo(Color.White, OpeningSeconds).Then(() =>
        {
            isplay = true;
            GamblingParty.SetActive(true);
            GamblingHouse.Node.SetActive(false);
            GameEnable();
        });
    }

    public void GameEnable()
    {
        InitCards();
        ShowCardsLeft();
        ChangeText();
        isAI = false;
        AwaitAnte();
    }

    /// <summary>The ante.</summary>
    public void BasicsCard()
    {
        foreach (var seat in NPCs.Where(seat => seat.PlayerCurrency > BasicsJetton))
            Collect(seat, BasicsJetton);
        if (TakePlayersAnte())
            (RoundIndex, Winner) = (0, null);
        else
            CardTexts.Say(Wager.TooPoorText);
    }

    /// <summary>The deal. A first encounter is rigged for the player, who may only follow and compare.</summary>
    public void GetCard()
    {
        NextCycle();
        if (Wager.IsFirstEncounter || Wager.IsForMoney)
        {
            ReadIndex = Wager.IsForMoney ? UsualReadIndex : FirstEncounterReadIndex;
            Show(Wager.IsForMoney, ReadCardBut, FoldCardBut, BottomPourBut);
        }
        DealAll(seat =>
        {
            if (Wager.IsFirstEncounter)
                FirstGame(seat);
            else if (Wager.IsForMoney)
                InsCard(seat);
        });
        Node.PlaySound("PokerPlaced");
    }

    /// <summary>Names the cycle and offers what the player may do in it.</summary>
    public void ChangeText()
    {
        if (RoundPlayer is < 2 or > 4)
        {
            RoundIndexText.Content = Explain.Content = "";
            return;
        }
        RoundIndexText.Content = Texts.Get(CardTexts.BeforeCycle) + Packed.Text(RoundIndex) + Texts.Get(CardTexts.AfterCycle);
        if (Player.isOut)
            return;
        if (RoundPlayer == 4 && RoundIndex == 1)
            Offer(CardTexts.BetNow, Bet);
        else if (RoundPlayer == 2)
            Offer(CardTexts.OpenNow, OpenCardBut);
        else
            Offer(CardTexts.CompareOrSkip, SkipCardBut);
    }

    /// <summary>Pays out the pot and saves.</summary>
    public void JettonClose(CardSeat winner)
    {
        if (Wager.IsFirstEncounter)
        {
            BasicsCardBut.SetActive(false);
            Player.SetMoney(MathF.Max(LeastFirstWin, Player.PlayerCurrency + Jackpot - CallJetton));
            GameManager.instance.FinishGame((int)Node.Need<FirstPersonScene>().sgid, false);
        }
        else if (Wager.IsForMoney)
        {
            winner.AddMoney(Jackpot);
            AgainBut.SetActive(true);
        }
        ReturnBut.SetActive(true);
        MainManager.instance.autoSaveData();
    }

    /// <summary>Turns every card up and names the winner.</summary>
    public void CardEnding(CardSeat winner)
    {
        foreach (var card in Seats.SelectMany(seat => seat.Hand))
            Show(true, card.Node, card.BK);
        RoundIndexText.Content = winner.NameText.Content;
        Explain.Content = Texts.Get(CardTexts.Wins);
    }

    /// <summary>Clears the table for a new game.</summary>
    public void AgainGamre()
    {
        Show(false, AgainBut, Moneys);
        CallJetton = OpeningCall;
        AwaitAnte();
        Player.isOut = false;
        frameChange(Player, false);
        Seats.ForEach(seat => seat.DiscardHand());
        NPCs.FindAll(seat => seat.PlayerCurrency < LeastBankroll).ForEach(seat => seat.RangeMoney());
        RoundIndexText.Content = Explain.Content = "";
    }

    protected override void OnEnable() => PlayGameStart();

    protected override void OnStart()
    {
        base.OnStart();
        GamblingHouse.Node.SetActive(true);
        GamblingParty.SetActive(false);
    }

    protected override void OnDisable() => StageManager.Current?.endStage -= GameStart;

    private void NextCycle()
    {
        RoundIndex++;
        ChangeText();
    }

    private void Offer(int instruction, Node control)
    {
        Explain.Content = Texts.Get(instruction);
        control.SetActive(true);
    }
}
