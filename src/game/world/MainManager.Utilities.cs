using System.Globalization;

namespace Lanternfall.World;

// Small helpers that the puzzles and set pieces share.
public sealed partial class MainManager
{
    private const float Tolerance = 1e-6f;

    public static bool FloatEquality(float a, float b) => MathF.Abs(a - b) < Tolerance;

    public static float EqualityZero(float v) => FloatEquality(v, 0) ? 0 : v;

    /// <summary>Rounds to <paramref name="n"/> decimals.</summary>
    public static float FloatOfIndex(float v, int n) => Packed.Float(v.ToString("f" + n, CultureInfo.InvariantCulture));

    public static bool isEven(int n) => int.IsEvenInteger(n);

    public static bool isOdd(int n) => int.IsOddInteger(n);

    /// <summary>Six or eight hex digits, with or without "#".</summary>
    public static Color ParseColorHex(string text) => Color.Parse("#" + text.TrimStart('#'));

    public static bool AnimationExists(Skeleton? skeleton, string name) => skeleton?.Has(name) ?? false;

    public static void DebugMsg(string msg) => Log.Info(msg);

    public void shakingCamera(float range, float duringTime)
    {
        if (CameraNode is { } camera)
            (camera.Get<CameraShake>() ?? camera.Add<CameraShake>()).Shake(range, duringTime);
    }
}
