using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Chance;

/// <summary>What the two three-card tables share: the pot, the fold, and the controls, which are named colliders.</summary>
public abstract partial class CardTable<T> : SceneWide<T>, ICardTable where T : CardTable<T>
{
    protected const int OpeningCall = 5;

    /// <summary>The controls: ante, deal, look, fold, compare, don't compare, showdown, raise, new game and leave.</summary>
    public Node BasicsCardBut = null!, GetCardBut = null!, ReadCardBut = null!, FoldCardBut = null!, ContrastCardBut = null!,
        SkipCardBut = null!, OpenCardBut = null!, BottomPourBut = null!, AgainBut = null!, ReturnBut = null!;

    /// <summary>The follow control, which is shown and hidden with its group.</summary>
    public Node? CopyBut;

    /// <summary>The group of follow and raise, the raise panel, the heap of the pot, and the rules page.</summary>
    public Node Bet = null!, BottomPourPlane = null!, Moneys = null!, RuleText = null!;

    /// <summary>Closes the rules page.</summary>
    public Button RuleReturn = null!;

    /// <summary>The labels of the call, the pot and the cards left.</summary>
    public WorldText CallJettonText = null!, JackpotText = null!, CardsCount = null!;

    /// <summary>The ante.</summary>
    public int BasicsJetton = 15;

    /// <summary>The pot, and the number of seats still in the deal.</summary>
    [NotContent] public int Jackpot, RoundPlayer;

    public CardSeat Player { get; set; } = null!;

    /// <summary>What it costs to stay in, for a seat that has not looked at its cards.</summary>
    public int CallJetton { get; set; } = OpeningCall;

    /// <summary>How many times the call a seat pays that has looked.</summary>
    public int ReadIndex { get; set; } = 2;

    protected abstract IReadOnlyList<CardSeat> Opponents { get; }

    /// <summary>The backdrop of a seat that is not selected.</summary>
    protected abstract Picture PlainBackdrop { get; }

    /// <summary>In the order of the deal.</summary>
    protected List<CardSeat> Seats => [Player, .. Opponents];

    public void SetCall(int call)
    {
        CallJetton = call;
        CallJettonText.Content = Packed.Text(call);
    }

    public void TakeBet(CardSeat seat, int bet)
    {
        Collect(seat, bet);
        if (seat.IsPlayer)
            Bet.SetActive(false);
        Node.PlaySound("PokerChip");
    }

    public virtual void foldCard(CardSeat seat)
    {
        RoundPlayer--;
        seat.Hand.ForEach(card => card.Node.SetActive(false));
        Unlight(seat);
        (seat.isOut, seat.CardType) = (true, CardType.None);
        if (seat.IsPlayer)
            HideChoices();
    }

    public void frameChange(CardSeat seat, bool on) => seat.frame.SetActive(on);

    protected static void Show(bool shown, params Node[] nodes) => Array.ForEach(nodes, node => node.SetActive(shown));

    protected override void OnStart()
    {
        HideChoices();
        Show(false, GetCardBut, RuleText, Moneys, AgainBut);
        RuleReturn.Click.Add(() => RuleText.SetActive(false));
    }

    protected void Unlight(CardSeat seat)
    {
        frameChange(seat, false);
        seat.Node.Need<Sprite>().Picture = PlainBackdrop;
    }

    protected void HideChoices() =>
        Show(false, ReadCardBut, FoldCardBut, Bet, BottomPourPlane, ContrastCardBut, SkipCardBut, OpenCardBut);

    protected void AwaitAnte()
    {
        SetPot(0);
        SetCall(CallJetton);
        BasicsCardBut.SetActive(true);
    }

    protected void Collect(CardSeat seat, int amount)
    {
        seat.AddMoney(-amount);
        SetPot(Jackpot + amount);
    }

    /// <returns>Whether the player could pay; he must have something left over.</returns>
    protected bool TakePlayersAnte()
    {
        if (Player.PlayerCurrency <= BasicsJetton)
            return false;
        Collect(Player, BasicsJetton);
        RoundPlayer = Seats.Count;
        Show(false, BasicsCardBut, ReturnBut);
        Show(true, GetCardBut, Moneys);
        return true;
    }

    private void SetPot(int pot)
    {
        Jackpot = pot;
        JackpotText.Content = Packed.Text(pot);
    }
}
