/*
 * A stall button that draws its stock row on start and sells it when pressed. ShopingManager sets
 * shopModle just after instantiating the button, and OnStart draws from it; without a row, drawing
 * and buying do nothing.
 */
using System.Globalization;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>One of the paper goods on the stall; a press buys it.</summary>
public sealed class Shop : Component
{
    private const int TooDearText = 122061, BoughtText = 122062;

    [NotContent]
    public ShopModle? shopModle;

    /// <summary>The stock mark (stage and nature), and the price.</summary>
    public Text Lot = null!, Price = null!;

    /// <summary>Shown on a principal good.</summary>
    public Node Rosette = null!;

    public void ShopInit()
    {
        if (shopModle is not { } row)
            return;
        Node.Need<Image>().Picture = ShopingManager.instance.getShopsImageByName(row.imageName);
        Lot.Content = $"{(stageType)row.stage}*{Packed.Text((int)row.nature)}";
        Price.Content = row.price;
        Rosette.SetActive(row.nature == natureType.principal);
    }

    public void ButDown()
    {
        if (shopModle is not { } row)
            return;
        // The price is table text and is drawn unparsed, so a malformed one first shows up here,
        // before anything is changed.
        if (!int.TryParse(row.price, CultureInfo.InvariantCulture, out int price))
        {
            Log.Error($"The price \"{row.price}\" of stage good {row.id} is not a whole number.");
            return;
        }
        // A price equal to the purse is accepted and leaves 0.
        bool canPay = price <= NetherWorldManager.instance.Money;
        Canvas_Main.instance.OpenHintLine(Texts.Get(canPay ? BoughtText : TooDearText), "");
        if (!canPay)
            return;

        var stock = ShopingManager.instance;
        // Must come before FlushShoping, which offers again every due row found in neither list.
        stock.buyShops.Add(row);
        stock.FlushShops.Remove(row);
        // A principal good is laid out only once those of earlier stages are bought, so this
        // purchase may bring out the next stage's.
        if (row.nature == natureType.principal)
            stock.FlushShoping(stock.Stage);
        NetherWorldManager.instance.Money -= price;
        Canvas_Main.instance.ButtonOpenAudio();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        ShopInit();
        Node.Need<Button>().Click.Add(ButDown);
    }
}
