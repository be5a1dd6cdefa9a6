namespace Lanternfall.Puzzles.Chance;

/// <summary>A seat at the old card table, whose money is nobody's.</summary>
public sealed class Gambler : CardSeat
{
    private const int Comparing = 1, CheckingOut = 2, CheckingMoney = 3, Betting = 4;

    /// <summary>The seat wants to compare.</summary>
    public bool isContrast;

    /// <summary>The step, 1 to 4, at which <see cref="AIPlay"/> goes on.</summary>
    public int AIindex = Comparing;

    /// <summary>Bets round after round until the seat is out or short. The table never asks for it.</summary>
    public void AIPlay()
    {
        while (TakeStep())
            AIindex = AIindex % Betting + 1;
    }

    protected override void OnStart()
    {
        if (IsPlayer)
        {
            SetMoney(PlayerCurrency);
            return;
        }
        CardPlayerRead();
        DrawBankroll();
    }

    private bool TakeStep()
    {
        switch (AIindex)
        {
            case Comparing:
                if (isContrast)
                    FriedGoldenFlowerManager.instance.JoinContrast(this);
                return true;
            case CheckingOut:
                return !isOut;
            case CheckingMoney:
                return PlayerCurrency >= BottomPourValue;
            case Betting:
                CopyValue();
                // Bets of nothing would go round for ever.
                return BottomPourValue > 0;
            default:
                return false;
        }
    }
}
