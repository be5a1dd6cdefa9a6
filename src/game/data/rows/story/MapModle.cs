using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>One area of the map, with its rooms.</summary>
public sealed class MapModle : ITranslated
{
    public const string NoRoom = "-1";

    public readonly string id;
    public string name = "";
    public readonly ConstPara.bigAear bigAear;
    public readonly string floor;
    /// <summary>Each room's display name, by room id.</summary>
    public readonly OrderedDictionary<string, string> rnames = [];
    /// <summary>Each room's templates joined by "%", by room id.</summary>
    public readonly OrderedDictionary<string, string> sceneNames;

    private readonly JsonObject _row;

    public MapModle(JsonObject row)
    {
        _row = row;
        id = row.Text("id");
        bigAear = (ConstPara.bigAear)row.Int("bigAear");
        floor = row.Text("floor");
        sceneNames = row.Rows("RoomMsg").ToMap(room => room.Text("rid"), room => room.Text("sceneNames"));
        Translate();
    }

    public void Translate()
    {
        name = Texts.Get(_row.Text("name"));
        foreach (var room in _row.Rows("RoomMsg"))
            rnames[room.Text("rid")] = Texts.Get(room.Text("rname"));
    }

    /// <summary>The id of the first room that lists the template, or <see cref="NoRoom"/>.</summary>
    public string isSceneBelongRoom(string sceneName)
    {
        string template = sceneName.Replace(Scene.CloneSuffix, "");
        return sceneNames.FirstOrDefault(room => room.Value.Split('%').Contains(template)).Key ?? NoRoom;
    }
}
