namespace Lanternfall.Battle;

// The orders, the attack that a full set earns, and the rest that follows it.
public sealed partial class BattleHUD
{
    private const int NoAmmunitionText = 20089;

    /// <summary>Orders in a set.</summary>
    public int OrderCount = 3;
    /// <summary>Seconds between two sets.</summary>
    public int CDTime = 3;
    /// <summary>The panel of the normal orders, and their container.</summary>
    public Node Order = null!, OrderPartent = null!;
    public Template OrderProfad = null!;
    public Text OrderCDText = null!;
    [NotContent] public bool isCD;
    /// <summary>Orders must be fulfilled from left to right.</summary>
    public bool FromLToR = true;

    /// <summary>What is still asked for: by the counter event while one runs, else by the normal set.</summary>
    public IEnumerable<OrderItem> OpenOrders => OrdersIn(isQTE ? QTEOrderPartent : OrderPartent).Where(order => !order.isGet);

    public void InsOrder()
    {
        Empty(OrderPartent);
        for (int i = 0; i < OrderCount; i++)
            NewOrder(OrderPartent, SoulRules.GetRandomWeightedIndex(SoulRules.OrderWeightedIndex(DownSkillID)));
        Widgets.Arrange(OrderPartent);
    }

    /// <summary>The order that these souls fulfil, or null.</summary>
    public OrderItem? SetOrder(IReadOnlyList<Soul> souls) =>
        (FromLToR ? OpenOrders.Take(1) : OpenOrders).FirstOrDefault(order => order.Fits(souls));

    public void PlaySkill()
    {
        if (OpenOrders.Any())
            return;
        if (isQTE)
        {
            isWin = true;
            MaskSkill();
            return;
        }

        if (Records.Player.cRole == ConstPara.controlRole.lmq && BattleItems.Count(DownSkillID) > 0)
            Arena.PlayerAttack();
        else
            Canvas_Main.instance.OpenHintLine(Texts.Get(NoAmmunitionText), "");
        if (!Arena.endPlay)
            OrderCD();
    }

    public void OrderCD()
    {
        isCD = true;
        ClearSoul();
        After(1, BurnOrders);
        CDPanelChange(CDTime);
    }

    public void CDPanelChange(int seconds)
    {
        OrderCDText.Node.SetActive(true);
        CountDown(OrderCDText, seconds, seconds).Then(() =>
        {
            isCD = false;
            OrderCDText.Node.SetActive(false);
            InsOrder();
            WakeSouls();
        });
    }

    private static IEnumerable<OrderItem> OrdersIn(Node container) => container.Children.Select(child => child.Need<OrderItem>());

    private static Tween CountDown(Text text, int from, float seconds)
    {
        void Show(int left) => text.Content = Canvas_Main.instance.SplitIntTime(left);
        Show(from);
        text.KillTweens();
        return Tweens.Count(text, from, 0, seconds, Show).Linear();
    }

    private void NewOrder(Node container, int type)
    {
        var order = Scene.Instantiate(OrderProfad, container).Need<OrderItem>();
        order.type = type;
        order.InsOrderItem(this, order.SoulsAsked);
    }

    private void BurnOrders()
    {
        foreach (var order in OrdersIn(OrderPartent))
        {
            order.Dress(BurnSoulMaterials[order.SoulType]);
            BurnAway(BurnSoulMaterials[order.SoulType], CDTime - 1);
        }
    }
}
