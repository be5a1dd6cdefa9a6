namespace Lanternfall.Platform;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>The ease of a tween that names none.</summary>
    public const Ease Default = Ease.OutQuad;

    private const int FormsPerFamily = 3;
    private const float BackPull = 1.7f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps a share of the time (0 to 1) to a share of the way; both ends are exact.</summary>
    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        int form = (ease - Ease.InSine) % FormsPerFamily;
        Ease family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InBack => t * t * (t + BackPull * (t - 1)),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        _ => Bounce(t),
    };

    /// <summary>Parabolic hops, each twice as long and four times as high as the one before; the last stops at its top.</summary>
    private static float Bounce(float t)
    {
        const float LastHalfHop = 4 / 11f;
        float top = 1;
        float halfHop = LastHalfHop;
        while (t < top - halfHop && halfHop > LastHalfHop / 8)
        {
            top -= 1.5f * halfHop;
            halfHop /= 2;
        }
        return MathF.Max(0, (halfHop * halfHop - (t - top) * (t - top)) / (LastHalfHop * LastHalfHop));
    }
}
