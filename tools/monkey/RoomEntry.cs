using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools.Monkeys;

/// <summary>Starts a game in a room the way the story would enter it, with a random hero, difficulty and full pockets.</summary>
internal static class RoomEntry
{
    /// <summary>Returns the step that it started with.</summary>
    public static string Enter(Playthrough play, string room, Random random)
    {
        play.StartEngine();
        GameApp.RegisterTypes();
        DataManager.Instance.InitGameData();
        var model = Rooms.Model(room).Get<FirstPersonScene>();
        var opener = model == null ? null : OpenerOf(room);

        var chapter = room[0] == '3' && random.Next(2) == 0 ? '4' : room[0];
        var host = model is { isExtend: true } ? $"{room[0] switch { '2' => '1', '4' => '3', var own => own }}_99" : room;
        var tools = DataManager.Instance.tools.Keys.Where(tool => int.Parse(tool) is < 1000 or > 1007 && random.Next(4) > 0);
        var step = $"start room {host} chapter {chapter} role {(chapter == '0' && random.Next(3) == 0 ? "sxy" : "lmq")} "
            + $"difficulty {(random.Next(2) == 0 ? "story" : "immersive")} money 300 items 1002:9,1003:9,1004:9,1005:9,1006:1,1007:1"
            + (host != room && opener == null ? $" overlay {room}" : "");
        new ScriptRunner(play).Run($"{step} tools \"{string.Join(',', tools)}\"");

        if (host != room && opener is var (row, list))
        {
            var point = new Node("MonkeyPoint").Add<InteractPoint>(added => added.iid = row);
            StageManager.instance.startStagePlay(point, DataManager.Instance.interacts[row], list);
        }
        return step;
    }

    /// <summary>A command list that opens the room and does not leave the chapter.</summary>
    private static (string Row, int List)? OpenerOf(string room) => DataManager.Instance.interacts.Values
        .SelectMany(row => row.cmds.Select((steps, list) => (row.id, list, steps)))
        .Where(each => each.steps.Contains($"changeScene*{room}*") && !each.steps.Contains("exchangeChacpter"))
        .OrderBy(each => each.steps.IndexOf("changeScene", StringComparison.Ordinal))
        .Select(each => ((string, int)?)(each.id, each.list))
        .FirstOrDefault();
}
