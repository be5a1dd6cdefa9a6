/*
 * Checks where the layout puts widgets on the screen, what a canvas draws there and which node the
 * pointer finds. The tests build canvases from templates, step the engine so that the layout runs,
 * and compare screen rectangles or recorded quads with exact numbers. A change made after the
 * first step, such as a copy or a hidden child, is followed by another step before anything is
 * read. The last test measures memory instead of places.
 */
namespace Lanternfall.Tests.Widgetry;

public class LayoutTests : WidgetTest
{
    /// <summary>
    /// The canvas is 2560 by 1440 with y upwards, and a pivot that is not given follows the anchor.
    /// In the first case the middle lies at (1280 + 10, 720 - 20), and taking off half the size
    /// gives (1190, 650). Along a stretched side the size is added to the parent's, so -60 gives
    /// 2500. The inset runs left, top, right, bottom: 2560 - 100 - 300 = 2160.
    /// </summary>
    [Theory]
    [InlineData("""  "size": [200, 100] """, 1190, 650, 200, 100)]
    [InlineData("""  "anchor": "top-left", "size": [200, 100] """, 10, 1320, 200, 100)]
    [InlineData("""  "pivot": 0.5, "anchor": "top-right", "size": [200, 100] """, 2470, 1370, 200, 100)]
    [InlineData("""  "anchor": "bottom-edge", "size": [-60, 100] """, 40, -20, 2500, 100)]
    [InlineData("""  "anchor": "fill", "inset": [100, 200, 300, 400] """, 110, 380, 2160, 840)]
    public void AnchorsPlaceARectangleAndItsCopy(string fields, float x, float y, float width, float height)
    {
        var canvas = Show($$"""{ "name": "Box", "at": [10, -20], "UiRect": { {{fields}} } }""");
        var copy = Scene.Instantiate(canvas.Child("Box"), canvas);
        Step();

        Assert.All(canvas.Children, box => Assert.Equal(new Rect(x, y, width, height), Widgets.ScreenRectOf(box)));
        Assert.Equal(new Vector2(10, -20), copy.UiRect.AnchoredPosition);
    }

    [Fact]
    public void AGraphicWithoutARectangleFillsItsParentWhereverThePivotIs()
    {
        // The parent's pivot is its bottom left corner, so a child centred on the pivot would
        // start at (-50, -50) instead of (0, 0).
        var canvas = Show("""{ "UiRect": { "anchor": "bottom-left", "size": 100 }, "children": [{ "Image": {} }] }""");
        Scene.Instantiate(canvas.Children[0], canvas);
        Step();

        Assert.Equal([new Rect(0, 0, 100, 100), new Rect(0, 0, 100, 100)], Drawn());
    }

    [Fact]
    public void AColumnGrowsWithItsShownChildrenAndAGridWraps()
    {
        var canvas = Show("""
            { "name": "Column", "UiRect": { "anchor": "top-left" }, "ColumnLayout": { "spacing": 10, "padding": 5 },
              "children": [{ "name": "Line{i}", "repeat": 3, "UiRect": { "size": [100, 40] } }] },
            { "name": "Grid", "UiRect": { "anchor": "bottom-left", "size": [250, 0], "fit": "height" },
              "GridLayout": { "cell": 100, "spacing": 10 }, "children": [{ "name": "Cell{i}", "repeat": 3 }] }
            """);
        // The hidden line takes neither height nor spacing: 5 + 40 + 10 + 40 + 5 = 100, hung from
        // 1440 down to 1340. Two grid cells need 210 of the 250 wide, a third would need 320, so
        // Cell2 wraps to the lower row.
        canvas.Child("Column/Line0").SetActive(false);
        Step();

        Assert.Equal(new Rect(0, 1340, 110, 100), Widgets.ScreenRectOf(canvas.Child("Column")));
        Assert.Equal(new Rect(5, 1345, 100, 40), Widgets.ScreenRectOf(canvas.Child("Column/Line2")));
        Assert.Equal(new Rect(110, 110, 100, 100), Widgets.ScreenRectOf(canvas.Child("Grid/Cell1")));
        Assert.Equal(new Rect(0, 0, 100, 100), Widgets.ScreenRectOf(canvas.Child("Grid/Cell2")));
    }

    [Fact]
    public void ScreenAndWorldCanvasesAgreeWithTheCamera()
    {
        var room = Build("""
            { "at": [30, 2], "scale": 2, "children": [
              { "at": [1, 0, -6], "tag": "MainCamera", "Camera": {} },
              { "name": "HUD", "Canvas": {},
                "children": [{ "name": "Icon", "at": [400, 300], "UiRect": { "size": 50 }, "Image": {} }] },
              { "name": "Sign", "at": [2, 1], "Canvas": { "world": true }, "UiRect": { "size": 40 }, "Image": {} }] }
            """);
        Step();

        // The room's offset and scale do not move a screen canvas: (1280 + 400, 720 + 300) is
        // (1680, 1020).
        Assert.Equal(new Vector2(1680, 1020), MiddleOf(room.Child("HUD/Icon")));
        foreach (var node in new[] { room.Child("HUD/Icon"), room.Child("Sign") })
            Assert.Same(node, Pointers.TopmostAt(Camera.Main!.WorldToScreenPoint(node.Position).XY()));
        Assert.False(Pointers.IsOverWidget(Screen.Center));
    }

    [Theory]
    [InlineData(""" "fillAmount": 0.25 """, 0, 0, 50, 100)]
    [InlineData(""" "fillAmount": 0.25, "fill": "vertical", "fillReversed": true """, 0, 75, 200, 25)]
    [InlineData(""" "fillAmount": 0.25, "fill": "radial" """, 100, 50, 100, 50)]
    public void AFilledImageDrawsItsShare(string fields, float x, float y, float width, float height)
    {
        Show($$"""{ "UiRect": { "anchor": "bottom-left", "size": [200, 100] }, "Image": { {{fields}} } }""");

        // A share may be drawn as several quads, so their union is compared, rounded to whole
        // pixels.
        var drawn = Drawn().Aggregate((a, b) => a.Union(b));
        Assert.Equal(new Rect(x, y, width, height), Rect.Between(Vector2.Round(drawn.Min), Vector2.Round(drawn.Max)));
    }

    [Fact]
    public void AnIdleInterfaceAllocatesNothing()
    {
        Show("""
            { "UiRect": { "size": 400 }, "ScrollView": {}, "children": [{ "UiRect": { "anchor": "top-edge" }, "ColumnLayout": {},
              "children": [{ "repeat": 9, "Button": {}, "Text": { "content": "灯 <b>lamp</b>", "outline": 2 } }] }] }
            """);
        MoveTo(Screen.Center);
        var (overlay, nowhere) = (Overlays.InOrder[0], new Nowhere());
        long allocated = 0;
        // Each pass overwrites the count, so only the fifth frame is judged and the earlier ones
        // may still fill caches. The target is made before the loop and keeps nothing, or the test
        // would count its own memory.
        for (var frame = 0; frame < 5; frame++)
        {
            allocated = -GC.GetAllocatedBytesForCurrentThread();
            Step();
            overlay.Draw(nowhere);
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }
        Assert.Equal(0, allocated);
    }

    private sealed class Nowhere : IDrawTarget
    {
        public void Quad(Picture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d) { }

        public void PushClip(Rect screenRect) { }

        public void PopClip() { }
    }
}
