using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Chance;

// The deck and the deal.
public abstract partial class CardTable<T>
{
    protected const float WideGap = 2;
    private const float NarrowGap = 1.9f;

    /// <summary>The cards not yet dealt.</summary>
    [NotContent] public List<CardModle> Cards = [];

    protected abstract Template CardTemplate { get; }

    /// <summary>What the log calls three of a kind.</summary>
    protected abstract string TripleWord { get; }

    public virtual void InitCards() => Cards = [.. CardModle.FreshDeck()];

    /// <summary>Draws a card at random.</summary>
    public CardModle? SetCard() => Cards.Count == 0 ? null : Take(Dice.Pick(Cards));

    /// <summary>Deals a seat three random cards.</summary>
    public void InsCard(CardSeat seat) => Deal(seat, seat.IsPlayer ? WideGap : NarrowGap, _ =>
    {
        var card = SetCard()!;
        if (!seat.IsPlayer)
            seat.CardPlayerRead();
        return card;
    });

    public bool SortByFlower(Node holder) => CardHand.IsOneSuit(ValuesOf(holder.GetInParents<CardSeat>()!));

    /// <summary>Lays a hand in order and tells its seat what it holds.</summary>
    public virtual void SortPlayerByNumber(Node holder)
    {
        var seat = holder.GetInParents<CardSeat>()!;
        var slots = seat.Hand.ConvertAll(card => card.Node.LocalPosition);
        foreach (var (slot, card) in CardHand.Sorted(seat.Hand, card => card.card.number).Index())
            (card.Node.SiblingIndex, card.Node.LocalPosition) = (slot, slots[slot]);

        seat.CardType = CardHand.TypeOf(ValuesOf(seat));
        Log.Info(seat.CardType switch
        {
            CardType.TwoCard => "对子",
            CardType.SameColor => "同花",
            CardType.Straight => "顺子",
            CardType.SameColorStraight => "同花顺",
            CardType.GoldenFlower => TripleWord,
            _ => "单张",
        });
    }

    protected static List<CardModle> ValuesOf(CardSeat seat) => seat.Hand.ConvertAll(card => card.card);

    protected CardModle Take(CardModle card)
    {
        Cards.Remove(card);
        return card;
    }

    protected void ShowCardsLeft() => CardsCount.Content = Packed.Text(Cards.Count);

    /// <summary>Deals all round, from a fresh deck if the old one would not last.</summary>
    protected void DealAll(Action<CardSeat> deal)
    {
        GetCardBut.SetActive(false);
        if (Cards.Count < CardHand.Size * Seats.Count)
            InitCards();
        Seats.ForEach(deal);
        frameChange(Player, true);
        ShowCardsLeft();
    }

    /// <summary>Lays three cards before a seat, facing it. A seat without money gets none.</summary>
    protected void Deal(CardSeat seat, float gap, Func<int, CardModle> draw)
    {
        seat.isOut = false;
        seat.DiscardHand();
        if (seat.PlayerCurrency <= 0)
            return;
        if (seat.IsPlayer)
            seat.isRead = false;

        var (along, angle) = seat.Node.Name switch
        {
            "NPC_1" => (Vector3.UnitY, 90),
            "NPC_2" => (Vector3.UnitX, 180),
            "NPC_3" => (Vector3.UnitY, -90),
            _ => (Vector3.UnitX, 0),
        };
        for (int slot = 0; slot < CardHand.Size; slot++)
        {
            var node = Scene.Instantiate(CardTemplate, seat.CardTranform, made => made.Need<Card>().card = draw(slot));
            node.LocalPosition += along * gap * slot;
            (node.Angle, node.LocalScale) = (angle, new Vector3(0.6f, 0.6f, 1));
        }
        SortPlayerByNumber(seat.CardTranform);
    }
}
