using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

// What the game says in passing: hint lines, money lines and the two notices.
public sealed partial class Canvas_Main
{
    private const float HintLineSeconds = 2;
    private const int RiseText = 1733, FallText = 1734, TotalText = 1809;

    /// <summary>The hint stack: each child is one line, free while it is hidden.</summary>
    public Node MoneyHintPanle = null!;

    /// <summary>The stack used while the backpack is open, whose tabs lie where the other one shows.</summary>
    public Node BagHintStack = null!;

    /// <summary>The text of the stack's first line. Nothing reads it.</summary>
    public Node? HintPanel;

    /// <summary>Holds the notices "SaveTips" and "GainNoteTips".</summary>
    public Node commonPanle = null!;

    // Lines of the hint stack that were said to the room before a panel that stops the game opened over it. They wait
    // hidden under the panel, still busy, since their time is the game's and stands with it, and show again for the rest
    // of it when the game goes on. What the panel itself says shows over it.
    private readonly HashSet<Node> _coveredLines = [];

    // Lines taken away at a death before their time was up. They stay busy, unseen, until their own time ends, so that a
    // line is free again only by its wait, however it was hidden.
    private readonly HashSet<Node> _silencedLines = [];

    /// <summary>
    /// Shows a translated hint for a moment or, given <paramref name="money"/> as "currency*new*old", a money line.
    /// With every line busy, or in the bag no room left for it beside those shown, it is dropped.
    /// </summary>
    public void OpenHintLine(string content, string money)
    {
        var stack = BackPackPanle.ActiveSelf ? BagHintStack : MoneyHintPanle;
        if (stack.Children.FirstOrDefault(child => !child.ActiveSelf && !_coveredLines.Contains(child) && !_silencedLines.Contains(child)) is not { } line)
            return;
        bool isMoney = money != "";
        if (isMoney)
            FillMoneyLine(line.Child("Money"), new Fields(money));
        else
            FillHintText(line, content);
        line.Child("Money").SetActive(isMoney);
        line.Child("HintPanel").SetActive(!isMoney);
        line.SetActive(true);
        // The bag's stack is full once its lines would no longer fit between the strip and the arrow above it.
        if (stack == BagHintStack && stack.Children.Count(child => child.ActiveSelf) > 1 && IsOverfull(stack))
        {
            line.SetActive(false);
            return;
        }
        Run(OffMoneyHint(line));
    }

    /// <summary>
    /// Takes away every line said so far, shown or waiting under a panel: what was said to a living hero does not stand over
    /// her death. Each stays busy, unseen, for the rest of its time; what is said after this shows as usual.
    /// </summary>
    public void ClearHintLines()
    {
        foreach (var line in MoneyHintPanle.Children.Concat(BagHintStack.Children).Where(line => line.ActiveSelf || _coveredLines.Contains(line)))
        {
            _silencedLines.Add(line);
            line.SetActive(false);
        }
        _coveredLines.Clear();
    }

    /// <summary>A hint line shows these words now.</summary>
    public bool IsSaying(string content) =>
        MoneyHintPanle.Children.Concat(BagHintStack.Children).Any(line =>
            line.ActiveSelf && line.Child("HintPanel") is { ActiveSelf: true } text && text.Need<Text>().Content == content);

    private static bool IsOverfull(Node stack) =>
        stack.Need<ColumnLayout>().Measure(new Vector2(stack.UiRect.Width, float.PositiveInfinity)).Y > stack.UiRect.Height + 0.5f;

    /// <summary>A line too long for the stack wraps within its width, as what a thing says of itself may be.</summary>
    private void FillHintText(Node line, string content)
    {
        var text = line.Child("HintPanel").Need<Text>();
        text.Content = content;
        var padding = line.Need<RowLayout>().Padding;
        // The bag's stack is narrower than the other one.
        float room = line.Parent!.UiRect.Width - padding.X - padding.Z;
        bool wraps = text.PreferredWidth > room;
        text.Node.UiRect.Size = wraps ? new Vector2(room, 0) : Vector2.Zero;
        text.Node.UiRect.Fit = wraps ? Fit.Height : Fit.Both;
        text.Align = Align.Center;
    }

    public void OpenMoneyHint_dao(float value, float lastValue) => OpenMoneyHint(currencyType.dao, value, lastValue);

    public void OpenMoneyHint_tong(float value, float lastValue) => OpenMoneyHint(currencyType.tong, value, lastValue);

    public void OpenMoneyHint_oldDian(float value, float lastValue) => OpenMoneyHint(currencyType.oldDian, value, lastValue);

    public void OpenMoneyHint_newDian(float value, float lastValue) => OpenMoneyHint(currencyType.newDian, value, lastValue);

    public void OpenSaveTips() => ShowNotice("SaveTips");

    public void CloseSaveTips() => commonPanle.Child("SaveTips").SetActive(false);

    public void OpenGainNoteTips()
    {
        Node.PlaySound("writeNote");
        ShowNotice("GainNoteTips");
        Records.Save.isHaveNewNote = true;
        NewNoteDot.SetActive(true);
    }

    public void CloseGainNoteTips() => commonPanle.Child("GainNoteTips").SetActive(false);

    /// <summary>A panel that stops the game has opened: the lines shown till now go under it.</summary>
    public void CoverHintLines()
    {
        foreach (var line in MoneyHintPanle.Children.Where(line => line.ActiveSelf))
        {
            _coveredLines.Add(line);
            line.SetActive(false);
        }
    }

    /// <summary>The game goes on again: the lines kept under the panels show for the rest of their time.</summary>
    public void UncoverHintLines()
    {
        foreach (var line in _coveredLines)
            line.SetActive(true);
        _coveredLines.Clear();
    }

    private IEnumerator<Wait> OffMoneyHint(Node hint)
    {
        yield return Wait.Seconds(HintLineSeconds);
        _coveredLines.Remove(hint);
        _silencedLines.Remove(hint);
        hint.SetActive(false);
    }

    private void OpenMoneyHint(currencyType currency, float value, float lastValue) =>
        OpenHintLine("", $"{currency}*{Packed.Text(value)}*{Packed.Text(lastValue)}");

    private void FillMoneyLine(Node group, Fields request)
    {
        int currency = (int)Enum.Parse<currencyType>(request.Word);
        // In decimal, so that 1000.1 less 1000 reads 0.1.
        float change = (float)((decimal)request.Float(1) - (decimal)request.Float(2));
        group.Child("Icon").Need<Image>().Picture = MoneyShopManager.instance.CurrencyIcon[currency];
        Write("currencyType", Currency.NameOf(currency));
        Write("Value", Packed.Text(Math.Abs(change)));
        if (change != 0)
            Write("Text", Texts.Get(change > 0 ? RiseText : FallText));
        Write("VText", "," + Texts.Get(TotalText));
        Write("MaxValue", Packed.Text(request.Float(1)));

        void Write(string child, string text) => group.Child(child).Need<Text>().Content = text;
    }

    private void ShowNotice(string name)
    {
        var notice = commonPanle.Child(name);
        notice.SetActive(true);
        notice.Need<Animator>().Trigger("Show");
    }
}
