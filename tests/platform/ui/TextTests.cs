/*
 * Checks rich text from its markup to its drawn glyphs: cutting, line breaking, shrinking,
 * vertical columns, typing out and the shape of one digit. Most tests make a text through Write
 * and take one recorded quad for one glyph, so positions and counts of quads stand for the layout.
 * The last test reads pixels of the atlas page instead.
 */
namespace Lanternfall.Tests.Widgetry;

public class TextTests : WidgetTest
{
    /// <summary>
    /// The count is of shown letters: a known tag costs nothing, while the unknown &lt;x&gt; is
    /// plain text, so four letters of it end at "1 &lt;x". A surrogate pair counts as one letter,
    /// and a tag that opens after the last counted letter is left out.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b<b>cd</b></color>e", 3, "a<color=#ff0000>b<b>c</b></color>")]
    [InlineData("<size=60>灯</size>火", 2, "<size=60>灯</size>火")]
    [InlineData("1 <x> 2", 4, "1 <x")]
    [InlineData("𠮷<i>a</i>", 1, "𠮷")]
    [InlineData("<b>a</b>", 0, "")]
    public void APrefixClosesItsOpenTags(string text, int count, string expected) =>
        Assert.Equal(expected, RichText.Prefix(text, count));

    /// <summary>
    /// Four letters of size 50 fill the width of 200. A full stop may not begin a line and an
    /// opening bracket may not end one, so a neighbour moves along. A last line with a single
    /// letter, not counting punctuation, takes one more from the line above: 4 and 1 become 3 and
    /// 2. A written line break is kept as it is, and spaces draw no quad.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", new[] { 4, 2 })]
    [InlineData("一二三四。五", new[] { 3, 3 })]
    [InlineData("一二三「四」", new[] { 3, 3 })]
    [InlineData("the lantern sways", new[] { 3, 7, 5 })]
    [InlineData("一\n<b>二</b>三", new[] { 1, 2 })]
    [InlineData("一二三四五。", new[] { 3, 3 })]
    [InlineData("一二三四五", new[] { 3, 2 })]
    [InlineData("一二三四五六七八九。」", new[] { 4, 3, 4 })]
    [InlineData("一二三，灯。", new[] { 2, 4 })]
    [InlineData("一二三四\n五。", new[] { 4, 2 })]
    public void LinesBreakWhereAReaderExpects(string content, int[] lettersInLines)
    {
        Write(content, 200, 400);

        // The box is 400 high around y 720, so its top is 920, and a line takes 50 * 2 = 100.
        var lines = Drawn().GroupBy(glyph => (int)((920 - glyph.Center.Y) / 100));
        Assert.Equal(lettersInLines, lines.Select(line => line.Count()));
    }

    [Fact]
    public void ATextShrinksToFitAndSaysWhenItCannot()
    {
        var text = Write("一二三四五六七八", 200, 100);
        // The preferred width is that of one unbroken line, 8 * 50, but the height is that of the
        // two lines wrapped at 200. At size 25 two lines are 2 * 25 * 2 = 100 high, which just
        // fits.
        Assert.Equal((400, 200), (MathF.Round(text.PreferredWidth), text.PreferredHeight));
        Assert.InRange(text.FittedFontSize, 22, 25.1f);
        Assert.False(text.Overflows);

        // Forty letters would fit only at a size of about 14, which is below where the shrinking
        // stops.
        text.Content = new string('灯', 40);
        Assert.True(text.Overflows);
    }

    [Fact]
    public void ColumnsRunDownFromTheRight()
    {
        Write("回国因", 400, 100).Vertical = true;

        var glyphs = Drawn();
        Assert.InRange(glyphs[0].Center.Y - glyphs[1].Center.Y, 45, 55);
        Assert.InRange(glyphs[0].Center.X - glyphs[2].Center.X, 95, 105);
    }

    [Fact]
    public void TypingCountsOnlyWhatIsSeenAndMovesNothing()
    {
        var text = Write("", 400, 100);
        text.Align = Align.Center;
        text.TypeOut("<color=red>一二三</color>四", 1);
        StepSeconds(0.5f);
        var half = Drawn();
        Assert.Equal("<color=red>一二</color>", text.ShownContent);

        StepSeconds(0.6f);
        Assert.Equal(4, Drawn().Count);
        // The first two glyphs must not have moved, so a centred line is laid out for its full
        // text from the start.
        Assert.Equal(half, Drawn().Take(2));
    }

    // The font's own 9 runs its stem straight down the right, as a q does, and players read it as one. Below its bowl, a 9 that
    // reads as one hooks its tail over to the left. The glyph is read back from the atlas page that the text is drawn from.
    [Theory]
    [InlineData("9", true)]
    [InlineData("<b>9</b>", true)]
    [InlineData("q", false)]
    public void ANinesTailHooksToTheLeft(string content, bool hooks)
    {
        Show("""{ "UiRect": { "size": [400, 400] }, "Text": { "fontSize": 200, "align": "top-left" } }""")
            .GetInChildren<Text>()!.Content = content;
        var ink = Inked().Single();
        var (top, bottom) = (ink.FindIndex(row => row.Any()), ink.FindLastIndex(row => row.Any()));
        // Empty rows yield values that can win neither the minimum nor the maximum.
        var (left, right) = (ink.Min(row => row.DefaultIfEmpty(int.MaxValue).Min()), ink.Max(row => row.DefaultIfEmpty(-1).Max()));
        // Takes the lowest tenth of the glyph: with ink from row 10 to row 110, rows 100 to 110.
        var tail = ink[(bottom - (bottom - top) / 10)..(bottom + 1)].SelectMany(row => row).ToList();

        Assert.NotEmpty(tail);
        Assert.Equal(hooks, tail.Average() < (left + right) / 2f);
    }

    private static Text Write(string content, int width, int height)
    {
        var text = Show($$"""
            { "UiRect": { "size": [{{width}}, {{height}}] }, "Text": { "fontSize": 50, "lineSpacing": 2, "align": "top-left" } }
            """).GetInChildren<Text>()!;
        // Set here and not in the template, so that line breaks and quotes need no JSON escaping.
        text.Content = content;
        return text;
    }

    /// <summary>For each glyph drawn, the columns of its atlas cell that are inked more than half, row by row from the top.</summary>
    private static List<List<List<int>>> Inked()
    {
        var recorder = new CellRecorder();
        foreach (var overlay in Overlays.InOrder)
            overlay.Draw(recorder);
        return recorder.Cells;
    }

    private sealed class CellRecorder : IDrawTarget
    {
        public List<List<List<int>>> Cells { get; } = [];

        public void Quad(Picture? picture, in Vertex a, in Vertex b, in Vertex c, in Vertex d)
        {
            if (picture?.Pixels is not { } pixels)
                return;
            Vector2[] corners = [a.Uv, b.Uv, c.Uv, d.Uv];
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            int left = (int)MathF.Round(min.X * picture.Width), right = (int)MathF.Round(max.X * picture.Width);
            int top = (int)MathF.Round(min.Y * picture.Height), bottom = (int)MathF.Round(max.Y * picture.Height);
            // Columns are counted from the page's left edge, not the cell's, so they compare only
            // within one glyph. A pixel takes four bytes, of which the first is read.
            Cells.Add([.. Enumerable.Range(top, bottom - top).Select(y => Enumerable.Range(left, right - left)
                .Where(x => pixels[(y * picture.Width + x) * 4] > 127).ToList())]);
        }

        public void PushClip(Rect screenRect) { }

        public void PopClip() { }
    }
}
