namespace Lanternfall.Ui;

/// <summary>One offer in the market's list.</summary>
public sealed class Goods : Component
{
    /// <summary>The pieces left of an offer without a limit.</summary>
    private const int Plenty = 999;

    [NotContent] public string Key = "";
    [NotContent] public ToolModle shopTool = null!;
    [NotContent] public ShopItemModle shopItem = null!;

    public Image Goodsicon = null!;
    public Text GoodsName = null!, MoneyText = null!, hasCountText = null!;

    /// <summary>The time left; its parent is hidden when there is none.</summary>
    public Text hasTimeText = null!;

    /// <summary>The sold-out mark, and the mark of the selected entry.</summary>
    public Node Purchased = null!, Frame = null!;

    /// <summary>Sold out.</summary>
    [NotContent] public bool isBuy;

    /// <summary>The price of a piece, and the pieces left.</summary>
    [NotContent] public int Money, hasCount;

    /// <summary>Seconds left on sale.</summary>
    [NotContent] public BaseAttribute<int> hasTime = new(0);

    public void Fill(ShopItemModle item)
    {
        var row = item.basicModle;
        (Key, shopItem, shopTool, isBuy) = (item.id, item, row.tModle!, item.isInLimit());
        (Money, hasTime) = (row.cost, item.curEffTime);
        hasCount = row.limitCount == 0 ? Plenty : row.limitCount - item.buyCount;
    }

    public void Init()
    {
        Goodsicon.Picture = MainManager.instance.getToolsImageByName(shopTool.imageName);
        Goodsicon.SetNativeSize();
        GoodsName.Content = shopTool.name ?? "";
        Purchased.SetActive(isBuy);
        MoneyText.Content = Packed.Text(Money);
        hasCountText.Content = Packed.Text(hasCount);

        bool isTimed = !isBuy && hasTime.getValue() > 0;
        hasTimeText.Node.Parent!.SetActive(isTimed);
        if (!isTimed)
            return;
        hasTime.update += onHasTimeChanged;
        onHasTimeChanged(hasTime.getValue());
    }

    public void onHasTimeChanged(int seconds) => hasTimeText.Content = Canvas_Main.instance.SplitIntTime(seconds);

    public void ButDown()
    {
        if (isBuy)
            return;
        foreach (var entry in Node.Parent!.Children)
            entry.Need<Goods>().Frame.SetActive(entry == Node);
        Canvas_Main.instance.ButtonOpenAudio();
        MarketManager.instance.DownGoods = this;
        MarketManager.instance.LookDown();
    }

    protected override void OnStart()
    {
        Init();
        Node.Need<Button>().Click.Add(ButDown);
    }

    protected override void OnDestroy() => hasTime.update -= onHasTimeChanged;
}
