namespace Lanternfall.Puzzles.Chance;

/// <summary>A seat at the Dealer's table. The player's seat plays with the save's knife coins.</summary>
public sealed class CardPlayer : CardSeat
{
    private const float FirstBankroll = 300;

    public override void SetMoney(float money)
    {
        base.SetMoney(money);
        if (IsPlayer && money != Records.Save.daoCurrency.getValue())
            Records.Save.daoCurrency.setValue(money, true);
    }

    protected override void OnStart()
    {
        if (IsPlayer)
            return;
        if (Wager.IsForMoney)
            DrawBankroll();
        else
            SetMoney(Wager.IsFirstEncounter ? FirstBankroll : PlayerCurrency);
    }
}
