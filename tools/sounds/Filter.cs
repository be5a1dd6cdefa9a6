namespace Lanternfall.Tools.Sounds;

/// <summary>A two-pole state-variable filter, which stays stable while it is swept.</summary>
public struct Filter
{
    /// <summary>The resonance at which the response has no bump.</summary>
    public const float Flat = 0.707f;

    private float _gain;
    private float _damping;
    private float _scale;
    private float _band;
    private float _low;

    public Filter(float hertz, float resonance = Flat) => Tune(hertz, resonance);

    /// <summary>Tuning is costly, so a sweep does it only on the samples for which this holds.</summary>
    public static bool IsDue(int sample) => sample % 16 == 0;

    public void Tune(float hertz, float resonance = Flat)
    {
        _gain = MathF.Tan(MathF.PI * Math.Clamp(hertz, 5, Dsp.HighestPitch) / Dsp.Rate);
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    public float Low(float input) => Step(input).Low;

    public float Band(float input) => Step(input).Band * _damping;

    public float High(float input) => Step(input).High;

    private (float Low, float Band, float High) Step(float input)
    {
        // The tiny offset keeps a dying ring out of the denormal range, where arithmetic is very slow.
        float high = (input + 1e-15f - (_damping + _gain) * _band - _low) * _scale;
        float band = _gain * high + _band;
        float low = _gain * band + _low;
        _band = band + _gain * high;
        _low = low + _gain * band;
        return (low, band, high);
    }
}
