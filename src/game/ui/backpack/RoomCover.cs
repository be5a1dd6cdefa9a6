namespace Lanternfall.Ui;

/// <summary>
/// On a panel that stands in front of the room, as a close-up does: a tool carried from the bag and let go over it reaches
/// nothing behind it.
/// </summary>
public sealed class RoomCover : Component;
