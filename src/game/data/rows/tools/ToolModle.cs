using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>Anything a hero can carry, with the terms on which it works and on which it leaves the bag.</summary>
public sealed partial class ToolModle : ITranslated
{
    public readonly JsonObject _json;
    public string id = "";
    public string imageName = "";
    /// <summary>Texts in the current language; null where the row names none.</summary>
    public string? name, des, detailsDes;
    /// <summary>Two tools combine when each names the other.</summary>
    public string relatedToolID = "";
    /// <summary>Term lists, of which one must hold for the tool to work. Their "inp" conditions take it out of the bag.</summary>
    public List<string> useTerms = [];
    /// <summary>The points that a collectible sells for.</summary>
    public int bp;
    public int cost;
    public ConstPara.ToolType type;
    /// <summary>The tool leaves the bag after its first effective use.</summary>
    public bool onceUse;
    /// <summary>The hint on how to use the tool.</summary>
    public string? usePrompt;

    public ToolModle(JsonObject row) => init(_json = row);

    public void init(JsonObject row)
    {
        id = row.Text("id");
        imageName = row.Text("imageName");
        name = Texts.Find(row.Text("name")) ?? name;
        des = Texts.Find(row.Text("des")) ?? des;
        detailsDes = Texts.Find(row.Text("detailsDes")) ?? detailsDes;
        relatedToolID = row.Text("relatedToolID");
        useTerms = row.Column("useTerms", "term");
        bp = row.Int("bp");
        cost = row.Int("cost");
        type = (ConstPara.ToolType)row.Int("type");
        onceUse = row.Flag("onceUse");
        usePrompt = Texts.Find(row.Text("usePrompt")) ?? usePrompt;
    }

    public void Translate() => init(_json);

    /// <summary>Whether using the tool on interaction <paramref name="iid"/> does anything.</summary>
    public bool isUseItemEffect(string iid) =>
        type == ConstPara.ToolType.canUse && useTerms.Any(term => singleUseTermIsEffect(term, iid));

    public bool singleUseTermIsEffect(string term, string iid)
    {
        var player = Records.Player;
        return Packed.Entries(term).All(condition => condition.Word switch
        {
            "iid" => condition[1] == iid,
            "fnp" => player.HasFinished(condition[1], condition.Set(2)),
            "gaintool" => player.gainedTools.Contains(condition[1]),
            "usedTools" => player.usedTools.Contains(condition[1]),
            "notHasTools" => player.gainedTools.Contains(condition[1]) && !player.hasTools.Contains(condition[1]),
            "utfs" => player.HasUsedToolOn(condition[1], condition[2]),
            _ => true,
        });
    }

    /// <summary>False when one of the term's "inp" conditions holds, which takes the tool out of the bag.</summary>
    public bool singleSaveTermIsEffect(string term)
    {
        var player = Records.Player;
        if (!Packed.Entries(term).Any(condition => condition.Word == "inp" && player.HasFinished(condition[1], condition[2])))
            return true;
        player.hasTools.Remove(id);
        return false;
    }

    public void checkToolIsStillCanUse()
    {
        foreach (string term in useTerms)
            singleSaveTermIsEffect(term);
    }
}
