namespace Lanternfall.Desktop;

/// <summary>The optional parts of the surface shader; each is defined there under its name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1,
    Lit = 2,
    Solid = 4,
    Stencilled = 8,
    Cutout = 16,
}
