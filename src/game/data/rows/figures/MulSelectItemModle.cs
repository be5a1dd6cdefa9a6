using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>A multiple-choice question, each of whose answers leads to an interaction.</summary>
public sealed class MulSelectItemModle : ITranslated
{
    public readonly string id;
    /// <summary>The time limit in whole seconds; "0" for none.</summary>
    public readonly string stillTime;
    public string showTitle;
    /// <summary>Each answer's "targets%tag%isContinue", by the text id of its label. Targets are joined by "&amp;".</summary>
    public readonly OrderedDictionary<string, string> selects;
    /// <summary>The terms of each answer, by position.</summary>
    public readonly List<string> selectsTerm;

    private readonly string _titleId;

    public MulSelectItemModle(JsonObject row)
    {
        id = row.Text("id");
        stillTime = row.Text("stillTime");
        _titleId = row.Text("showTitle");
        showTitle = Texts.Get(_titleId);
        selects = row.Rows("selects")
            .Where(answer => Texts.Find(answer.Text("name")) is not (null or FigureTerms.None))
            .ToMap(answer => answer.Text("name"),
                answer => $"{answer.Text("relatedInterractID")}%{answer.Text("tag")}%{answer.Text("isContinue")}");
        selectsTerm = row.Column("selectsTerm", "showTerm");
    }

    public void Translate() => showTitle = Texts.Get(_titleId);

    public bool isCanInteract(string term) => FigureTerms.Hold(term);

    /// <summary>The answers that are open now, each with a single target.</summary>
    public OrderedDictionary<string, string> getCanInterractSelects()
    {
        var open = new OrderedDictionary<string, string>();
        foreach (var (label, action) in selects.Where((_, position) => isCanInteract(selectsTerm[position])))
        {
            var parts = new Fields(action, '%');
            string[] targets = parts[0].Split('&');
            string? target = targets.Length == 1 ? targets[0] : targets.FirstOrDefault(CanStart);
            if (target != null)
                open.Add(label, $"{target}%{parts[1]}%{parts[2]}");
        }
        return open;
    }

    /// <summary>Whether the live point of "interaction*index" would play that list.</summary>
    private static bool CanStart(string target)
    {
        var list = new Fields(target);
        if (MainManager.instance.interactPoints.TryGetValue(list[0], out var point))
            return point.isCanInteract(list.Int(1), isDelPassiveTerm: true);
        Log.Info("场景中无对应交互点，无法获取数据");
        return false;
    }
}
