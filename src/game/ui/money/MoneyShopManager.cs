using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>Madam Coin's exchange: so many of one currency, the target, are bought with another, the source.</summary>
public sealed partial class MoneyShopManager : SceneWide<MoneyShopManager>
{
    /// <summary>The panel, and the pop-up from which the source is chosen.</summary>
    public Node Exchange = null!, MoneyBag = null!;

    /// <summary>An entry of the panel's list and of the pop-up's, each carrying <see cref="Currency"/>.</summary>
    public Template CurrencyProfad = null!, MoneyBagCurrency = null!;

    /// <summary>The parents of those entries.</summary>
    public Node ExchangePlane = null!, MoneyBagPlane = null!;

    /// <summary>The enumeration whose members fill the lists; its value means nothing.</summary>
    public currencyType CurrencyType;

    /// <summary>The target and the source, as <see cref="currencyType"/> numbers. They outlast the shown choice.</summary>
    public int ExchangeType, MoneyBagType;

    /// <summary>Close the panel; close the pop-up; forget the choice; trade.</summary>
    public Button ExchangeRBut = null!, MoneyBagRBut = null!, ClearBut = null!, ExchangeBut = null!;

    /// <summary>The target's name, and how much of it is held.</summary>
    public Text ExchangeCurrencyName = null!, ExchangeCurrencyIndex = null!;

    /// <summary>The target's icon and the source's, whose button opens the pop-up.</summary>
    public Image ExchangeCurrencyIcon = null!, MoneyBagIcon = null!;

    /// <summary>How much of the source is held, as text; empty while none is chosen.</summary>
    [NotContent]
    public string MoneyBagIndex = "";

    /// <summary>Shown while a source is chosen.</summary>
    public Node MoneyBagText = null!;

    /// <summary>The source's icon while none is chosen.</summary>
    public Picture MoneyBagBK = null!;

    /// <summary>By <see cref="currencyType"/>.</summary>
    public Picture[] CurrencyIcon = [];

    /// <summary>The panel is open.</summary>
    [NotContent]
    public bool isRate;

    public void ExchangeOpen()
    {
        List(CurrencyProfad, ExchangePlane, showsAmounts: false, entry => entry.ExchangeDown());
        Exchange.SetActive(true);
        isRate = true;
        Node.PlayOpenClick();
    }

    public void ExchangeOff()
    {
        PutAway();
        Node.PlayOpenClick();
        ToolUIManager.instance.PlayerChange();
    }

    /// <summary>Closes the panel without a sound and without freeing the hero.</summary>
    public void PutAway()
    {
        delInit();
        Exchange.SetActive(false);
        MoneyBag.SetActive(false);
        isRate = false;
    }

    public void MoneyBagOpen()
    {
        List(MoneyBagCurrency, MoneyBagPlane, showsAmounts: true, entry => entry.MoneyBagDown());
        MoneyBag.SetActive(true);
        Node.PlayOpenClick();
    }

    public void ExchangeDelInit()
    {
        delInit();
        Node.PlayOpenClick();
    }

    public void delInit()
    {
        ExchangeCurrencyName.Content = ExchangeCurrencyIndex.Content = RateText.Content = MoneyBagIndex = "";
        ExchangeCurrencyIcon.Color = Color.White.WithAlpha(0);
        MoneyBagIcon.Picture = MoneyBagBK;
        MoneyBagText.SetActive(false);
        Rate = ExchangeIndex = slider.Value = 0;
        SetCount(0);
    }

    public void ChooseTarget(Currency entry)
    {
        ExchangeType = entry.type;
        (ExchangeCurrencyName.Content, ExchangeCurrencyIndex.Content) = (entry.Name.Content, entry.Value.Content);
        (ExchangeCurrencyIcon.Picture, ExchangeCurrencyIcon.Color) = (entry.icon.Picture, Color.White);
        CurrencyExchangeRate();
        Node.PlayOpenClick();
    }

    public void ChooseSource(Currency entry)
    {
        (MoneyBagType, MoneyBagIcon.Picture, MoneyBagIndex) = (entry.type, entry.icon.Picture, entry.Value.Content);
        MoneyBagText.SetActive(true);
        MoneyBag.SetActive(false);
        CurrencyExchangeRate();
        Node.PlayOpenClick();
    }

    protected override void OnStart()
    {
        ExchangeRBut.Click.Add(ExchangeOff);
        MoneyBagRBut.Click.Add(() => MoneyBag.SetActive(false));
        MoneyBagIcon.Node.Need<Button>().Click.Add(MoneyBagOpen);
        ClearBut.Click.Add(ExchangeDelInit);
        ExchangeBut.Click.Add(ExchangeDown);
        AddBut.Click.Add(AddDown);
        RetBut.Click.Add(RetDown);
        slider.Changed.Add(ValueChanged);
        delInit();
    }

    private void List(Template template, Node list, bool showsAmounts, Action<Currency> pressed)
    {
        list.DestroyChildren();
        foreach (int type in Enum.GetValuesAsUnderlyingType(CurrencyType.GetType()))
        {
            var entry = Scene.Instantiate(template, list).Need<Currency>();
            (entry.type, entry.icon.Picture) = (type, CurrencyIcon[type]);
            entry.Inite();
            entry.Value.Node.SetActive(showsAmounts);
            entry.Node.Need<Button>().Click.Add(() => pressed(entry));
        }
    }
}
