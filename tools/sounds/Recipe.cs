namespace Lanternfall.Tools.Sounds;

/// <summary>How one sound is made.</summary>
public sealed record Recipe
{
    /// <summary>The layers, a line each.</summary>
    public string[] Play { get; init; } = [];

    /// <summary>Seconds. Without it a sound lasts until it has died away; a loop must have it.</summary>
    public float Length { get; init; }

    /// <summary>Whether the end runs into the start without a seam.</summary>
    public bool Loop { get; init; }

    public bool Stereo { get; init; }

    /// <summary>Loudness of the loudest moment, in decibels below full scale.</summary>
    public float Level { get; init; } = -20;

    /// <summary>How much of the room is heard, 0 to 1.</summary>
    public float Reverb { get; init; } = 0.2f;

    /// <summary>Seconds for which the room rings.</summary>
    public float Room { get; init; } = 1;
}
