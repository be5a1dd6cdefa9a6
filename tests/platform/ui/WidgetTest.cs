/*
 * Gives widget tests a canvas, pointer and mouse button input, and a record of the drawn quads.
 * Input methods step the engine after each event, so one call's effect is in place before the
 * next, while Drawn only reads and does not step.
 */
namespace Lanternfall.Tests.Widgetry;

/// <summary>A canvas to put widgets on, and a hand that works them through real input.</summary>
public abstract class WidgetTest : EngineTest
{
    /// <summary>
    /// The text lands inside a JSON array, so it may hold several nodes parted by commas.
    /// </summary>
    protected static Node Show(string children)
    {
        var canvas = Build($$"""{ "Canvas": {}, "children": [{{children}}] }""");
        Step();
        return canvas;
    }

    protected static Vector2 MiddleOf(Node node) => Widgets.ScreenRectOf(node).Center;

    protected static void MoveTo(Vector2 point)
    {
        Input.SendPointer(point);
        Step();
    }

    protected static void Hold(bool isDown)
    {
        Input.SendKey(Key.MouseLeft, isDown);
        Step();
    }

    protected static void Click(Node node) => Drag(MiddleOf(node), Vector2.Zero);

    protected static void Drag(Vector2 from, Vector2 by, bool release = true)
    {
        MoveTo(from);
        Hold(true);
        // Moves by tenths, so a drag is seen as motion and not as one jump. The division is of a
        // float vector, so small distances are not lost.
        for (var step = 1; step <= 10; step++)
            MoveTo(from + by * step / 10);
        Step(20);
        if (release)
            Hold(false);
    }

    /// <summary>The quads that the canvases draw, each as the box around its corners.</summary>
    protected static List<Rect> Drawn()
    {
        var recorder = new Recorder();
        foreach (var overlay in Overlays.InOrder)
            overlay.Draw(recorder);
        return recorder.Quads;
    }

    private sealed class Recorder : IDrawTarget
    {
        public List<Rect> Quads { get; } = [];

        /// <summary>
        /// Both diagonals are needed, because the box around one can miss corners of a turned quad.
        /// Clips are ignored, so hidden parts count too.
        /// </summary>
        public void Quad(Picture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) =>
            Quads.Add(Rect.Between(a.Position.XY(), c.Position.XY()).Union(Rect.Between(b.Position.XY(), d.Position.XY())));

        public void PushClip(Rect screenRect) { }

        public void PopClip() { }
    }
}
