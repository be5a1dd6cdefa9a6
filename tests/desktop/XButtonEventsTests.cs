using Lanternfall.Desktop;

namespace Lanternfall.Tests.Desktop;

public class XButtonEventsTests
{
    private const int Motion = 6;

    // A quick turn of the wheel puts several notches in the queue before one frame's look; every one counts, the wheel's
    // releases and its sideways buttons count none, and the buttons' presses keep their place among them.
    [Fact]
    public void EveryNotchWaitingInTheQueueCountsBesideTheButtonsChanges()
    {
        var found = new List<ButtonChange>();
        float notches = 0;
        foreach (var (type, button, x, y) in new[] {
            (XButtonEvents.Press, 4, 5, 5), (XButtonEvents.Release, 4, 5, 5), (XButtonEvents.Press, 4, 5, 5),
            (XButtonEvents.Press, 1, 300, 40), (XButtonEvents.Press, 4, 5, 5), (XButtonEvents.Press, 6, 5, 5),
            (XButtonEvents.Release, 1, 301, 41), (XButtonEvents.Press, 5, 5, 5), (Motion, 4, 9, 9),
            (XButtonEvents.Release, 3, 10, 20), (XButtonEvents.Press, 2, 0, 719) })
            XButtonEvents.Note(Event(type, button, x, y), found, ref notches);

        Assert.Equal(3 - 1, notches);
        Assert.Equal(
            [new(0, true, new Vector2(300, 40)), new(0, false, new Vector2(301, 41)), new(1, false, new Vector2(10, 20)),
                new(2, true, new Vector2(0, 719))],
            found);
    }

    private static byte[] Event(int type, int button, int x, int y)
    {
        var bytes = new byte[XButtonEvents.Size];
        BitConverter.TryWriteBytes(bytes.AsSpan(XButtonEvents.TypeOffset), type);
        BitConverter.TryWriteBytes(bytes.AsSpan(XButtonEvents.PlaceOffset), x);
        BitConverter.TryWriteBytes(bytes.AsSpan(XButtonEvents.PlaceOffset + 4), y);
        BitConverter.TryWriteBytes(bytes.AsSpan(XButtonEvents.ButtonOffset), button);
        return bytes;
    }
}
