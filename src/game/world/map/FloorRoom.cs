namespace Lanternfall.World;

/// <summary>One room of the map: covered until it has been entered, and crossed out while it is barred.</summary>
public sealed class FloorRoom : Component
{
    public const string Tag = "room";

    /// <summary>The id of the map room.</summary>
    public string Rid = "";

    /// <summary>The names of the room and of its area.</summary>
    [NotContent] public string RName = "", AName = "";

    /// <summary>The name label, the detailed drawing and the cover.</summary>
    public Node Girly = null!, Details = null!, Mask = null!;

    /// <summary>The hero's marker, from 0 at the left wall to 1 at the right.</summary>
    public Slider PlayerPos = null!;

    /// <summary>The room's usual look and its barred one.</summary>
    public Picture[] RoomAreaSprites = [];

    public void RoomInit(MapModle modle)
    {
        MapManager.instance.RoomToModle.TryAdd(Rid, modle);
        (RName, AName) = (modle.rnames[Rid], modle.name);
        Girly.GetInChildren<Text>(includeInactive: true)!.Content = RName;
        Girly.SetActive(false);
        Details.SetActive(false);
        GetPlayerPos(Records.Player.curMapRoomID_lmq == Rid);
        RoomMask(Rid);
    }

    public void GetPlayerPos(bool ison)
    {
        PlayerPos.Node.SetActive(ison);
        if (ison)
            PlayerPos.Value = PostionToValue();
    }

    public void RoomMask(string rid)
    {
        bool isEntered = IsEntryed(rid);
        Mask.SetActive(!isEntered);
        Node.Need<BoxCollider2D>().Enabled = isEntered;
        Node.Need<Image>().Picture = RoomAreaSprites[!isEntered && IsCanInto(rid) ? 1 : 0];
    }

    public bool IsEntryed(string rid) => Records.Player.entryedRoomIDs_lmq.Contains(rid);

    /// <summary>Whether the room is barred.</summary>
    public bool IsCanInto(string rid) => Records.Player.canNotIntoRoomIDs_lmq.Contains(rid);

    /// <summary>The hero's place between the walls. In a first-person room, which has none, it is the middle.</summary>
    public float PostionToValue() =>
        PlayerManager.Current is { LeftConfine: { } left, RightConfine: { } right } hero && left.Exists() && right.Exists()
            ? Math.Abs(hero.Node.Position.X - left.Position.X) / Math.Abs(right.Position.X - left.Position.X)
            : 0.5f;

    public void RoomDetailsChange(float size)
    {
        var map = MapManager.instance;
        Girly.SetActive(IsEntryed(Rid) && size > map.GirlyScale && size < map.DetailsScale);
        Details.SetActive(IsEntryed(Rid) && size >= map.DetailsScale);
    }
}
