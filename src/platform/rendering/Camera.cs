namespace Lanternfall.Platform;

/// <summary>Looks along its node's +z and draws what it sees to the screen or into a picture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>From this far off, a field of view of 60 degrees shows 25.6 by 14.4 units.</summary>
    public const float StandardDistance = 12.4708f;

    private static readonly List<Camera> Cameras = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize = 7.2f;

    public float Near = 0.3f;
    public float Far = 200;

    /// <summary>Cameras draw in rising order of depth.</summary>
    public int Depth;

    /// <summary>The layers that this camera sees.</summary>
    public LayerMask Layers = LayerMask.All;

    /// <summary>False draws over what the cameras of lower depth have left.</summary>
    public bool Clears = true;

    public Color Background = Color.Black;

    /// <summary>The picture to draw into in place of the screen.</summary>
    [NotContent]
    public RenderPicture? Target;

    /// <summary>The enabled camera that is tagged <see cref="MainTag"/>, or else the oldest that draws to the screen.</summary>
    public static Camera? Main =>
        Cameras.Find(static camera => camera.Node.Tag == MainTag) ?? Cameras.Find(static camera => camera.Target is null);

    /// <summary>The enabled cameras, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Cameras;

    public int PixelWidth => Target?.Width ?? Screen.Width;
    public int PixelHeight => Target?.Height ?? Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>World to camera space; the node's scale plays no part.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    private Vector2 PixelSize => new(PixelWidth, PixelHeight);

    public Matrix4x4 Projection(float aspect) => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * HalfAngle, aspect, Near, Far);

    /// <summary>Half the width and height of the view, in world units, at a distance from the camera.</summary>
    public Vector2 HalfViewAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(HalfAngle));

    /// <summary>x and y run from 0 to 1 from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var seen = Vector3.Transform(world, View);
        var half = HalfViewAt(seen.Z == 0 ? Near : seen.Z);
        return new Vector3(seen.AsVector2() / half / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var seen = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfViewAt(point.Z), point.Z);
        return Node.Position + Vector3.Transform(seen, Node.Rotation);
    }

    public Vector3 ScreenToViewportPoint(Vector3 point) => point / new Vector3(PixelSize, 1);

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1);

    /// <summary>The point's z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    /// <summary>Where a screen point falls on the upright plane at world depth <paramref name="z"/>.</summary>
    public Vector3 ScreenToPlane(Vector2 point, float z = 0)
    {
        var ray = ScreenPointToRay(point);
        return ray.At((z - ray.Origin.Z) / ray.Direction.Z);
    }

    public Ray ScreenPointToRay(Vector2 point)
    {
        var near = ScreenToWorldPoint(new Vector3(point, Near));
        return new Ray(near, Vector3.Normalize(ScreenToWorldPoint(new Vector3(point, Far)) - near));
    }

    protected override void OnEnable() => Cameras.Add(this);

    protected override void OnDisable() => Cameras.Remove(this);

    private float HalfAngle => float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2;
}
