namespace Lanternfall.Desktop;

/// <summary>The optional parts of the surface shader; each is defined there under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Solid = 2,
    Stencilled = 4,
    Cutout = 8,
}
