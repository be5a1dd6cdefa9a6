/*
 * Builds small node trees from JSON, steps the engine and checks what the text and picture
 * components show afterwards. The language test makes its labels before Begin loads the table they
 * read, then switches language while their root is inactive. The other two measure how a label's
 * box grows and how a timed reveal runs, stops and starts over.
 */
using Lanternfall.Tests.Data;
using Lanternfall.World;

namespace Lanternfall.Tests.World;

public sealed class LabelTests : DataTest
{
    [Fact]
    public void LabelsFollowTheLanguageAlsoWhenMadeBeforeTheTables()
    {
        var root = Build("""
            { "children": [
                { "Text": {}, "ShowTextContent": { "lid": "7", "content": "unused", "font_size": [50, 51, 40] } },
                { "WorldText": {}, "ShowTextContent": { "content": ["简", "繁"] } },
                { "Image": {}, "ShowTextContent": { "sType": "Image", "content_image": ["glow", "mist", "spark"] } },
                { "Sprite": { "picture": "glow" }, "ShowTextContent": { "sType": "Image", "content_image": ["glow", "mist", "spark"] } } ] }
            """);
        // The third entries are expected first and the second ones after exchangeLanguage(1). The
        // two-entry list has no third entry, so it falls back to its first, "简".
        var (fromTable, fromList) = (root.Children[0].Need<IText>(), root.Children[1].Need<IText>());
        (string, float, string, string, string) Shown() =>
            (fromTable.Content, fromTable.FontSize, fromList.Content, root.Children[2].Need<Image>().Picture!.Name,
             root.Children[3].Need<Sprite>().Picture!.Name);

        Begin("""{ "texts": { "7": ["灯", "燈", "Lamp"] } }""");
        Step();
        Assert.Equal(("Lamp", 40, "简", "spark", "spark"), Shown());

        root.SetActive(false);
        Hub.exchangeLanguage(1);
        Assert.Equal(("燈", 51, "繁", "mist", "mist"), Shown());
    }

    [Fact]
    public void ALabelGrowsALineForEachNarrowColumnThatItFills()
    {
        var node = Build("""
            { "UiRect": { "size": [900, 100] }, "Text": { "content": "一二三四五六七八九", "fontSize": 50 }, "ShowTextContent": {} }
            """);
        node.Need<ShowTextContent>().CalculateSize();
        // Two lines of 44 are added to the height of 100, giving 188, while the width stays 900.
        Assert.Equal(new Vector2(900, 100 + 2 * 44), node.UiRect.Size);
    }

    [Fact]
    public void ARevealRunsOnceUntilItIsReset()
    {
        var reveal = Build("""{ "Text": {}, "TextChange": { "speed": 0.5 } }""").Need<TextChange>();
        reveal.showLocal("Landing");
        StepSeconds(1);
        Assert.Equal(0.5f, reveal.TextManager.CutOff, 0.02f);

        StepSeconds(1.1f);
        // At speed 0.5 the cut-off is 0.5 after one second and full after two, so this second text
        // arrives when the reveal is done and must not restart it.
        reveal.showLocal("Market");
        Step();
        Assert.Equal(1, reveal.TextManager.CutOff);

        reveal.Node.SetActive(false);
        reveal.Node.SetActive(true);
        Step();
        Assert.Equal(0, reveal.TextManager.CutOff);
    }
}
