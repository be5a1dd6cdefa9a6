using System.Text.Json.Nodes;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Gets into any room the way the story would: an overlay is opened by its own row, from a trial room.</summary>
internal sealed class RoomEntry
{
    public const string Supplies = "money 300 items 1002:9,1003:9,1004:9,1005:9,1006:1,1007:1";

    private const string DoorRow = "999999";

    private readonly Playthrough _play;
    private readonly string _room;
    private readonly FirstPersonScene? _closeUp;

    /// <summary>Leaves an empty engine running, with the tables loaded.</summary>
    public RoomEntry(Playthrough play, string room)
    {
        (_play, _room) = (play, room);
        play.StartEngine();
        GameApp.RegisterTypes();
        DataManager.Instance.InitGameData();
        _closeUp = Rooms.Model(room).Get<FirstPersonScene>();
    }

    private bool IsOverlay => _closeUp is { isExtend: true };

    /// <summary>Starts a game in the room, or on the way into it, with options of "start room". Returns the step.</summary>
    public string Enter(string progress)
    {
        if (!IsOverlay)
            return Start(_room, progress);
        var step = StartOutside(progress);
        GoIn();
        return step;
    }

    public string StartOutside(string progress) =>
        Start($"{_room[0] switch { '2' => '1', '4' => '3', var own => own }}_99", progress);

    /// <summary>Starts the row that opens an overlay, or else one that does what a door does.</summary>
    public void GoIn()
    {
        var (row, list) = (IsOverlay ? OpenerOf(_room) : null) ?? (Door(), 0);
        var point = new Node("EntryPoint").Add<InteractPoint>(added => added.iid = row.id);
        StageManager.instance.startStagePlay(point, row, list);
    }

    private string Start(string room, string progress)
    {
        var step = $"start room {room} chapter {_room[0]} {progress}";
        new ScriptRunner(_play).Run(step);
        return step;
    }

    private InteractiveModle Door()
    {
        var kind = _closeUp == null ? ConstPara.SceneType.hor : ConstPara.SceneType.firstPerson;
        var steps = $"fade*In%changeScene*{_room}*{(int)kind}*{IsOverlay}%fadeImmediately*Out";
        return new(new() { ["id"] = DoorRow, ["cmds"] = new JsonArray(new JsonObject { ["cmd"] = steps }) });
    }

    /// <summary>A command list that opens the room and does not leave the chapter.</summary>
    private static (InteractiveModle Row, int List)? OpenerOf(string room) => DataManager.Instance.interacts.Values
        .SelectMany(row => row.cmds.Select((steps, list) => (row, list, steps)))
        .Where(each => each.steps.Contains($"changeScene*{room}*") && !each.steps.Contains("exchangeChacpter"))
        .OrderBy(each => each.steps.IndexOf("changeScene", StringComparison.Ordinal))
        .Select(each => ((InteractiveModle, int)?)(each.row, each.list))
        .FirstOrDefault();
}
