namespace Lanternfall.Platform;

/// <summary>Where a renderer shows, with regard to the sprite masks in view.</summary>
public enum Masking
{
    None,
    Inside,
    Outside,
}
