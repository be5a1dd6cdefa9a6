namespace Lanternfall.Ui;

/// <summary>The currency exchange.</summary>
public sealed partial class MoneyShopManager : SceneWide<MoneyShopManager>
{
    public void ExchangeOpen() { }

    /// <summary>The exchange panel is open.</summary>
    public bool isRate;
}
