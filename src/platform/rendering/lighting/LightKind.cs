namespace Lanternfall.Platform;

/// <summary>The shape of a light.</summary>
public enum LightKind
{
    /// <summary>Shines all round. On sprites it is a disc, whatever their depth.</summary>
    Point,

    /// <summary>A cone along the node's +z: a pool of light on what it faces.</summary>
    Spot,

    /// <summary>A fan along the node's +x, across the sprites whatever their depth: a torch seen from the side.</summary>
    Beam,

    /// <summary>Shines along the node's +z from far away. It lights all sprites evenly.</summary>
    Directional,
}
