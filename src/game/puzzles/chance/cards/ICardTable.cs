namespace Lanternfall.Puzzles.Chance;

/// <summary>A card table as its seats see it.</summary>
public interface ICardTable
{
    CardSeat Player { get; }

    int CallJetton { get; }

    int ReadIndex { get; }

    void SetCall(int call);

    /// <summary>Puts a seat's bet in the pot.</summary>
    void TakeBet(CardSeat seat, int bet);

    void foldCard(CardSeat seat);
}
