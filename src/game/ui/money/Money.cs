namespace Lanternfall.Ui;

/// <summary>Shows a currency's icon and, in a child text, how much of it there was when the widget appeared.</summary>
public sealed class Money : Component
{
    /// <summary>A <see cref="ConstPara.currencyType"/> number.</summary>
    public int type;

    public void Inite()
    {
        if (DataManager.Instance.save?.Currency((ConstPara.currencyType)type) is not { } purse)
            return;
        Node.Need<Image>().Picture = MoneyShopManager.instance.CurrencyIcon[type];
        Node.GetInChildren<Text>(includeInactive: true)!.Content = Packed.Text(purse.getValue());
    }

    protected override void OnEnable() => Inite();
}
