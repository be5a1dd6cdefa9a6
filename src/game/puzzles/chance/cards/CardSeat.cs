using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Chance;

/// <summary>A seat at a card table: its money, its hand, and how it bets. Its own sprite is its backdrop.</summary>
public abstract class CardSeat : Component
{
    public PlayerType PlayerType;

    [NotContent] public CardType CardType;

    /// <summary>The seat has looked at its cards; it has folded or been beaten.</summary>
    [NotContent] public bool isRead, isOut;

    /// <summary>The rich seat, which sits down with more than the player.</summary>
    public bool isNpcMax;

    /// <summary>The seat's money.</summary>
    public float PlayerCurrency;

    /// <summary>Its last bet.</summary>
    [NotContent] public int BottomPourValue;

    /// <summary>The labels of its money and its name.</summary>
    public WorldText PlayerValue = null!, NameText = null!;

    /// <summary>The holder of its cards, and the highlight of its turn.</summary>
    public Node CardTranform = null!, frame = null!;

    public bool IsPlayer => PlayerType == PlayerType.player;

    public List<Card> Hand => CardTranform.GetAllInChildren<Card>(includeInactive: true);

    protected ICardTable Table => Node.GetInParents<ICardTable>()!;

    public virtual void SetMoney(float money)
    {
        PlayerCurrency = money;
        PlayerValue.Content = Packed.Text(money);
    }

    public void AddMoney(float change) => SetMoney(PlayerCurrency + change);

    /// <summary>A new bankroll, by how rich the player is.</summary>
    public void RangeMoney() => SetMoney(Table.Player.PlayerCurrency switch
    {
        < 2000 => Dice.Range(200, 2000),
        < 5000 => Dice.Range(2000, 3000),
        < 10000 => Dice.Range(3000, 4500),
        _ => Dice.Range(4500, 7000),
    });

    public void CardPlayerRead() => isRead = Dice.Range(0, 2) == 0;

    public void DiscardHand() => Hand.ForEach(card => card.Node.DestroyNow());

    /// <summary>Bets: the player follows the call, the others go by their hand. Who cannot pay folds.</summary>
    public void CopyValue()
    {
        BottomPourValue = IsPlayer ? Table.CallJetton : ChooseBet();
        if (PlayerCurrency >= BottomPourValue)
        {
            Table.TakeBet(this, BottomPourValue);
            return;
        }
        if (IsPlayer)
            CardTexts.Say(CardTexts.CannotAfford);
        Announce(CardTexts.IsBroke);
        Table.foldCard(this);
    }

    protected void DrawBankroll()
    {
        if (isNpcMax)
            SetMoney(Table.Player.PlayerCurrency + Dice.Range(1000, 2000));
        else
            RangeMoney();
    }

    private int ChooseBet()
    {
        var table = Table;
        int least = table.CallJetton * (isRead && !table.Player.isRead ? table.ReadIndex : 1);
        int bet = CardType switch
        {
            CardType.SameColor => RaiseTo(PlayerCurrency / 10),
            CardType.Straight or CardType.SameColorStraight => RaiseTo(PlayerCurrency / 8),
            CardType.GoldenFlower => GoAllIn(),
            _ => Announced(CardTexts.Follows, least),
        };
        if (bet > table.CallJetton)
            table.SetCall(isRead ? bet / table.ReadIndex : bet);
        return bet;

        int RaiseTo(float share) => share > least ? Announced(CardTexts.Raises, (int)MathF.Ceiling(share)) : least;
    }

    private int GoAllIn()
    {
        Announce(CardTexts.GoesAllIn);
        return (int)PlayerCurrency;
    }

    private int Announced(int text, int bet)
    {
        Announce(text, Packed.Text(bet));
        return bet;
    }

    private void Announce(int text, string amount = "") => CardTexts.Say(NameText.Content + Texts.Get(text) + amount);
}
