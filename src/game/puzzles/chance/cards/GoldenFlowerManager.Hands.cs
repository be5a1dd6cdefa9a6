using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Chance;

// The rigged deal, the player's redraw, and the comparison of two hands.
public sealed partial class GoldenFlowerManager
{
    private const float FoldSeconds = 1;
    private const int RedrawOdds = 4;

    private static readonly Dictionary<string, int[]> FirstHands = new()
    {
        ["Player"] = [14, 14, 14],
        ["NPC_1"] = [13, 13, 6],
        ["NPC_2"] = [8, 9, 10],
        ["NPC_3"] = [2, 4, 8],
    };

    public override void InitCards()
    {
        base.InitCards();
        Node.PlaySound("SendPai");
    }

    /// <summary>The first card of that rank in the deck.</summary>
    public CardModle? getCardImageByName(int number) => Cards.Find(card => card.number == number);

    /// <summary>Deals a seat its hand of the first encounter.</summary>
    public void FirstGame(CardSeat seat)
    {
        Deal(seat, WideGap, slot => Take(getCardImageByName(FirstHands[seat.Node.Name][slot]) ?? Cards[0]));
        seat.isRead = !seat.IsPlayer;
    }

    /// <summary>Luck leans to the player: each hand without a pair gives his worthless one a chance of being redrawn.</summary>
    public override void SortPlayerByNumber(Node holder)
    {
        base.SortPlayerByNumber(holder);
        bool hasPair = holder.GetInParents<CardSeat>()!.CardType is CardType.TwoCard or CardType.GoldenFlower;
        if (!hasPair && Wager.IsForMoney && Player.CardType == CardType.Scatter && Dice.Range(0, RedrawOdds) == 0)
            PlayerScatter();
    }

    public void PlayerScatter()
    {
        Cards.AddRange(ValuesOf(Player));
        foreach (var card in Player.Hand)
        {
            card.card = SetCard()!;
            card.NumberChange();
        }
        SortPlayerByNumber(Player.CardTranform);
    }

    /// <summary>Turns a hand face up.</summary>
    public void ReadCards(CardSeat seat)
    {
        if (seat.Hand is not [_, ..] hand)
            return;
        hand.ForEach(card => card.BK.SetActive(true));
        seat.isRead = true;
        Node.PlaySoundIfIdle("PokerFlip");
    }

    /// <summary>The first seat asks the second to compare. The loser folds; in a tie, the one that asked.</summary>
    public void ContrastCard(CardSeat first, CardSeat second)
    {
        DownNPC = null;
        ContrastCardBut.SetActive(false);
        frameChange(first, true);
        frameChange(second, true);

        bool firstWins = first.CardType > second.CardType;
        if (first.CardType != second.CardType)
        {
            var (a, b) = (first.NameText.Content, second.NameText.Content);
            CardTexts.Say($"{a}{b}{Texts.Get(CardTexts.Compare)} , {(firstWins ? a : b)}{Texts.Get(CardTexts.Wins)}");
        }
        else if (CardHand.FirstDifference(ValuesOf(first), ValuesOf(second)) is { } cards)
        {
            firstWins = NumberDetermination(cards.First, cards.Second);
            if (firstWins && first.IsPlayer)
                CardTexts.Say(CardTexts.WonByRank);
        }

        if (firstWins)
            AskerWins(first, second);
        else
            AskerLoses(first, second);
    }

    /// <summary>Between hands of one type: whether the first card takes the comparison.</summary>
    public static bool NumberDetermination(CardModle firstCard, CardModle secondCard) => firstCard.number > secondCard.number;

    public void InvokefoldCard(CardSeat loser, CardSeat winner) => After(FoldSeconds, () =>
    {
        Unlight(winner);
        foldCard(loser);
    });

    private void AskerWins(CardSeat asker, CardSeat other)
    {
        if (Player.isRead)
            ReadCards(other);
        InvokefoldCard(other, asker);
        if (asker.IsPlayer)
            SkipCard();
    }

    private void AskerLoses(CardSeat asker, CardSeat other)
    {
        if (asker.IsPlayer)
            asker.isOut = true;
        if (asker.IsPlayer || Player.isRead)
        {
            ReadCards(other);
            ReadCards(asker);
        }
        InvokefoldCard(asker, other);
    }
}
