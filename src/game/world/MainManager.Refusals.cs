using Lanternfall.Puzzles.Locks;

namespace Lanternfall.World;

// What a point says to a tool that does nothing there.
public sealed partial class MainManager
{
    private const int LookCloserText = 20010;
    private static readonly string CloseUpMode = Packed.Text((int)ConstPara.SceneType.firstPerson);

    /// <summary>The close-ups that a row can open, by room id, with the rows of the points that they hold.</summary>
    private readonly Dictionary<string, HashSet<string>> _pointsOfCloseUp = [];

    /// <summary>
    /// Why <paramref name="tool"/> does nothing at point <paramref name="iid"/>. A tool that belongs in a close-up behind the
    /// point is told to look closer once that close-up opens; a tool that is early, here or behind, hears what the point
    /// itself says of what it still wants; an effigy's part is put on from close up; anything else is of no use here.
    /// </summary>
    public string Refusal(ToolModle tool, string iid)
    {
        if (!interactPoints.TryGetValue(iid, out var point) || point.modle is not { } row)
            return Texts.Plain(NoEffectText);
        if (MakeUpManager.Current?.Refusal(iid, tool.id) is { } undressed)
            return undressed;
        var targets = TargetsOf(tool);
        var steps = point.ChosenSteps;
        bool isBehind = row.cmds.Any(list => CloseUpOf(list.Split('%')) is { } room && PointsOf(room).Overlaps(targets));
        if (isBehind && CloseUpOf(steps) is { } opened && PointsOf(opened).Overlaps(targets))
            return Texts.Plain(LookCloserText);
        if ((isBehind || targets.Contains(iid)) && FirstLine(steps) is { } said)
            return said;
        return Texts.Plain(NoEffectText);
    }

    /// <summary>The rows named by the tool's use terms.</summary>
    private static HashSet<string> TargetsOf(ToolModle tool) =>
        [.. tool.useTerms.SelectMany(Packed.Entries).Where(condition => condition.Word == "iid").Select(condition => condition[1])];

    /// <summary>The close-up that the steps open, if they do.</summary>
    private static string? CloseUpOf(IEnumerable<string> steps) => steps
        .Select(step => new Fields(step))
        .Where(step => step.Word == "changeScene" && step.Count > 2 && step[2] == CloseUpMode)
        .Select(step => step[1])
        .FirstOrDefault();

    private HashSet<string> PointsOf(string room)
    {
        if (!_pointsOfCloseUp.TryGetValue(room, out var rows))
        {
            rows = [.. getSceneByName("Scene_" + room)?.Model.GetAllInChildren<InteractPoint>(includeInactive: true)
                .Select(point => point.iid) ?? []];
            _pointsOfCloseUp[room] = rows;
        }
        return rows;
    }

    /// <summary>The first line that the steps say, without its speaker.</summary>
    private static string? FirstLine(IEnumerable<string> steps) => steps
        .Select(step => new Fields(step))
        .Where(step => step.Word == "talk" && DataManager.Instance.talks.ContainsKey(step[1]))
        .Select(step => Texts.Plain(DataManager.Instance.talks[step[1]].languageID))
        .FirstOrDefault();
}
