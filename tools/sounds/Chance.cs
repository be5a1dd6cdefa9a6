namespace Lanternfall.Tools.Sounds;

/// <summary>Fast random numbers seeded by a text, so that a recipe always gives the same samples.</summary>
public sealed class Chance(string seed)
{
    private uint _state = seed.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u) | 1;

    /// <summary>From -1 to 1; one a sample is white noise.</summary>
    public float Signed()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }

    public float Between(float least, float most) => float.Lerp(least, most, Signed() * 0.5f + 0.5f);

    public T Pick<T>(T[] choices) => choices[Math.Min((int)Between(0, choices.Length), choices.Length - 1)];

    /// <summary>Asked once a sample, is true about <paramref name="perSecond"/> times a second.</summary>
    public bool Happens(float perSecond) => Between(0, Dsp.Rate) < perSecond;
}
