namespace Lanternfall.Tools.Sounds;

/// <summary>What an instrument is asked to play; it adds its sound to <see cref="Samples"/>, at any loudness.</summary>
/// <param name="Pitch">Hertz at each sample.</param>
/// <param name="Tone">0 is dull or soft, 1 bright or hard.</param>
public sealed record Note(float[] Pitch, float Tone, Chance Chance)
{
    public float[] Samples { get; } = new float[Pitch.Length];

    public int Length => Pitch.Length;

    public float Seconds => (float)Length / Dsp.Rate;
}
