namespace Lanternfall.Platform;

/// <summary>How drawn colour joins what is already there.</summary>
public enum Blend
{
    Alpha,
    Additive,
    Multiply,

    /// <summary>Replaces it, which is the cheapest.</summary>
    Opaque,
}
