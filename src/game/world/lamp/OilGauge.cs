namespace Lanternfall.World;

/// <summary>Shows how much oil the soul lamp has left.</summary>
public sealed class OilGauge : Component
{
    public Image Fill = null!;

    /// <summary>Shown while the oil is low.</summary>
    public Node Warning = null!;

    protected override void OnFrame()
    {
        if (DataManager.Instance.save is not { shehunLightCurentPower: var oil })
            return;
        Fill.FillAmount = (float)oil / ConstPara.instance.sheHunLightMaxTime;
        Warning.SetActive(oil <= ConstPara.instance.sheHunLightWarningTime);
    }
}
