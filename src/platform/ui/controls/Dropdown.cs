namespace Lanternfall.Platform;

/// <summary>Shows one of several options; a click unfolds the list of all.</summary>
public sealed class Dropdown : Control
{
    private const int ListOrder = 30000;

    private Node? _sheet;
    private int _value;

    /// <summary>Raised by every change, also one made by code.</summary>
    public readonly Signal<int> Changed = new();

    public List<string> Options = [];

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption;

    /// <summary>
    /// A hidden child that is copied to show the list. It holds one toggle with a text, which is repeated for each option.
    /// </summary>
    public Node? List;

    /// <summary>The number of the chosen option, from 0.</summary>
    public int Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = Options.Count > 0 ? Math.Clamp(value, 0, Options.Count - 1) : value;
            if (_value != before)
                Announce(Changed, _value);
        }
    }

    public bool IsOpen => _sheet.Exists();

    public void SetWithoutNotify(int value) => _value = value;

    public void Close()
    {
        _sheet?.SetActive(false);
        _sheet?.Destroy();
        _sheet = null;
    }

    protected override void OnClick(PointerEvent pointer)
    {
        if (List is null || IsOpen)
            return;
        // A canvas of its own lifts the list over everything, and a click beside the list falls on this sheet.
        _sheet = new Node("Options");
        _sheet.Add<Canvas>(canvas => canvas.Order = ListOrder);
        _sheet.Add<Image>().Alpha = 0;
        _sheet.Add<PointerEvents>().Click.Add(_ => Close());
        var list = Scene.Instantiate(List, _sheet);
        list.Name = List.Name;
        list.SetActive(true);
        AddRows(list.GetInChildren<Toggle>()!.Node);
        PlaceOnScreen(list.UiRect, Widgets.ScreenRectOf(List));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    internal override void Refresh()
    {
        base.Refresh();
        Caption?.Content = _value >= 0 && _value < Options.Count ? Options[_value] : "";
    }

    private void AddRows(Node pattern)
    {
        foreach (var (index, option) in Options.Index())
        {
            var row = Scene.Instantiate(pattern, pattern.Parent);
            row.Name = $"Option{index}";
            row.GetInChildren<Text>()?.Content = option;
            var toggle = row.Get<Toggle>()!;
            toggle.SetWithoutNotify(index == _value);
            // The click, not the toggle's change: a group in the list would keep the chosen row from changing.
            row.Add<PointerEvents>().Click.Add(_ =>
            {
                if (!toggle.IsUsable)
                    return;
                Close();
                Value = index;
            });
        }
        pattern.SetActive(false);
    }

    /// <summary>Hangs the list from the top edge of its pattern, or higher where it would leave the screen.</summary>
    private static void PlaceOnScreen(UiRect list, Rect pattern)
    {
        (list.Anchor, list.Pivot, list.Fit) = (Anchor.BottomLeft, Vector2.UnitY, Fit.Height);
        list.Size = pattern.Size;
        list.AnchoredPosition = new Vector2(pattern.Min.X, Math.Max(pattern.Max.Y, list.Height));
    }
}
