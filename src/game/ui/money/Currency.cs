namespace Lanternfall.Ui;

/// <summary>A currency in the exchange's list of what to buy, or in the money bag of what to pay with.</summary>
public sealed class Currency : Component
{
    private const int FirstNameText = 1728, SameCurrencyText = 1732;

    /// <summary>A <see cref="ConstPara.currencyType"/> number.</summary>
    public int type;

    public Text Name = null!, Value = null!;
    public Image icon = null!;

    private static MoneyShopManager Exchange => MoneyShopManager.instance;

    public static string NameOf(int type) => Texts.Get(FirstNameText + type);

    public void Inite()
    {
        if (Records.Save.Currency((ConstPara.currencyType)type) is not { } purse)
            return;
        Name.Content = NameOf(type);
        Value.Content = Packed.Text(purse.getValue());
    }

    /// <summary>Chosen as what to buy.</summary>
    public void ExchangeDown()
    {
        if (Exchange.MoneyBagText.ActiveSelf && Exchange.MoneyBagType == type)
            Refuse();
        else
            ExchangeChange();
    }

    public void ExchangeChange()
    {
        Inite();
        Exchange.ChooseTarget(this);
    }

    /// <summary>Chosen as what to pay with.</summary>
    public void MoneyBagDown()
    {
        if (Exchange.ExchangeType == type)
            Refuse();
        else
            Exchange.ChooseSource(this);
    }

    private static void Refuse() => Canvas_Main.instance.OpenHintLine(Texts.Get(SameCurrencyText), "");
}
