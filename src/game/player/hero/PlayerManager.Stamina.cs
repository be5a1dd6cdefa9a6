using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

// The stamina bar, which running drains and anything else refills.
public sealed partial class PlayerManager
{
    private const float FreshAbove = 0.7f, SpentBelow = 0.3f, FullStaminaShown = 1;

    private static readonly Color Tiring = new(1, 0.85f, 0);

    /// <summary>The stamina points at creation.</summary>
    public int MP = maxBasicMP;

    /// <summary>The bar; its child "Value" is the fill.</summary>
    public Node PhysicalPower = null!;

    [NotContent]
    public Image PhysicalPowerValue = null!;

    /// <summary>The refill and drain switches.</summary>
    public bool isAdd, isreduce;

    private Image StaminaBar => PhysicalPower.Need<Image>();

    /// <summary>Walking refills and running drains; other statuses change nothing.</summary>
    public void PhysicalPowerChange(PlayerStatus Status)
    {
        if (Status is PlayerStatus.walk or PlayerStatus.run)
            (isAdd, isreduce) = (Status == PlayerStatus.walk, Status == PlayerStatus.run);
    }

    /// <summary>The refill step of each frame.</summary>
    public void PhysicalPowerAdd()
    {
        if (!isAdd || ChangeStamina(addBasicMP) < 1)
            return;
        isAdd = false;
        if (Node.IsActive)
            Run(PhysicalPowerActive());
    }

    /// <summary>The drain step of each frame.</summary>
    public void PhysicalPowerReduce()
    {
        if (!isreduce || !IsActive)
            return;
        StaminaBar.KillTweens();
        PhysicalPowerValue.KillTweens();
        StaminaBar.Alpha = Maths.MoveTowards(StaminaBar.Alpha, 1, Time.Delta / GaugeFade);
        if (ChangeStamina(-reduceBasicMP) > 0)
            return;
        (isreduce, isAdd) = (false, true);
        if (App.IsWindows)
            StatusChangeWin();
        else if (isChange)
            StatusChange();
    }

    /// <summary>Hides the bar a moment after it is full, unless the hero has run again.</summary>
    public IEnumerator<Wait> PhysicalPowerActive()
    {
        yield return Wait.Seconds(FullStaminaShown);
        if (PhysicalPowerValue.FillAmount < 1)
            yield break;
        FadeAnew(PhysicalPowerValue, PhysicalPowerValue.Color.WithAlpha(0));
        FadeAnew(StaminaBar, Unseen);
    }

    /// <summary>Back to walking on Windows.</summary>
    public void StatusChangeWin()
    {
        SetStatus(running: false);
        ReplanMove();
    }

    private void FollowEffort()
    {
        bool isRunning = playerStatus == PlayerStatus.run && h != 0;
        if (isRunning != isreduce)
            PhysicalPowerChange(isRunning ? PlayerStatus.run : PlayerStatus.walk);
    }

    private float ChangeStamina(float perSecond)
    {
        float fill = PhysicalPowerValue.FillAmount = Maths.Clamp01(PhysicalPowerValue.FillAmount + perSecond * Time.Delta);
        Color band = fill >= FreshAbove ? Color.Green : fill >= SpentBelow ? Tiring : Color.Red;
        PhysicalPowerValue.Color = band.WithAlpha(StaminaBar.Alpha);
        return fill;
    }
}
