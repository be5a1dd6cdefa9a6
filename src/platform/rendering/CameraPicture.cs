namespace Lanternfall.Platform;

/// <summary>Has a camera draw into a picture of its own, and shows that on the sprite or mesh of this node.</summary>
public sealed class CameraPicture : Component
{
    public Camera? Camera;
    public Vector2 Pixels = new(512);

    protected override void OnCreate()
    {
        var picture = RenderPicture.OfSize(Pixels);
        Camera?.Target = picture;
        Node.Get<Sprite>()?.Picture = picture;
        Node.Get<MeshRenderer>()?.Picture = picture;
    }
}
