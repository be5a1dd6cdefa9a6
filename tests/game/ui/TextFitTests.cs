/*
 * Puts the texts of tools, talks and hints into the boxes that show them, in three languages, and
 * lists those that overflow or shrink too far. The test opens the panels first, then hands Try
 * some boxes and their texts; Try writes each text into each box and adds misfits to _clipped,
 * which must be empty at the end.
 */
using Lanternfall.Data;
using Lanternfall.Puzzles.Mechanisms;
using Lanternfall.Tests.World;
using Lanternfall.Ui;
using Lanternfall.World;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Tests.Ui;

/// <summary>Walkthroughs notice a clipped or tiny text only if they happen to show it; this shows them all.</summary>
public sealed class TextFitTests : WorldTest
{
    /// <summary>
    /// Smallest share of a box's own font size that still passes: a size of 40 may shrink to 30,
    /// but 29 is reported.
    /// </summary>
    private const float MostShrinking = 0.75f;

    /// <summary>
    /// Misfits are gathered here and asserted once at the end, so a single run names them all
    /// instead of stopping at the first.
    /// </summary>
    private readonly List<string> _clipped = [];

    [Theory]
    [InlineData(ConstPara.Language.SimplifiedChinese)]
    [InlineData(ConstPara.Language.TraditionalChinese)]
    [InlineData(ConstPara.Language.English)]
    public void EveryToolTalkAndClueFitsItsPanels(ConstPara.Language language)
    {
        Begin("0_99");
        var (hub, root) = (DataManager.Instance, Canvas_Main.instance);
        hub.exchangeLanguage((int)language);
        root.BackPackDown();
        foreach (var panel in (Node[])[root.ExplainPanle, root.Hint, root.talkingPanle, root.GameTextHint])
            panel.SetActive(true);
        Step();
        var (card, carousel) = (root.ExplainPanle.Need<Explain>(), BackPack.instance.ToolCanUse.Need<ToolShow>());
        var tools = hub.tools.Values;

        Try([card.Ename, carousel.Tname], tools.Select(tool => tool.name));
        Try([card.Eintroduce, carousel.Tintroduce], tools.Select(tool => tool.des));
        Try([root.Hint.Need<Hint>().HitText], tools.Select(tool => tool.usePrompt));
        Try([root.talkingPanle.Child("TalkingBk").Need<TalkingBk>().TalkContent],
            hub.talks.Values.Select(talk => talk.textContent));
        // The bubble hint is appended by hand to those reached through the smallGame values.
        // Texts.Find turns each into the current language, so this must come after
        // exchangeLanguage.
        Try(
            [root.GameTextHint.Need<GameHintManager>().TextValue],
            Enum.GetValues<smallGame>().Select(Canvas_Main.HintTextOf)
                .Append(DivideWaterManager.BubbleHintText)
                .Select(text => Texts.Find(Packed.Text(text))));

        Assert.True(_clipped.Count == 0, string.Join('\n', _clipped));
    }

    private void Try(Text[] boxes, IEnumerable<string?> texts)
    {
        // OfType drops nulls, so an entry without a text is skipped instead of failing.
        foreach (string text in texts.OfType<string>())
        {
            foreach (var box in boxes)
            {
                box.Content = text;
                if (box.Overflows || box.FittedFontSize < box.FontSize * MostShrinking)
                    _clipped.Add($"{box.Node.Name}: {text}");
            }
        }
    }
}
