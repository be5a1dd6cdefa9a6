namespace Lanternfall.Platform;

/// <summary>While enabled, passes all that the screen camera on its node has drawn through a material's shader.</summary>
public class CameraFilter : Component
{
    public Material? Material;
}
