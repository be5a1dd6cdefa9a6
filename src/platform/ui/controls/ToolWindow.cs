namespace Lanternfall.Platform;

/// <summary>
/// A plain, draggable window for developers. Its contents are declared anew in every frame: labels fill a scrolling list, and
/// rows of buttons lie under it.
/// </summary>
public sealed class ToolWindow() : Graphic(blocks: true), IPointerPress, IPointerDrag, IPointerWheel
{
    private const int AboveEverything = 32000;
    private const float RowHeight = 64;
    private const float Margin = 12;
    private const float CaptionSize = 32;
    private const float ButtonWidth = 220;
    private static readonly Color Backdrop = new(0.04f, 0.06f, 0.09f, 0.92f);
    private static readonly Color Face = new(0.16f, 0.24f, 0.28f, 1);
    private static readonly Color LitFace = new(0.49f, 0.14f, 0.11f, 1);

    private readonly List<(string Text, Color Color, float Size)> _labels = [];
    private readonly List<(string Label, string Tooltip, bool Lit, Vector2 Cell)> _buttons = [];
    private readonly List<TextBlock> _blocks = [];
    private Vector2 _nextCell;
    private int _rows;
    private int _blocksUsed;
    private string? _pressed;
    private string? _clicked;
    private bool _moving;

    public string Title { get; set; } = "";

    /// <summary>The window on the screen, in pixels from the top left.</summary>
    public Rect Frame { get; set; }

    /// <summary>The part by which it is dragged, in pixels from its own top left.</summary>
    public Rect TitleBar { get; set; } = new(0, 0, Screen.Width, RowHeight);

    /// <summary>How far the list is scrolled down, in labels.</summary>
    public float Scroll { get; set; }

    public bool Visible { get => Node.ActiveSelf; set => Node.SetActive(value); }

    /// <summary>Called in every frame while the window shows, to declare what is in it.</summary>
    public Action<ToolWindow>? Contents { get; set; }

    /// <summary>Makes a hidden window that lives as long as its owner.</summary>
    public static ToolWindow Create(Node owner, string title, Action<ToolWindow> contents)
    {
        var canvas = new Node("Tools", owner);
        canvas.Add<Canvas>().Order = AboveEverything;
        var window = new Node(title, canvas).Add<ToolWindow>();
        (window.Title, window.Contents, window.Visible) = (title, contents, false);
        return window;
    }

    public void Label(string text, Color color, float fontSize) => _labels.Add((text, color, fontSize));

    /// <summary>Starts the next row of buttons.</summary>
    public void Row() => _nextCell = new Vector2(0, _rows);

    /// <summary>True in the frame in which it was clicked.</summary>
    public bool Button(string label, string tooltip = "", bool lit = false)
    {
        _buttons.Add((label, tooltip, lit, _nextCell));
        _rows = (int)_nextCell.Y + 1;
        _nextCell.X++;
        return _clicked == label;
    }

    /// <summary>Returns the new state.</summary>
    public bool Toggle(bool isOn, string label, string tooltip = "") => isOn ^ Button(label, tooltip, isOn);

    public override Vector2 Measure(Vector2 room) => Frame.Size;

    /// <summary>A button clicks when it is pressed and let go without a drag, which scrolls or moves the window.</summary>
    void IPointerPress.OnPointerClick(PointerEvent pointer) =>
        _clicked = pointer.Dragged is null && ButtonAt(pointer.Position).Label == _pressed ? _pressed : null;

    void IPointerWheel.OnWheel(PointerEvent pointer) => Scroll -= pointer.Wheel * 3;

    void IPointerPress.OnPointerDown(PointerEvent pointer)
    {
        _moving = TitleBar.Contains(Widgets.ToLocal(Node, pointer.Position) * new Vector2(1, -1));
        _pressed = ButtonAt(pointer.Position).Label;
    }

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (_moving)
            Frame = Placement.Box(Frame.Min + pointer.Delta * new Vector2(1, -1), Frame.Size);
        else
            Scroll += pointer.Delta.Y / CaptionSize;
    }

    protected override void OnFrame()
    {
        _labels.Clear();
        _buttons.Clear();
        (_nextCell, _rows) = (Vector2.Zero, 0);
        Contents?.Invoke(this);
        _clicked = null;
        Scroll = Math.Clamp(Scroll, 0, Math.Max(0, _labels.Count - 1));
        Node.UiRect.Anchor = Anchor.TopLeft;
        Node.UiRect.AnchoredPosition = Frame.Min * new Vector2(1, -1);
    }

    private protected override void Paint(in Brush brush, Rect area)
    {
        _blocksUsed = 0;
        var heading = area.Inside(new(0, 0, 0, area.Size.Y - RowHeight));
        brush.Sliced(null, area, area, Backdrop);
        Caption(brush, heading, ButtonAt(Input.MousePosition).Tooltip is { Length: > 0 } tooltip ? tooltip : Title, Face);
        foreach (var button in _buttons)
            Caption(brush, AreaOf(button.Cell), button.Label, button.Lit ? LitFace : Face);
        PaintList(brush, area.Inside(new Vector4(0, RowHeight, 0, _rows * (RowHeight + Margin)) + new Vector4(Margin)));
    }

    private void PaintList(in Brush brush, Rect list)
    {
        brush.PushClip(list);
        var top = list.Max.Y;
        for (var index = (int)Scroll; index < _labels.Count && top > list.Min.Y; index++)
        {
            var (text, color, size) = _labels[index];
            var box = list.Size with { Y = float.PositiveInfinity };
            top -= Write(brush, text, color, size, box, Align.TopLeft, new(list.Center.X, top));
        }
        brush.PopClip();
    }

    private void Caption(in Brush brush, Rect area, string text, Color face)
    {
        brush.Sliced(null, area, area, face);
        Write(brush, text, Color.White, CaptionSize, area.Size, Align.Center, area.Center);
    }

    private float Write(in Brush brush, string text, Color color, float size, Vector2 box, Align align, Vector2 at)
    {
        if (_blocksUsed == _blocks.Count)
            _blocks.Add(new TextBlock());
        var block = _blocks[_blocksUsed++].Set(new TextSettings(
            text, box, size, size, align, Wrap: true, Vertical: false, LineSpacing: 1.3f, 0, Bold: false, Rich: false));
        new TextLook { Color = color, Revealed = int.MaxValue }.Paint(brush, block, at);
        return block.Size.Y;
    }

    private Rect AreaOf(Vector2 cell) => new(
        Margin + cell.X * (ButtonWidth + Margin), Margin - Frame.Size.Y + (_rows - 1 - cell.Y) * (RowHeight + Margin),
        ButtonWidth, RowHeight);

    private (string? Label, string? Tooltip) ButtonAt(Vector2 screenPoint)
    {
        var point = Widgets.ToLocal(Node, screenPoint);
        foreach (var button in _buttons)
        {
            if (AreaOf(button.Cell).Contains(point))
                return (button.Label, button.Tooltip);
        }
        return default;
    }
}
