/*
 * Hands the quads of a world-space renderer on to a screen target, moving each vertex to the
 * screen and tinting it on the way. Aim has to run before Draw, since it supplies both the target
 * and the matrix.
 */
namespace Lanternfall.Platform;

/// <summary>Lets a sprite, puppet or particle system under a screen canvas draw among the widgets.</summary>
internal sealed class ScreenTarget : IDrawTarget
{
    private IDrawTarget _screen = null!;
    private Matrix4x4 _worldToScreen;
    private Color _tint;

    public Material? Material { get => _screen.Material; set => _screen.Material = value; }

    public Blend Blend { get => _screen.Blend; set => _screen.Blend = value; }

    public void Aim(IDrawTarget screen, Canvas canvas)
    {
        _screen = screen;
        Matrix4x4.Invert(canvas.Node.LocalToWorld, out var toCanvas);
        // Row vectors meet the left matrix first, so a point goes from the world into the canvas
        // and then through its placing.
        _worldToScreen = toCanvas * canvas.Placing;
    }

    public void Draw(Renderer renderer, Color tint)
    {
        (_tint, Material, Blend) = (tint, renderer.Material, renderer.Blend);
        // The renderer draws into this object, so its quads pass through Moved with the tint set
        // above.
        renderer.Draw(this);
        (Material, Blend) = (null, Blend.Alpha);
    }

    public void Quad(Picture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
        _screen.Quad(picture, Moved(a), Moved(b), Moved(c), Moved(d));

    public void PushClip(Rect clip) => _screen.PushClip(clip);

    public void PopClip() => _screen.PopClip();

    private Vertex Moved(in Vertex vertex) =>
        new(Vector3.Transform(vertex.Position, _worldToScreen) with { Z = 0 }, vertex.Uv, vertex.Color * _tint);
}
