namespace Lanternfall.Puzzles.Chance;

// The turns of the other seats, and how a deal comes to its end.
public sealed partial class GoldenFlowerManager
{
    private const float TurnSeconds = 2;

    /// <summary>The others are acting; the player has compared in this cycle; he has bet and awaits their answer.</summary>
    [NotContent] public bool isAI, isContrast, isBet;

    /// <summary>Which of the seats still in is betting, or -1.</summary>
    [NotContent] public int npccount = -1;

    private List<CardPlayer> StillIn => NPCs.FindAll(seat => !seat.isOut);

    /// <summary>The others answer the player's bet or fold.</summary>
    public void NextGame()
    {
        isAI = true;
        if (RoundIndex == 1 || isContrast)
            After(TurnSeconds, NPCPlayBet);
        else
            NPCPlayGame();
        if (!Player.isOut)
            frameChange(Player, false);
    }

    /// <summary>Two of the others compare, and then those left bet.</summary>
    public void NPCPlayGame()
    {
        var seats = StillIn;
        if (seats.Count == 2)
        {
            if (Player.isRead)
                seats.ForEach(ReadCards);
            ContrastCard(seats[0], seats[1]);
        }
        else if (seats.Count > 2 && seats[0].isRead)
        {
            ContrastCard(seats[0], seats[Dice.Range(1, seats.Count)]);
        }
        else if (seats.Count > 2)
        {
            ContrastCard(seats[1], seats[2]);
        }
        After(TurnSeconds, NPCPlayBet);
    }

    public void NPCPlayBet()
    {
        if (StillIn is [_, ..] seats)
            Run(NPCBet(seats));
    }

    public IEnumerator<Wait> NPCBet(List<CardPlayer> seats)
    {
        foreach (var seat in seats)
        {
            npccount++;
            frameChange(seat, true);
            yield return Wait.Seconds(TurnSeconds);
            frameChange(seat, false);
            seat.CopyValue();
            isBet = false;
            if (Winner != null)
                yield break;
        }

        npccount = -1;
        NextCycle();
        isContrast = false;
        if (!Player.isOut)
            frameChange(Player, true);
        else if (RoundPlayer > 2)
            NPCPlayGame();
        else
            OpenCard();
        isAI = false;
    }

    /// <summary>The showdown of the last two seats.</summary>
    public void OpenCard()
    {
        NextCycle();
        Show(false, OpenCardBut, ReadCardBut, FoldCardBut);
        var seats = StillIn;
        var (first, second) = seats.Count > 1 ? (seats[0], seats[1]) : (Player, seats[0]);
        ReadCards(first);
        ReadCards(second);
        ContrastCard(first, second);
    }

    public override void foldCard(CardSeat seat)
    {
        base.foldCard(seat);
        Node.PlaySound("PokerPlaced");
        // Once he is out, the player sees every hand that is compared.
        if (seat.IsPlayer)
            seat.isRead = true;

        if (RoundPlayer <= 1)
            EndDeal(Seats.First(left => !left.isOut));
        else if (seat.IsPlayer)
            PlayOnWithoutPlayer();
    }

    private void PlayOnWithoutPlayer()
    {
        if (!isBet)
            NextGame();
        else if (isContrast)
            After(TurnSeconds, NPCPlayBet);
        else
            NPCPlayGame();
    }

    private void EndDeal(CardSeat winner)
    {
        StopRoutines();
        (Winner, npccount, isAI, isBet, isContrast) = (winner, -1, false, false, false);
        Seats.ForEach(Unlight);
        HideChoices();
        JettonClose(winner);
        CardEnding(winner);
    }
}
