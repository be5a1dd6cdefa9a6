namespace Lanternfall.Battle;

/// <summary>What the shield bar and a monster's bar have in common.</summary>
public static class HealthBar
{
    private const float High = 0.8f, Low = 0.3f;

    /// <summary>Runs the bar to this share, and gives it the fill for a high, middle or low one.</summary>
    public static Tween RunTo(this Slider bar, float share, float seconds, Picture[] fills)
    {
        bar.Fill?.Picture = fills[share >= High ? 0 : share > Low ? 1 : 2];
        return bar.ValueTo(share, seconds).Linear();
    }
}
