namespace Lanternfall.Platform;

/// <summary>All that the corners of a drawn mesh depend on: where it stands, whence it is seen and how it is coloured.</summary>
internal readonly record struct MeshLook(Mesh Mesh, Matrix4x4 ToWorld, Vector4 Viewer, Color Color, CornerFinish Finish);
