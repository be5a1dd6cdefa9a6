namespace Lanternfall.Tools.Sounds;

/// <summary>A note of a tune: when it starts and how long it lasts, in beats, and its semitones above the key note.</summary>
public readonly record struct TuneNote(float Start, float Beats, int Steps);
