namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Gets into any room the way the story would: an overlay is opened by its own row, from a trial room.</summary>
internal sealed class RoomEntry
{
    public const string Supplies = "money 300 items 1002:9,1003:9,1004:9,1005:9,1006:1,1007:1";

    private readonly Playthrough _play;
    private readonly string _room;
    private readonly bool _isOverlay;
    private readonly (string Row, int List)? _opener;

    /// <summary>Leaves an empty engine running, with the tables loaded.</summary>
    public RoomEntry(Playthrough play, string room)
    {
        (_play, _room) = (play, room);
        play.StartEngine();
        GameApp.RegisterTypes();
        DataManager.Instance.InitGameData();
        _isOverlay = Rooms.Model(room).Get<FirstPersonScene>() is { isExtend: true };
        _opener = _isOverlay ? OpenerOf(room) : null;
    }

    private string TrialRoom => $"{_room[0] switch { '2' => '1', '4' => '3', var own => own }}_99";

    /// <summary>Starts a game with the options of "start room", and returns that step.</summary>
    public string Start(string progress)
    {
        var place = !_isOverlay ? _room : _opener == null ? $"{TrialRoom} overlay {_room}" : TrialRoom;
        var step = $"start room {place} chapter {_room[0]} {progress}";
        new ScriptRunner(_play).Run(step);
        return step;
    }

    /// <summary>Starts the row that leads into the room, where one is needed.</summary>
    public void Open()
    {
        if (_opener is not var (row, list))
            return;
        var point = new Node("EntryPoint").Add<InteractPoint>(added => added.iid = row);
        StageManager.instance.startStagePlay(point, DataManager.Instance.interacts[row], list);
    }

    /// <summary>A command list that opens the room and does not leave the chapter.</summary>
    private static (string Row, int List)? OpenerOf(string room) => DataManager.Instance.interacts.Values
        .SelectMany(row => row.cmds.Select((steps, list) => (row.id, list, steps)))
        .Where(each => each.steps.Contains($"changeScene*{room}*") && !each.steps.Contains("exchangeChacpter"))
        .OrderBy(each => each.steps.IndexOf("changeScene", StringComparison.Ordinal))
        .Select(each => ((string, int)?)(each.id, each.list))
        .FirstOrDefault();
}
