using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Battle;

// The mask's two bars and the counter event.
public sealed partial class BattleHUD
{
    private const float ShieldBarSeconds = 0.3f, CounterSettleSeconds = 0.01f;

    /// <summary>The time scale during a counter event.</summary>
    public float SpeedBreaker = 0.3f;
    public int QTEOrderCount = 2;
    /// <summary>Real seconds that a counter event lasts.</summary>
    public int QTETime = 3;
    /// <summary>The counter event's panel, and the container of its orders.</summary>
    public Node QTE = null!, QTEOrderPartent = null!;
    [NotContent] public bool isQTE;
    public Text QTEOrderCDText = null!;
    /// <summary>The running counter event has been won.</summary>
    [NotContent] public bool isWin;
    /// <summary>The shield bar, and the gauge with its child "Image".</summary>
    public Slider MaskHpValue = null!, MaskCDValue = null!;
    [NotContent] public PlayerQteType playerQteType;
    /// <summary>The gauge has not been full since the last counter event.</summary>
    [NotContent] public bool isMaskCD;
    /// <summary>The look of the full gauge.</summary>
    public Material? maskCDOverMat;
    /// <summary>The shield bar's fill when high, middling and low.</summary>
    public Picture[] hpSprites = [];

    /// <summary>Kept, because the records may be gone before the board is.</summary>
    private MaskModle? _mask;

    public void MaskInit()
    {
        _mask = Records.Player.mask_lmq;
        MaskHpValue.Value = (float)_mask.stayShield.getValue() / _mask.maxShield;
        _mask.stayShield.updateWithLast += MaskHpChange;
        _mask.skillCD.updateWithLast += MaskCDChange;
        MaskCDChange(_mask.skillCD.getValue(), 0);
    }

    public void MaskHpChange(int shield, int last)
    {
        Log.Info($"面具护盾值:{shield}");
        float share = (float)shield / _mask!.maxShield;
        var bar = MaskHpValue.RunTo(share, ShieldBarSeconds, hpSprites);
        if (share <= 0)
            bar.Then(Arena.MaskHpEnd);
    }

    public void MaskCDChange(float gauge, float last)
    {
        MaskCDValue.Value = gauge;
        MaskCDValue.Node.Child("Image").Need<Image>().Material = gauge >= 1 ? maskCDOverMat : null;
        if (gauge >= 1)
            isMaskCD = false;
    }

    public void PlayMask(PlayerQteType type)
    {
        playerQteType = type;
        if (!isQTE && !isMaskCD)
            InsQTEOrder();
    }

    public void InsQTEOrder()
    {
        ShowCounter(true);
        Empty(QTEOrderPartent);
        for (int i = 0; i < QTEOrderCount; i++)
            NewOrder(QTEOrderPartent, Dice.Range(0, 2));
        After(CounterSettleSeconds, () =>
        {
            Widgets.Arrange(QTEOrderPartent);
            if (isCD)
                WakeSouls();
        });
        QTECDChange(QTETime);
    }

    public void QTECDChange(int seconds) => CountDown(QTEOrderCDText, seconds, SpeedBreaker * seconds).Then(() =>
    {
        isWin = false;
        MaskSkill();
    });

    /// <summary>Ends the counter event, won or lost.</summary>
    public void MaskSkill()
    {
        QTEOrderCDText.KillTweens();
        ShowCounter(false);
        Widgets.Arrange(OrderPartent);
        isMaskCD = true;
        _mask!.skillCD.setValue(0, true);
        if (isWin)
            Arena.MaskBounce();
        isWin = false;
    }

    protected override void OnDestroy()
    {
        _mask?.stayShield.updateWithLast -= MaskHpChange;
        _mask?.skillCD.updateWithLast -= MaskCDChange;
        if (isQTE)
            Time.Scale = 1;
    }

    private void ShowCounter(bool running)
    {
        isQTE = running;
        Order.SetActive(!running);
        QTE.SetActive(running);
        Time.Scale = running ? SpeedBreaker : 1;
    }
}
