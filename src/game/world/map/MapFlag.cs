/*
 * Writes the name of the room or area whose collider overlaps the marker into the map's captions,
 * and blanks the matching caption when that overlap ends. RoomMask disables a covered room's
 * collider, so its name stays hidden.
 */
namespace Lanternfall.World;

/// <summary>The marker in the middle of the map, which names what passes under it.</summary>
public sealed class MapFlag : Component, ITrigger2D
{
    public void OnTriggerStay(Collider2D other)
    {
        if (other.Node.Tag == FloorRoom.Tag)
            MapManager.instance.RoomValue.Content = other.Node.Need<FloorRoom>().RName;
        else if (other.Node.Tag == FloorArea.Tag)
            MapManager.instance.AreaValue.Content = other.Node.Need<FloorArea>().AName;
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (other.Node.Tag == FloorRoom.Tag)
            MapManager.Current?.RoomValue.Content = "";
        else if (other.Node.Tag == FloorArea.Tag)
            MapManager.Current?.AreaValue.Content = "";
    }
}
