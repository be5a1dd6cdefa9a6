namespace Lanternfall.Platform;

/// <summary>How a picture fills a sprite's size.</summary>
public enum SpriteMode
{
    Stretched,

    /// <summary>The picture's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>The picture repeats from the bottom left.</summary>
    Tiled,
}
