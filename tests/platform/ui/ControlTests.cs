/*
 * Drives the widgets through simulated pointer, touch and wheel input and checks what they report.
 * Show builds a canvas from JSON, and Click, Drag and Hold act on it at screen positions, where y
 * grows upwards. Handlers write into _heard or a counter, so a test can check that something
 * happened, in which order, and that nothing else did. Layout sizes in the templates decide which
 * widget a position hits, so changing one means working out the positions again.
 */
namespace Lanternfall.Tests.Widgetry;

public class ControlTests : WidgetTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AButtonClicksOnlyWhenUsableUncoveredAndReleasedOverIt()
    {
        var canvas = Show("""
            { "name": "Go", "CanvasGroup": {}, "UiRect": { "size": 200 }, "Button": {}, "children": [{ "Image": {} }] },
            { "name": "Cover", "active": false, "CanvasGroup": {}, "Image": {} }
            """);
        var (go, cover) = (canvas.Child("Go"), canvas.Child("Cover"));
        var clicks = 0;
        go.Need<Button>().Click.Add(() => clicks++);

        // The press lands on the child image and must still count for the button above it in the
        // tree.
        Click(go);
        // The button reaches 100 from its middle, so this release is well outside it.
        Drag(MiddleOf(go), new(300, 0));
        // Cover is the later sibling and lies on top, so it takes the next click.
        cover.SetActive(true);
        Click(go);
        Assert.Equal(1, clicks);
        // The list runs from the topmost down, a child before its parent.
        Assert.Equal([cover, go.Children[0], go], Pointers.AllAt(Screen.Center));

        // A group that does not block lets the pointer through, which makes the second click; the
        // third fails on the button's own group.
        cover.Need<CanvasGroup>().Blocks = false;
        Click(go);
        go.Need<CanvasGroup>().Interactable = false;
        Click(go);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void AClickThatClosesAPanelDoesNotFallThroughToTheRoom()
    {
        Click(Show("""{ "Image": {}, "Button": { "click": ".:SetActive(false)" } }""").Children[0]);
        // The panel is already hidden here, but the pointer must count as over it for the rest of
        // the frame, or the room would take the same click.
        Assert.True(Pointers.IsMouseOverWidget);

        Step();
        Assert.False(Pointers.IsMouseOverWidget);
    }

    [Fact]
    public void EachFingerGetsItsOwnEventsInOrder()
    {
        Restart(RunningPlatform.Android);
        var canvas = Show("""
            { "name": "A", "UiRect": { "anchor": "left-edge", "size": [500, 0] }, "PointerEvents": {} },
            { "name": "B", "UiRect": { "anchor": "right-edge", "size": [500, 0] }, "PointerEvents": {} }
            """);
        foreach (var events in canvas.GetAllInChildren<PointerEvents>())
        {
            // Every public field is expected to be a pointer signal, and its name becomes the word
            // in the diary. A field of another type would fail at the cast.
            foreach (var field in typeof(PointerEvents).GetFields())
                ((Signal<PointerEvent>)field.GetValue(events)!)
                    .Add(pointer => _heard.Add($"{events.Node.Name}{field.Name}{pointer.Id}"));
        }

        Touch(3, TouchPhase.Began, 100);
        Touch(4, TouchPhase.Began, 200);
        Assert.True(Pointers.IsFingerOverWidget(4));
        // Finger 3 leaves A at x = 2400 and enters B, but the drag still belongs to A, where the
        // finger went down.
        Touch(3, TouchPhase.Moved, 2400);
        Touch(4, TouchPhase.Canceled, 200);
        Touch(3, TouchPhase.Ended, 2400);

        // A cancelled touch gives Up and Exit but no Drop. When finger 3 is lifted, Up and EndDrag
        // go to A, while Drop goes to B beneath it.
        Assert.Equal(
            "AEnter3 ADown3 AEnter4 ADown4 AExit3 BEnter3 ABeginDrag3 ADrag3 AUp4 AExit4 AUp3 BDrop3 AEndDrag3 BExit3",
            string.Join(' ', _heard));

        static void Touch(int finger, TouchPhase phase, float x)
        {
            Input.SendTouch(finger, phase, new(x, 700));
            // One frame for each touch keeps the events of different phases apart.
            Step();
        }
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var toggles = Show("""
            { "RowLayout": {}, "ToggleGroup": {},
              "children": [{ "name": "{i}", "repeat": 2, "UiRect": { "size": 99 }, "Toggle": {} }] }
            """).GetAllInChildren<Toggle>();
        toggles.ForEach(toggle => toggle.Changed.Add(isOn => _heard.Add($"{toggle.Node.Name} {isOn}")));

        toggles[0].IsOn = true;
        Click(toggles[1].Node);
        // A second click on the chosen toggle changes nothing, since the group may not be left
        // without one.
        Click(toggles[1].Node);

        Assert.Equal(["0 True", "0 False", "1 True"], _heard);
    }

    [Fact]
    public void ASliderFollowsThePointerWithinItsRange()
    {
        var slider = Show("""
            { "UiRect": { "size": [400, 50] }, "Slider": { "value": 12, "min": 10, "max": 20, "handle": "Knob" },
              "children": [{ "name": "Knob", "UiRect": { "size": 40 } }] }
            """).GetInChildren<Slider>()!;
        Assert.Equal(12, slider.Value);

        Drag(Screen.Center, new(100, 0));
        // The pointer is at 300 of 400, so the value is 10 + 0.75 * 10 = 17.5. It follows the
        // pointer's place, not the distance dragged from 12.
        Assert.Equal(17.5f, slider.Value);
        Assert.Equal(Screen.Center + new Vector2(100, 0), MiddleOf(slider.Handle!.Node));

        Drag(Screen.Center, new(-900, 0));
        Assert.Equal(10, slider.Value);

        slider.Value = float.NaN;
        // NaN must not get into the value, where it would also spoil the fraction.
        Assert.Equal((10, 0), (slider.Value, slider.Fraction));
    }

    [Fact]
    public void ADropdownUnfoldsOverEverythingAndClosesOnAnyClick()
    {
        var dropdown = Show("""
            { "UiRect": { "size": [300, 60] }, "Text": {},
              "Dropdown": { "options": ["a", "b", "c"], "caption": ".", "list": "List" },
              "children": [{ "name": "List", "active": false, "UiRect": { "anchor": "bottom-edge", "pivot": [0.5, 1] },
                "ColumnLayout": {},
                "children": [{ "UiRect": { "anchor": "top-edge", "size": [0, 50] }, "Toggle": {}, "Text": {} }] }] },
            { "at": [0, -140], "UiRect": { "size": 200 }, "Image": {} }
            """).GetInChildren<Dropdown>()!;

        Click(dropdown.Node);
        // A drag of zero length is a click at a position, here far from the list.
        Drag(new(100, 100), Vector2.Zero);
        Assert.False(dropdown.IsOpen);

        Click(dropdown.Node);
        // The list hangs from the dropdown's lower edge at -30 with rows of 50, so the third row's
        // middle is at -155. The image from the later sibling covers that point too, and the list
        // must win.
        Drag(Screen.Center - new Vector2(0, 155), Vector2.Zero);
        Assert.Equal((2, "c", false), (dropdown.Value, dropdown.Caption!.Content, dropdown.IsOpen));
    }

    [Fact]
    public void ARowOfADropdownChoosesAndClosesAlsoWhenItIsTheChosenOneInAGroup()
    {
        var dropdown = Show("""
            { "UiRect": { "size": [300, 60] }, "Text": {},
              "Dropdown": { "options": ["a", "b"], "caption": ".", "list": "List" },
              "children": [{ "name": "List", "active": false, "UiRect": { "anchor": "bottom-edge", "pivot": [0.5, 1] },
                "ColumnLayout": {}, "ToggleGroup": {},
                "children": [{ "UiRect": { "anchor": "top-edge", "size": [0, 50] }, "Toggle": {}, "Text": {} }] }] }
            """).GetInChildren<Dropdown>()!;
        dropdown.Changed.Add(value => _heard.Add($"{value}"));

        // Row 0 is the value at the start and the last row repeats the one before, so only the
        // middle round is a change, though every round must close the list.
        foreach (var row in new[] { 0, 1, 1 })
        {
            Click(dropdown.Node);
            // The first row's middle is 30 + 25 = 55 below the centre, and each further row is 50
            // lower.
            Drag(Screen.Center - new Vector2(0, 55 + 50 * row), Vector2.Zero);
            Assert.False(dropdown.IsOpen);
        }
        Assert.Equal(["1"], _heard);
    }

    [Fact]
    public void AScrollViewClipsOverscrollsAndSpringsBack()
    {
        var canvas = Show("""
            { "UiRect": { "size": 400 }, "ScrollView": { "scrollbar": "Bar" }, "children": [
              { "UiRect": { "anchor": "top-edge" }, "ColumnLayout": {},
                "children": [{ "name": "Line{i}", "repeat": 8, "UiRect": { "size": [400, 100] }, "Button": {} }] }] },
            { "name": "Bar", "at": [300, 0], "UiRect": { "size": [20, 400] }, "Scrollbar": {} }
            """);
        var (view, bar) = (canvas.GetInChildren<ScrollView>()!, canvas.GetInChildren<Scrollbar>()!);
        canvas.GetAllInChildren<Button>().ForEach(line => line.Click.Add(() => _heard.Add(line.Node.Name)));
        // Value 1 is the top, and the size is the visible 400 of the content's 800.
        Assert.Equal((1, 0.5f), (bar.Value, bar.Size));
        // The content reaches this far down, but the view ends 200 below its centre.
        Assert.Null(Pointers.TopmostAt(Screen.Center - new Vector2(0, 250)));

        // Pulling down at the top goes past the end, and the bar shows this for as long as the
        // pointer is held.
        Drag(Screen.Center + new Vector2(0, 10), new(0, -180), release: false);
        Assert.True(bar.Value > 1);
        Hold(false);
        StepSeconds(1);
        Assert.Equal(1, bar.Value);

        Input.SendWheel(-1);
        Step();
        // One notch of the wheel moves 0.3 of the hidden 400, or 120.
        Assert.Equal(0.7f, view.Position, 0.001f);

        bar.Value = 0;
        Drag(Screen.Center - new Vector2(0, 150), Vector2.Zero);
        // At the bottom, Line7 fills the lowest 100 of the view. Its being alone in the list also
        // shows that the earlier drag over the lines clicked none.
        Assert.Equal(["Line7"], _heard);
    }

    [Fact]
    public void AClickOnAScrollViewReachesThePanelAroundItAndADragDoesNot()
    {
        var panel = Show("""
            { "UiRect": { "size": 600 }, "Button": {}, "children": [
              { "UiRect": { "size": 400 }, "ScrollView": {}, "children": [
                { "UiRect": { "anchor": "top-edge" }, "ColumnLayout": {},
                  "children": [{ "repeat": 8, "UiRect": { "size": [400, 100] }, "Image": {} }] }] }] }
            """).Children[0];
        var clicks = 0;
        panel.Need<Button>().Click.Add(() => clicks++);

        Click(panel);
        // This ends inside the panel, so it is the scroll view taking the drag that prevents a
        // click, not leaving the button.
        Drag(Screen.Center, new(0, 60));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ABookTurnsAsFarAsItHasPages()
    {
        var book = Show("""{ "UiRect": { "size": [800, 500] }, "PageBook": {} }""").GetInChildren<PageBook>()!;
        book.Pages = [.. Enumerable.Repeat(Picture.Create("page", 1, 1), 3)];

        // Pages turn in twos, so with three pages 2 is the last stop and 0 the first. A drag of 60
        // is too short to turn anything. Each drag starts from the page the one before it left.
        Assert.Equal([0, 2, 2, 0, 0], new[] { -60, -500, -500, 500, 500 }.Select(distance =>
        {
            // The drag starts on the side it moves away from: at the right for a negative
            // distance, at the left for a positive one.
            Drag(Screen.Center - new Vector2(300 * Math.Sign(distance), 0), new(distance, 0));
            // Gives the turn time to finish before the page is read.
            StepSeconds(1);
            return book.CurrentPage;
        }));
    }

    [Fact]
    public void AToolWindowIsDraggedByItsTitleAndReportsAClickOnce()
    {
        var window = ToolWindow.Create(new Node("Owner"), "Console", contents =>
        {
            contents.Label("line", Color.White, 25);
            // The contents are described anew by this callback, and Button answers true when it
            // has been clicked, so a click reported in several frames would add several entries.
            if (contents.Button("Clear"))
                _heard.Add("Clear");
        });
        (window.Frame, window.Visible) = (new Rect(0, 0, 800, 400), true);
        Step();

        // The frame counts y from the top and the pointer from the bottom, so 1420 lies in the
        // title bar, and dragging by -200 moves the frame to y = 200.
        Drag(new(100, 1420), new(200, -200));
        Drag(new(260, 880), Vector2.Zero);
        // Extra frames would reveal a click that is reported again.
        Step(3);

        Assert.Equal(new Rect(200, 200, 800, 400), window.Frame);
        Assert.Equal(["Clear"], _heard);

        // Scrolling the list and ending on the button, or leaving the button before letting go, clicks nothing.
        Drag(new(500, 1100), new(-240, -220));
        // This starts on the point clicked before and lets go at 560, 1080.
        Drag(new(260, 880), new(300, 200));
        Step(3);
        Assert.Equal(["Clear"], _heard);
    }
}
