/*
 * Turns the player's taps into moves at the table. OnFrame sends a tap to a seat, a chip or the
 * control of that name. Chips build up BottomPourValue until ConfirmValue stakes it; a raise and a
 * follow both end in PassTurn, which hands the deal to the other seats.
 */
namespace Lanternfall.Puzzles.Chance;

// What the player does in his turn.
public sealed partial class GoldenFlowerManager
{
    private const int RaiseStep = 5;

    /// <summary>The seat that the player has selected to compare with.</summary>
    [NotContent] public CardSeat? DownNPC;

    /// <summary>The raise being composed.</summary>
    [NotContent] public int BottomPourValue;

    /// <summary>Selects a seat, or with null none.</summary>
    public void IsDownNPC(CardSeat? seat)
    {
        // Without this, a tap on nothing would bring up the skip control outside the comparing
        // step.
        if (seat == null && DownNPC == null)
            return;
        DownNPC?.Node.Need<Sprite>().Picture = NPCbk[0];
        seat?.Node.Need<Sprite>().Picture = NPCbk[1];
        DownNPC = seat;
        SkipCardBut.SetActive(seat == null);
        ContrastCardBut.SetActive(seat != null);
    }

    /// <summary>Goes on to the bet without a further comparison.</summary>
    public void SkipCard()
    {
        // After a won comparison the loser folds a second later, so RoundPlayer still counts him
        // here.
        if (RoundPlayer <= 2)
            return;
        SkipCardBut.SetActive(false);
        Offer(CardTexts.BetNow, Bet);
    }

    /// <summary>Opens or closes the raise panel.</summary>
    public void BottomPour(bool open)
    {
        Bet.SetActive(false);
        Show(!open, ReadCardBut, FoldCardBut);
        BottomPourPlane.SetActive(open);
        ClearValue();
    }

    public void DownJetton(Jetton chip)
    {
        int all = (int)Player.PlayerCurrency;
        // Capped at the player's money: with 30 coins and 25 composed, a chip of 10 gives 30.
        SetRaise(chip.JettonValue == Jetton.AllIn ? all : Math.Min(all, BottomPourValue + chip.JettonValue));
    }

    public void ReduceValue()
    {
        if (BottomPourValue > 0)
            SetRaise(BottomPourValue - RaiseStep);
    }

    public void ClearValue() => SetRaise(0);

    public void ConfirmValue()
    {
        int raise = BottomPourValue;
        if (raise < CallJetton)
        {
            CardTexts.Say(Texts.Get(CardTexts.BetAtLeast) + Packed.Text(CallJetton));
            // Too low a raise leaves the panel open unless his money cannot reach the call: at a
            // call of 20 he folds with 12 coins, but may add chips with 50.
            if (Player.PlayerCurrency < CallJetton)
                GiveUpRaise();
        }
        else if (Player.PlayerCurrency < raise)
        {
            CardTexts.Say(CardTexts.CannotAfford);
            GiveUpRaise();
        }
        else
        {
            TakeBet(Player, raise);
            SetCall(raise);
            BottomPour(false);
            PassTurn();
        }
    }

    protected override void OnFrame()
    {
        if (!isplay || StageManager.IsPlaying || !GamePointer.Pressed)
            return;
        if (GamePointer.Tapped is not { } hit)
            IsDownNPC(null);
        else if (hit.Name.Contains("NPC"))
            TapSeat(hit.Need<CardSeat>());
        else if (hit.Tag == Jetton.Tag)
            DownJetton(hit.Need<Jetton>());
        else
            Control(hit.Name)?.Invoke();
    }

    /// <summary>
    /// The look and fold controls can stay visible while the others act, hence their isAI guards;
    /// an unknown name gives null and the tap is ignored.
    /// </summary>
    private Action? Control(string name) => name switch
    {
        "BasicsCard" => BasicsCard,
        "GetCard" => GetCard,
        "ReadCard" when !isAI && !Player.isRead => () => ReadCards(Player),
        "FoldCard" when !isAI && !Player.isOut => Fold,
        "SkipCard" => SkipCard,
        "ContrastCard" => Compare,
        "BottomPour" => () => BottomPour(true),
        "CopyValue" => Follow,
        "ConfirmValue" => ConfirmValue,
        "ClearValue" => ClearValue,
        "BottomPourValue" => ReduceValue,
        "OpenCard" => OpenCard,
        "Rule" => () => RuleText.SetActive(true),
        "AgainGamre" => AgainGamre,
        _ => null,
    };

    private void TapSeat(CardSeat seat)
    {
        if (!Player.isOut && !seat.isOut && (SkipCardBut.ActiveSelf || ContrastCardBut.ActiveSelf))
            IsDownNPC(seat);
    }

    private void Fold()
    {
        // Dropping a selection shows the skip control, so this must precede foldCard, which hides
        // it.
        IsDownNPC(null);
        foldCard(Player);
    }

    private void Compare()
    {
        // Makes NextGame go straight to the others' bets, with no comparison between two of them.
        isContrast = true;
        ContrastCard(Player, DownNPC!);
    }

    private void Follow()
    {
        // A fold moves the deal on by itself, so the turn is passed only if he is still in.
        Player.CopyValue();
        if (!Player.isOut)
            PassTurn();
    }

    private void PassTurn()
    {
        NextGame();
        isBet = true;
    }

    private void GiveUpRaise()
    {
        // Closing the panel shows the look and fold controls again, so foldCard must come after to
        // hide them.
        BottomPour(false);
        foldCard(Player);
    }

    private void SetRaise(int value)
    {
        BottomPourValue = value;
        BottomPourText.Content = Packed.Text(value);
    }
}
