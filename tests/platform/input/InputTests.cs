/*
 * Checks how raw pointer, key and touch events become per-frame input. Events are sent between
 * steps, and each step makes one frame's state from the queue, holding back what cannot share that
 * frame. Restart picks the platform, which decides whether a click also counts as a touch.
 */
namespace Lanternfall.Tests.Inputs;

public sealed class InputTests : EngineTest
{
    [Theory]
    [InlineData(RunningPlatform.Windows, 0)]
    [InlineData(RunningPlatform.Android, 1)]
    public void AClickShorterThanAFrameIsAPressAndThenARelease(RunningPlatform platform, int fingers)
    {
        Restart(platform);
        Input.SendPointer(new(100, 200));
        Input.SendKey(Key.MouseLeft, true);
        Input.SendKey(Key.MouseLeft, false);
        // This move waits behind the release, so both the press and the release are seen at (100,
        // 200).
        Input.SendPointer(new(900, 900));

        Step();
        Assert.Equal((true, new Vector2(100, 200), fingers), (Input.MousePressed, Input.MousePosition, Input.Touches.Count));
        Step();
        Assert.Equal((true, new Vector2(100, 200)), (Input.MouseReleased, Input.MousePosition));
        Step();
        Assert.Equal((false, 0), (Input.MouseReleased, Input.Touches.Count));
    }

    [Fact]
    public void FingersKeepTheirIdsWhenAnotherLifts()
    {
        Restart(RunningPlatform.iPhone);
        Input.SendTouch(4, TouchPhase.Began, new(10, 10));
        Input.SendTouch(7, TouchPhase.Began, new(50, 50));
        Input.SendTouch(4, TouchPhase.Canceled, new(10, 10));
        // Finger 4 began and ended before any frame, so several steps are needed to play that out
        // before finger 7 moves. Its delta is then 60 - 50 = 10.
        Step(3);
        Input.SendTouch(7, TouchPhase.Moved, new(60, 50));
        Step();
        Assert.Equal(new Touch(7, TouchPhase.Moved, new(60, 50), new(10, 0)), Assert.Single(Input.Touches));
    }

    [Fact]
    public void OnlyTheFingerThatCameDownFirstPressesTheMouseAndALoneOneStillPoints()
    {
        Restart(RunningPlatform.Android);
        var frames = new List<string>();
        // One row per frame. Finger 7 never presses because 4 was down first, but it points once
        // alone. In the sixth row the release of 8 and the press of 9 cannot share a frame, so the
        // press fills the empty seventh.
        foreach (var events in new (int Finger, TouchPhase Phase, float X)[][]
        {
            [(4, TouchPhase.Began, 10)],
            [(7, TouchPhase.Began, 50)],
            [(4, TouchPhase.Ended, 10)],
            [(7, TouchPhase.Moved, 60)],
            [(7, TouchPhase.Ended, 60), (8, TouchPhase.Began, 90)],
            [(8, TouchPhase.Ended, 90), (9, TouchPhase.Began, 30)],
            [],
        })
        {
            foreach (var (finger, phase, x) in events)
                Input.SendTouch(finger, phase, new(x, 0));
            Step();
            var button = Input.MousePressed ? "pressed" : Input.MouseReleased ? "released" : Input.MouseHeld ? "held" : "up";
            frames.Add($"{button} {Input.MousePosition.X}");
        }

        Assert.Equal(
            ["pressed 10", "held 10", "released 10", "up 60", "pressed 90", "released 90", "pressed 30"], frames);
    }
}
