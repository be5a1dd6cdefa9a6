namespace Lanternfall.Ui;

/// <summary>The stall's close-up: it lends its shelves to the stock, and shows the purse.</summary>
public sealed class PaperStall : Component
{
    public Node Shelves = null!;
    public Text Purse = null!;

    private int? _shown;

    protected override void OnStart()
    {
        var stock = ShopingManager.instance;
        stock.Shoping = Shelves;
        stock.FlushShoping(stock.Stage);
    }

    protected override void OnLateFrame()
    {
        int money = NetherWorldManager.instance.Money;
        if (money != _shown)
            (_shown, Purse.Content) = (money, Packed.Text(money));
    }
}
