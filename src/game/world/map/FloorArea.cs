namespace Lanternfall.World;

/// <summary>One area of the map: a single drawing from afar, its rooms from near.</summary>
public sealed class FloorArea : Component
{
    public const string Tag = "area";

    /// <summary>The id of its map row.</summary>
    public string Aid = "";

    [NotContent] public string AName = "";

    public Text ANameText = null!;

    /// <summary>The drawing from afar, and the parent of the rooms.</summary>
    public Node AreaDetails = null!, Rooms = null!;

    public void AreaInit()
    {
        var row = DataManager.Instance.MapBasicConfig[Aid];
        ANameText.Content = AName = row.name;
        Node.GetAllInChildren<FloorRoom>(includeInactive: true).ForEach(room => room.RoomInit(row));
    }

    public void AreaDetailsChange(float size)
    {
        bool isFar = size < MapManager.instance.GirlyScale;
        AreaDetails.SetActive(isFar);
        Rooms.SetActive(!isFar);
    }
}
