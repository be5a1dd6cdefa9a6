/*
 * Checks how packed mouse messages become button changes. TakeAll drains a source until it yields
 * null, and Change translates one message, giving null for those that concern no button.
 */
using Lanternfall.Desktop;

namespace Lanternfall.Tests.Desktop;

public class ButtonMessagesTests
{
    private const uint Move = 0x200, LeftDown = 0x201, LeftUp = 0x202, RightDouble = 0x206, MiddleUp = 0x208;

    // Two clicks of one button, each pressed and let go within the same frame, are four changes, each at its own place.
    [Fact]
    public void EveryWaitingButtonMessageIsTakenInTheOrderMade()
    {
        var queue = new Queue<(uint, nint)>([
            (LeftDown, Packed(10, 20)), (LeftUp, Packed(11, 20)), (LeftDown, Packed(300, 40)), (LeftUp, Packed(300, 41))]);
        var found = new List<ButtonChange>();
        ButtonMessages.TakeAll(() => queue.TryDequeue(out var message) ? message : null, found);

        Assert.Empty(queue);
        Assert.Equal(
            [new(0, true, new Vector2(10, 20)), new(0, false, new Vector2(11, 20)),
                new(0, true, new Vector2(300, 40)), new(0, false, new Vector2(300, 41))],
            found);
    }

    /// <summary>
    /// Buttons count left 0, right 1, middle 2, and a double-click message is a press. The negative
    /// place checks that both halves are read as signed.
    /// </summary>
    [Theory]
    [InlineData(RightDouble, 5, 6, 1, true)]
    [InlineData(MiddleUp, -3, -40, 2, false)]
    [InlineData(LeftDown, 2559, 1439, 0, true)]
    public void AMessageTellsItsButtonItsWayAndItsPlace(uint message, int x, int y, int button, bool isDown) =>
        Assert.Equal(new ButtonChange(button, isDown, new Vector2(x, y)), ButtonMessages.Change(message, Packed(x, y)));

    [Fact]
    public void AnyOtherMessageTellsNoChange() => Assert.Null(ButtonMessages.Change(Move, Packed(1, 1)));

    /// <summary>
    /// Puts x in the low 16 bits and y in the next 16. Without the mask a negative x would
    /// overwrite y: (-3, -40) packs to 0xFFD8 above 0xFFFD.
    /// </summary>
    private static nint Packed(int x, int y) => (nint)(((y & 0xFFFF) << 16) | (x & 0xFFFF));
}
