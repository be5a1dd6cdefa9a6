namespace Lanternfall.Platform;

/// <summary>An open book whose pages are pictures, turned by dragging or clicking a page.</summary>
public sealed class PageBook() : Graphic(blocks: true), IPointerPress, IPointerDrag
{
    private const int Strips = 16;
    private const float TurnsPerSecond = 2;
    private const float Curl = 0.9f;
    private const float Lift = 0.07f;

    // The sheet in the air: +1 leaves the right side, -1 the left, 0 for none. Its progress runs from 0 to 1.
    private int _direction;
    private float _progress;
    private float? _settlingAt;

    /// <summary>Raised when a sheet has come to rest on the other side.</summary>
    public readonly Signal Turned = new();

    public List<Picture> Pages = [];

    /// <summary>The paper that lies under every page, and alone where there is none.</summary>
    public Picture? Blank;

    /// <summary>The index of the right-hand page, always even. The left-hand one is the page before it.</summary>
    public int CurrentPage { get; set; }

    /// <summary>A sheet is in the air.</summary>
    public bool IsTurning => _direction != 0;

    public void TurnForward() => Turn(1);

    public void TurnBack() => Turn(-1);

    public override Vector2 Measure(Vector2 room) => (Blank?.Size ?? Vector2.Zero) * new Vector2(2, 1);

    void IPointerPress.OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Dragged is null)
            Turn(SideAt(pointer.Position));
    }

    void IPointerDrag.OnBeginDrag(PointerEvent pointer) => PickUp(SideAt(pointer.PressPosition));

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        var moved = Widgets.FractionAt(Node, pointer.PressPosition).X - Widgets.FractionAt(Node, pointer.Position).X;
        if (_settlingAt is null)
            _progress = Math.Clamp(moved * _direction, 0, 1);
    }

    void IPointerDrag.OnEndDrag(PointerEvent pointer)
    {
        if (_direction != 0)
            _settlingAt ??= _progress > 0.25f ? 1 : 0;
    }

    protected override void OnDisable() => (_direction, _progress, _settlingAt) = (0, 0, null);

    protected override void OnFrame()
    {
        if (_settlingAt is not { } goal)
            return;
        _progress = Maths.MoveTowards(_progress, goal, TurnsPerSecond * Time.RealDelta);
        if (_progress != goal)
            return;
        CurrentPage += goal > 0 ? 2 * _direction : 0;
        (_direction, _progress, _settlingAt) = (0, 0, null);
        if (goal > 0)
            Turned.Raise();
    }

    private protected override void Paint(in Brush brush, Rect area)
    {
        var left = Placement.Box(area.Min, area.Size * new Vector2(0.5f, 1));
        var right = Placement.Box(area.At(new(0.5f, 0)), left.Size);
        PaintFlat(brush, CurrentPage - (_direction < 0 ? 3 : 1), left);
        PaintFlat(brush, CurrentPage + (_direction > 0 ? 2 : 0), right);
        if (_direction != 0)
            PaintSheet(brush, right);
    }

    private void PaintFlat(in Brush brush, int page, Rect area)
    {
        if (Blank is not null)
            brush.Sliced(Blank, area, area, Color);
        if (PageAt(page) is { } picture)
            brush.Sliced(picture, area, area, Color);
    }

    /// <summary>Draws the sheet as strips from the spine outwards; the outer ones lead, so the paper bends.</summary>
    private void PaintSheet(in Brush brush, Rect right)
    {
        var front = _direction > 0 ? CurrentPage : CurrentPage - 2;
        var turn = _direction > 0 ? _progress : 1 - _progress;
        var inner = new Vector2(right.Min.X, 0);
        for (var strip = 0f; strip < Strips; strip++)
        {
            var angle = turn * MathF.PI + _direction * Curl * MathF.Sin(turn * MathF.PI) * (strip / Strips - 0.5f);
            var (sin, cos) = MathF.SinCos(angle);
            var outer = inner + new Vector2(cos * right.Size.X, sin * right.Size.Y * Lift) / Strips;
            var (from, to) = cos >= 0 ? (strip / Strips, (strip + 1) / Strips) : (1 - strip / Strips, 1 - (strip + 1) / Strips);
            ReadOnlySpan<Vector2> corners =
            [
                new(inner.X, right.Min.Y - inner.Y), new(outer.X, right.Min.Y - outer.Y),
                new(outer.X, right.Max.Y + outer.Y), new(inner.X, right.Max.Y + inner.Y),
            ];
            ReadOnlySpan<Vector2> parts = [new(from, 0), new(to, 0), new(to, 1), new(from, 1)];
            var shade = Color.Lerp(Color, Color.Black with { A = Color.A }, 0.35f * (1 - Math.Abs(cos)));
            brush.Quad(Blank, corners, parts, shade);
            if (PageAt(cos >= 0 ? front : front + 1) is { } picture)
                brush.Quad(picture, corners, parts, shade);
            inner = outer;
        }
    }

    private void Turn(int direction)
    {
        if (PickUp(direction))
            _settlingAt = 1;
    }

    private bool PickUp(int direction)
    {
        if (_direction != 0 || (direction > 0 ? CurrentPage + 1 >= Pages.Count : CurrentPage <= 0))
            return false;
        _direction = direction;
        return true;
    }

    private int SideAt(Vector2 screenPoint) => Widgets.FractionAt(Node, screenPoint).X > 0.5f ? 1 : -1;

    private Picture? PageAt(int index) => index >= 0 && index < Pages.Count ? Pages[index] : null;
}
