namespace Lanternfall.Platform;

/// <summary>How a motion spreads over its time. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    // Easing.Apply relies on this order: every family is In, Out, InOut.
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuint, OutQuint, InOutQuint,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
