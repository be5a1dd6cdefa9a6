/*
 * Renders short recipes to samples and measures them: repeatability, peak, loss in packing, the
 * seam of a loop, and pitch over time. Render wraps a recipe in a book of one entry, so a recipe
 * may be a bare string or an object.
 */
using Lanternfall.Tools.Sounds;

namespace Lanternfall.Tests.Sounds;

public class SynthesiserTests
{
    [Fact]
    public void EveryInstrumentSoundsTheSameEachTimeStaysUnderTheCeilingAndSurvivesPacking()
    {
        foreach (string instrument in Instrument.All.Keys)
        {
            string recipe = $$"""{ "level": 0, "stereo": true, "play": "{{instrument}} for=0.5 pan=0.5" }""";
            float[][] sound = Render(recipe);
            Assert.Equal(sound, Render(recipe));
            Assert.Equal(Synthesiser.Ceiling, sound.Max(channel => Dsp.Peak(channel)), 0.001f);

            short[] heard = SoundCodec.Decode(SoundCodec.Encode(sound), sound[1].Length, 2);
            // Decoded samples are interleaved, so 2 * i + 1 picks the second channel. The squared
            // error must stay below a fiftieth of that channel's energy.
            float error = sound[1].Select((sample, i) => MathF.Pow(sample - heard[2 * i + 1] / 32767f, 2)).Sum();
            Assert.True(error < sound[1].Sum(sample => sample * sample) / 50, instrument);
        }
    }

    [Theory]
    [InlineData("drone pitch=61 tone=0")]
    [InlineData("gong at=1.9 low=300")]
    public void ALoopHasNeitherAStepNorAGapAtItsSeam(string line)
    {
        float[] loop = Render($$"""{ "loop": true, "length": 2, "reverb": 0.5, "play": "{{line}}" }""")[0];

        Assert.Equal(2 * Dsp.Rate, loop.Length);
        // The jump from the last sample back to the first may be no larger than the largest step
        // between neighbours inside the loop.
        Assert.InRange(MathF.Abs(loop[0] - loop[^1]), 0, loop.Zip(loop[1..], (a, b) => MathF.Abs(a - b)).Max());
        Assert.True(Dsp.Peak(loop.AsSpan(0, 500)) > Dsp.Peak(loop) / 4);
    }

    [Fact]
    public void ATuneIsPlayedInTimeAndInTune()
    {
        float[] sound = Render("""{ "reverb": 0, "play": "sine pitch=A4 beat=1 release=0 | 1 - 0 6_,5'" }""")[0];

        // Counts upward crossings of zero in a quarter of a second; times 4, that is hertz. A tone
        // of 370 gives 92 or 93 crossings, so 368 or 372, hence the tolerance of 5.
        int Cycles(float from) =>
            Enumerable.Range(Dsp.Samples(from), Dsp.Rate / 4).Count(i => sound[i] < -1e-4 && sound[i + 1] >= -1e-4);
        // The dash holds A4 through the second beat, 0 is a rest, then come the sixth an octave
        // down and the fifth an octave up.
        foreach (var (time, hertz) in new[] { (1.5f, 440), (2.5f, 0), (3.1f, 370), (3.6f, 1319) })
            Assert.Equal(hertz, Cycles(time) * 4, 5f);
    }

    [Theory]
    [InlineData("\"kazoo\"", "kazoo")]
    [InlineData("\"wood pich=3\"", "pich")]
    [InlineData("\"wood pitch=H2\"", "H2")]
    [InlineData("\"wood | 1 9\"", "\"9\"")]
    [InlineData("\"wood gain=0\"", "no sound")]
    [InlineData("""{ "loop": true, "play": "rain" }""", "length")]
    [InlineData("""{ "lenght": 1, "play": "rain" }""", "lenght")]
    public void AMistakeIsNamed(string recipe, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => Render(recipe)).Message);

    private static float[][] Render(string recipe) =>
        Synthesiser.Render("test", RecipeBook.Read($$"""{ "test": {{recipe}} }""")[0].Recipe);
}
