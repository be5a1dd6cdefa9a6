namespace Lanternfall.Platform;

/// <summary>The kinds of part from which a mesh is joined. Each is centred on its own origin.</summary>
public enum MeshShape
{
    Box,
    Sphere,

    /// <summary>Stands along y.</summary>
    Cylinder,

    /// <summary>An outline of (radius, height) points, listed from the bottom up and turned round y.</summary>
    Lathe,

    /// <summary>A closed outline in x and y, one unit thick in z.</summary>
    Extrude,

    /// <summary>A single face in x and y, towards the camera.</summary>
    Quad,
}
