namespace Lanternfall.Platform;

/// <summary>One playing of a clip. The game's thread writes the public fields and the mixer's reads them.</summary>
internal sealed class Voice(short[] samples, int channels, float startSeconds)
{
    /// <summary>Share of the way to the wanted gain that is made each frame; a jump in gain would click.</summary>
    private const float Glide = 0.006f;
    private const float Silent = 1e-4f;

    /// <summary>Left and right.</summary>
    public Vector2 Gain;
    public float Pitch = 1;
    public bool Loop;
    public bool Paused;
    public bool Stopped;

    private readonly int _frames = samples.Length / channels;
    private double _position = (double)startSeconds * AudioClip.SampleRate;
    private Vector2? _gain;

    /// <summary>Adds the next frames to <paramref name="output"/>; false when there will be no more.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        bool stopped = Stopped;
        bool halting = stopped || Paused;
        var wanted = halting ? Vector2.Zero : Gain;
        var gain = _gain ?? wanted;
        double advance = (double)MathF.Max(0, Pitch) * AudioClip.SampleRate / Mixer.SampleRate;
        foreach (ref var frame in output)
        {
            if (halting && gain.X + gain.Y < Silent)
            {
                _gain = Vector2.Zero;
                return !stopped;
            }
            if (_position >= _frames)
            {
                if (!Loop || _frames == 0)
                    return false;
                _position %= _frames;
            }
            gain = Vector2.DistanceSquared(gain, wanted) < Silent * Silent ? wanted : Vector2.Lerp(gain, wanted, Glide);
            frame += Interpolate() * gain / short.MaxValue;
            _position += advance;
        }
        _gain = gain;
        return true;
    }

    /// <summary>A cubic through the four nearest frames.</summary>
    private Vector2 Interpolate()
    {
        int index = (int)_position;
        float t = (float)(_position - index);
        var (a, b, c, d) = (Frame(index - 1), Frame(index), Frame(index + 1), Frame(index + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 Frame(int index)
    {
        if (index < 0 || index >= _frames)
            index = Loop ? (index + _frames) % _frames : Math.Clamp(index, 0, _frames - 1);
        return new Vector2(samples[index * channels], samples[(index + 1) * channels - 1]);
    }
}
