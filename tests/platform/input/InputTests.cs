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
        Step(3);
        Input.SendTouch(7, TouchPhase.Moved, new(60, 50));
        Step();
        Assert.Equal(new Touch(7, TouchPhase.Moved, new(60, 50), new(10, 0)), Assert.Single(Input.Touches));
    }
}
