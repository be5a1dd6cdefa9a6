using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The Pedlar's market: goods for points, and points for collectibles.</summary>
public sealed class MarketManager : SceneWide<MarketManager>
{
    private const int TooDearText = 30046;
    private const string AdvertChapter = "4";

    /// <summary>An entry of the list, carrying <see cref="Goods"/>; and the parent of the entries.</summary>
    public Template GoodsProfad = null!;
    public Node Goodstransform = null!;

    /// <summary>The market's copy of lmq's points.</summary>
    [NotContent] public int KnifeMoney;
    public Text KnifeMoneyText = null!;

    public Button BuyBut = null!;
    public Text buyCountText = null!;
    [NotContent] public int buyCount = 1;

    /// <summary>The selected entry.</summary>
    [NotContent] public Goods? DownGoods;

    public Node DetailsPanel = null!;
    public Image DetailsIcon = null!;

    /// <summary>The name, the description and the total price.</summary>
    public Text DetailsName = null!, DetailsText = null!, DetailsKnifeMoney = null!;

    /// <summary>Its child "KnifeMoney" shows what the collectibles fetch.</summary>
    public Button SellCollectsBtn = null!;

    /// <summary>Close the details; leave the market; ask for knife coins against an advert.</summary>
    public Button ReturnDetailsBut = null!, ReturnBut = null!, LookAddMoneyBut = null!;

    private static bool HasPurse => Records.Player.cRole == controlRole.lmq;

    private static int Points => Records.Player.bp_lmq.getValue();

    private static List<ToolModle> Collectibles => MainManager.instance.InsToolModle(ToolType.collects);

    public int getAllCollectsValue() => Collectibles.Sum(tool => tool.bp);

    public void ShowPoints(int points)
    {
        KnifeMoney = points;
        KnifeMoneyText.Content = Packed.Text(points);
    }

    public void InsGoods()
    {
        Goodstransform.DestroyChildren();
        int worth = getAllCollectsValue();
        SellCollectsBtn.Node.SetActive(worth > 0);
        SellCollectsBtn.Node.Child("KnifeMoney").Need<Text>().Content = Packed.Text(worth);
        foreach (var item in MainManager.instance.getInSellItemsByType())
            Scene.Instantiate(GoodsProfad, Goodstransform).Need<Goods>().Fill(item);
    }

    /// <summary>Opens the details of the selected entry.</summary>
    public void LookDown()
    {
        var tool = DownGoods!.shopTool;
        Canvas_Main.instance.UpdateGameUI_Moblie(false);
        SetCount(buyCount, DownGoods);
        DetailsName.Content = tool.name ?? "";
        DetailsText.Content = tool.des ?? "";
        DetailsIcon.ShowTool(tool);
        DetailsPanel.SetActive(true);
    }

    public void addBuyCount(int count)
    {
        Click();
        if (DownGoods is { } goods)
            SetCount(Math.Min(buyCount + count, goods.hasCount), goods);
    }

    public void reduceBuyCount(int count)
    {
        Click();
        if (DownGoods is { } goods)
            SetCount(Math.Max(buyCount - count, 1), goods);
    }

    public void BuyDown()
    {
        if (DownGoods is not { } goods)
            return;
        Click();
        if (KnifeMoney < goods.Money * buyCount)
        {
            Canvas_Main.instance.OpenHintLine(Texts.Get(TooDearText), "");
        }
        else
        {
            int boughtBefore = goods.shopItem.buyCount;
            goods.shopItem.buyItem(buyCount);
            ShowPoints(KnifeMoney - goods.Money * (goods.shopItem.buyCount - boughtBefore));
            InsGoods();
            MainManager.instance.autoSaveData();
        }
        ReturnDetails();
    }

    public void ReturnDetails()
    {
        Click();
        buyCount = 1;
        DetailsPanel.SetActive(false);
        DetailsKnifeMoney.Content = "0";
        DownGoods.OrNull()?.Frame.SetActive(false);
    }

    public void ReturnDown()
    {
        Click();
        Node.SetActive(false);
        // Opened from a topic, the list of topics has come back behind the market.
        DialogueManager.Current?.ChatPanel.SetActive(false);
        DialogueManager.Current?.ButtonsDown();
    }

    public void sellAllCollects()
    {
        Click();
        if (HasPurse)
        {
            Records.Player.bp_lmq.Add(getAllCollectsValue());
            Collectibles.ForEach(tool => Records.Player.hasTools.Remove(tool.id));
            KnifeMoney = Points;
        }
        KnifeMoneyText.Content = Packed.Text(Points);
        SellCollectsBtn.Node.SetActive(false);
        MainManager.instance.autoSaveData();
    }

    public void LookAddMoney() => AdvertisingManager.instance.OnClickRewardVideoAD(adAwardType.coin);

    protected override void OnStart()
    {
        BuyBut.Click.Add(BuyDown);
        ReturnBut.Click.Add(ReturnDown);
        ReturnDetailsBut.Click.Add(ReturnDetails);
        LookAddMoneyBut.Click.Add(LookAddMoney);
        LookAddMoneyBut.Node.GetInChildren<Text>(includeInactive: true)!.Content = Packed.Text(DaoMoney);
    }

    protected override void OnEnable()
    {
        InsGoods();
        ShowPoints(HasPurse ? Points : KnifeMoney);
        // At every showing, because the market outlives the chapter in which it was first opened.
        if (App.IsWindows || App.IsPhone)
            LookAddMoneyBut.Node.SetActive(App.IsPhone && Records.Save.chacpter == AdvertChapter);
        DialogueManager.Current?.DialoguePanel.SetActive(false);
    }

    // Here, because the end of a game hides the market too.
    protected override void OnDisable()
    {
        DetailsPanel.SetActive(false);
        (DownGoods, buyCount) = (null, 1);
    }

    private static void Click() => Canvas_Main.instance.ButtonOpenAudio();

    private void SetCount(int count, Goods goods)
    {
        buyCount = count;
        buyCountText.Content = Packed.Text(count);
        DetailsKnifeMoney.Content = Packed.Text(count * goods.Money);
    }
}
