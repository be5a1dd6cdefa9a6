namespace Lanternfall.Desktop;

/// <summary>
/// Takes away what lies above the clips' highest frequency. The mixer doubles their rate by interpolating, which leaves mirror
/// images of their top notes above half their rate, barely ten decibels down: a fizz on every click, footstep and raindrop.
/// </summary>
public sealed class ImageFilter
{
    // Flat to a hundredth of a decibel up to 10.5 kHz and 60 dB down from 12.5 kHz, by a Kaiser-windowed sinc.
    public const int Taps = 89;
    private const double CutoffHertz = 11_500;
    private const double Beta = 5.65;

    private static readonly float[] Kernel = MakeKernel();

    /// <summary>The last <see cref="Taps"/> frames twice over, so that they always lie side by side, newest first.</summary>
    private readonly Vector2[] _recent = new Vector2[2 * Taps];
    private int _newest;

    /// <summary>Filters the frames in place; the stream may come in blocks of any length.</summary>
    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _newest = _newest == 0 ? Taps - 1 : _newest - 1;
            _recent[_newest] = _recent[_newest + Taps] = frame;
            var window = _recent.AsSpan(_newest, Taps);
            var sum = Vector2.Zero;
            for (int i = 0; i < Taps; i++)
                sum += Kernel[i] * window[i];
            frame = Vector2.Clamp(sum, -Vector2.One, Vector2.One);
        }
    }

    private static float[] MakeKernel()
    {
        const int middle = Taps / 2;
        double band = 2 * CutoffHertz / Mixer.SampleRate;
        var kernel = new double[Taps];
        for (int i = 0; i < Taps; i++)
        {
            double x = i - middle, edge = x / middle;
            double sinc = x == 0 ? 1 : Math.Sin(Math.PI * band * x) / (Math.PI * band * x);
            kernel[i] = sinc * Bessel(Beta * Math.Sqrt(1 - edge * edge));
        }
        double total = kernel.Sum();
        return [.. kernel.Select(value => (float)(value / total))];
    }

    /// <summary>The modified Bessel function of the first kind and order zero, by its series.</summary>
    private static double Bessel(double x)
    {
        double sum = 1, term = 1;
        for (int k = 1; term > 1e-12 * sum; k++)
        {
            term *= x * x / (4.0 * k * k);
            sum += term;
        }
        return sum;
    }
}
