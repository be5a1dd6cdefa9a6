namespace Lanternfall.Platform;

/// <summary>Sums the playing sounds into one stereo stream, for a device on its own thread or for a measurement.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48000;

    private const float Ceiling = 0.95f;

    /// <summary>Gain that the limiter gives back each frame: all of it in half a second.</summary>
    private const float Recovery = 2f / SampleRate;

    private readonly List<Voice> _voices = [];
    private readonly Lock _lock = new();

    /// <summary>The gain that keeps the sum from clipping; 1 while none is taken.</summary>
    public float Limiter { get; private set; } = 1;

    /// <summary>Fills the buffer with the next frames; X is the left channel and Y the right.</summary>
    public void Render(Span<Vector2> output)
    {
        output.Clear();
        lock (_lock)
        {
            for (int i = _voices.Count - 1; i >= 0; i--)
            {
                if (!_voices[i].MixInto(output))
                    _voices.RemoveAt(i);
            }
        }
        foreach (ref var frame in output)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            Limiter = MathF.Min(Limiter + Recovery, Ceiling / MathF.Max(peak, Ceiling));
            frame *= Limiter;
        }
    }

    internal void Add(Voice voice)
    {
        lock (_lock)
            _voices.Add(voice);
    }
}
