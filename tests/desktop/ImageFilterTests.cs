using Lanternfall.Desktop;

namespace Lanternfall.Tests.Desktop;

public class ImageFilterTests
{
    [Fact]
    public void KeepsTheClipsBandAndTakesAwayTheImagesAboveItWithoutASeamBetweenBlocks()
    {
        const int delay = ImageFilter.Taps / 2;
        static float Note(int frame, double hertz, double phase = 0) =>
            (float)(0.45 * Math.Sin(2 * Math.PI * hertz * frame / Mixer.SampleRate + phase));

        // A note the clips can hold and a mirror image of one, left and right in opposite phase.
        var frames = new Vector2[Mixer.SampleRate / 4];
        for (int i = 0; i < frames.Length; i++)
            frames[i] = new Vector2(Note(i, 1000) + Note(i, 15_000), -Note(i, 1000) + Note(i, 14_000, 1));

        // The device asks for blocks of uneven lengths.
        var filter = new ImageFilter();
        for (int start = 0, block = 7; start < frames.Length; start += block, block = block * 5 % 997 + 1)
            filter.Apply(frames.AsSpan(start, Math.Min(block, frames.Length - start)));

        float worst = 0;
        for (int i = ImageFilter.Taps; i < frames.Length; i++)
        {
            var wanted = new Vector2(Note(i - delay, 1000), -Note(i - delay, 1000));
            worst = MathF.Max(worst, (frames[i] - wanted).Length());
        }
        Assert.InRange(worst, 0, 0.002f);
    }
}
