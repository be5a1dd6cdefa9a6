/*
 * Checks the path from a picture sheet to pixels: Sheet.Read parses the source into entries,
 * Expand works out one entry, and Rasteriser.Render draws it. Tests stop at the stage they are
 * about, from a formula's text through names and fingerprints to single pixels of the bitmap. Read
 * and Render wrap short snippets for this, while the last two tests load real sheets from the
 * installation. All but the fingerprint test use the game's own kit.
 */
using Lanternfall.Tools.Content;
using Lanternfall.Tools.Pictures;
using SkiaSharp;

namespace Lanternfall.Tests.Tools;

public class SheetTests
{
    private static readonly Kit GameKit = PictureImporter.KitOf(ContentFolder.OfGame);

    private static List<SheetEntry> Read(string pictures, Kit? kit = null) =>
        Sheet.Read("room.svg", $"<svg>\n{pictures}</svg>", kit ?? GameKit);

    private static SKBitmap Render(string size, string body) =>
        Rasteriser.Render(Read($"<picture name='p' size='{size}'>{body}</picture>")[0].Expand());

    /// <summary>
    /// In the fourth case char counts from 0, and pick wraps round its choices: 4 modulo 3 is 1,
    /// which gives 8. In the last, half of ff is 127.5 and is cut to 7f, half of 80 is 40, and
    /// alpha 1 adds ff.
    /// </summary>
    [Theory]
    [InlineData("M{1+2*3, -(4-6)/4}z", "M7 0.5z")]
    [InlineData("{2 > 1 and !0 ? 'a b' : 'c'}", "a b")]
    [InlineData("{0 ? 1 : 'x' == 'y' ? 2 : 3}", "3")]
    [InlineData("{char('燈火', 1)}{pick(4, 7, 8, 9)}", "火8")]
    [InlineData("{alpha(mix(#000, #ff0080, .5), 1)}", "#7f0040ff")]
    public void FormulasAreWorkedOut(string text, string expected) =>
        Assert.Equal(expected, Formula.Fill(text, new Scope(null, 0)));

    [Theory]
    [InlineData("<tabel/>", "no such element")]
    [InlineData("<table width='3'/>", "no attribute 'width'")]
    [InlineData("<table w='wide'/>", "'wide' is not a number")]
    [InlineData("<rect fill='url(#nothing)'/>", "nothing has the id")]
    [InlineData("<rect fill='wood'/>", "not a colour")]
    [InlineData("<rect finish='gloss'/>", "no finish 'gloss'")]
    [InlineData("<rect x='{1+}'/>", "a value is missing")]
    [InlineData("<rect x=3/>", "token")]
    public void AMistakeNamesItsFileAndLine(string element, string problem)
    {
        var mistake = Assert.Throws<ContentException>(() => Render("9 9", $"\n{element}\n"));
        Assert.StartsWith("room.svg:3:", mistake.Message);
        Assert.Contains(problem, mistake.Message);
    }

    [Fact]
    public void ACutOutFallsIntoPlaceOnItsScene()
    {
        var entries = Read("""
            <picture name="room" size="4000 1440"><night/></picture>
            <picture name="lid{i}" n="2" from="1" in="room" crop="3000 920 200 100"/>
            """);
        Assert.Equal(["room", "lid1", "lid2"], entries.Select(entry => entry.Name));
        var lid = entries[2].Expand();
        // The pivot is the room's middle, (2000, 720), measured in sizes of the crop from its
        // lower left corner: (2000 - 3000) / 200 = -5 and (1020 - 720) / 100 = 3. The width of 200
        // is scaled by 0.625 to 125.
        Assert.Equal((new Vector2(-5, 3), 125), (lid.Pivot, lid.Width));
        // The cut-out has no night of its own; its lighting comes from the room.
        Assert.NotNull(lid.Lighting);
    }

    [Fact]
    public void NightDimsAllButLightPoolsAndWhatShinesUncovered()
    {
        using var picture = Render("400 100", """
            <night level=".3" vignette="0"/><rect at="0 0 400 100" fill="#ccc"/>
            <g x="200" flip="1"><light x="50" y="50" r="40" color="#fff"/></g>
            <unlit><rect at="200 0 200 100" fill="#ccc"/></unlit><rect at="300 0 100 100" fill="#ccc"/>
            """);
        // The flipped group puts the light at 200 - 50 = 150. At 250 the unlit rectangle shines,
        // and at 350 an ordinary one covers it, so night dims it again. Undimmed, #ccc has a green
        // of 204, well above 140.
        Assert.Equal([false, true, true, false], new[] { 50, 150, 250, 350 }.Select(x => picture.GetPixel(x, 50).Green > 140));
        Assert.True(Rasteriser.IsOpaque(picture));
    }

    [Fact]
    public void AlphaAndColourMatricesMeanWhatTheyDoInSvg()
    {
        using var picture = Render("20 10", """
            <filter id="f"><feColorMatrix values="0 0 0 0 .5 0 0 0 0 0 0 0 0 0 0 0 0 0 1 0"/></filter>
            <rect at="0 0 10 10" filter="url(#f)"/><rect at="10 0 10 10" fill="#f008"/>
            """);
        // The matrix sets red to a constant .5, whatever the fill: 127.5 of 255.
        Assert.InRange(picture.GetPixel(5, 5).Red, 126, 129);
        // The short form #f008 doubles its digits, so the alpha is 88 in hexadecimal, or 136.
        Assert.InRange(picture.GetPixel(15, 5).Alpha, 135, 137);
        Assert.False(Rasteriser.IsOpaque(picture));
    }

    [Fact]
    public void ShapesOfOneSizeWithOneFinishKeepTheirOwnColours()
    {
        using var picture = Render("80 40", """
            <repeat each="#f00 #00f" dx="40"><rect at="0 0 40 40" fill="{item}" finish="shadow"/></repeat>
            """);
        // The two squares differ in fill alone; a drawing reused by size and finish would show one
        // colour in both places.
        Assert.Equal([SKColors.Red, SKColors.Blue], [picture.GetPixel(20, 20), picture.GetPixel(60, 20)]);
    }

    [Fact]
    public void ChangingAPropChangesOnlyThePicturesThatUseIt()
    {
        static IEnumerable<string> Fingerprints(string leg) => Read(
            """
            <picture name="hall" size="9 9"><desk/></picture>
            <picture name="cut" in="hall" crop="0 0 4 4"/>
            <picture name="yard" size="9 9"><rect/></picture>
            """,
            new Kit([Kit.Parse("kit.svg", $"<svg><prop name='desk'><leg/></prop><prop name='leg'>{leg}</prop></svg>")]))
            .Select(entry => entry.Fingerprint);

        // The hall uses the leg only through the desk, and the cut uses it only through the hall,
        // yet both must change. The yard uses neither prop and keeps its fingerprint.
        Assert.Equal([false, false, true], Fingerprints("<rect/>").Zip(Fingerprints("<circle/>"), string.Equals));
    }

    [Theory]
    [InlineData("kit.svg")]
    [InlineData("room.svg")]
    public void TheExamplesExpandAlikeEveryTime(string example)
    {
        var text = File.ReadAllText(Path.Combine(Installation.Root, "docs", "examples", example));
        Assert.All(Sheet.Read(example, text, GameKit), entry => Assert.Equal($"{entry.Expand().Svg}", $"{entry.Expand().Svg}"));
    }

    [Fact]
    public void TheHidesCharmWordsKeepClearOfTheirFrames()
    {
        // The glowing words are the only pale drawing in a rune; the frame's inner edge is 48.5 from its middle,
        // and they keep 8 clear of it.
        const string sheet = "refuge.svg";
        var text = File.ReadAllText(Path.Combine(Installation.Root, "content", "battle", "refuge", sheet));
        var runes = Sheet.Read(sheet, text, GameKit).Where(entry => entry.Name.StartsWith("refuge_rune_")).ToList();
        // Assert.All passes on an empty list, so the count guards against runes that are no longer
        // found.
        Assert.Equal(12, runes.Count);
        Assert.All(runes, rune =>
        {
            using var picture = Rasteriser.Render(rune.Expand());
            int middle = picture.Width / 2;
            // Half a pixel is added to measure from a pixel's centre: with a middle of 65, column
            // 104 is 39.5 away and passes, while 105 is 40.5 away and fails. A rune without pale
            // pixels fails too, as Max throws on an empty sequence.
            var widest = Enumerable.Range(0, picture.Height)
                .SelectMany(y => Enumerable.Range(0, picture.Width).Select(x => (x, y)))
                .Where(at => picture.GetPixel(at.x, at.y) is { Blue: > 120, Alpha: > 100 })
                .Max(at => Math.Abs(at.x + 0.5 - middle));
            Assert.True(widest <= 40, $"{rune.Name} is written {widest} wide of its middle");
        });
    }
}
