using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>A figure to talk to: its topics, its game, its answers to tools and the hours at which it is about.</summary>
public sealed class NPCModle : ITranslated
{
    public readonly JsonObject _json;
    public string id = "";
    public string? name;
    /// <summary>The game button: "label text id*interaction".</summary>
    public string relateGame = "";
    /// <summary>The terms on which the game button shows; empty for never.</summary>
    public string gTerm = "";
    /// <summary>Talk ids, one of which is said about a tool that means nothing to the figure.</summary>
    public readonly List<string> norToolTalks = [];
    /// <summary>The interaction of each topic, by the topic's displayed text.</summary>
    public readonly OrderedDictionary<string, string> talks = [];
    /// <summary>The terms of each topic, by position.</summary>
    public readonly List<string> talksTerm = [];
    /// <summary>The interaction that showing a tool starts, by tool id.</summary>
    public readonly OrderedDictionary<string, string> toolTalks = [];
    /// <summary>Windows of whole hours: "22*24%0*2".</summary>
    public string updateTime = "";

    public NPCModle(JsonObject row) => init(_json = row);

    public void init(JsonObject row)
    {
        id = row.Text("id");
        name = Texts.Find(row.Text("name")) ?? name;
        relateGame = row.Text("relateGame");
        gTerm = row.Text("gTerm");

        norToolTalks.Clear();
        norToolTalks.AddRange(row.Text("norToolTalks").Split('*'));

        talks.Clear();
        foreach (var topic in row.Column("talks", "talk").Select(cell => new Fields(cell)))
        {
            if (Texts.Find(topic[0]) is { } text and not FigureTerms.None)
                talks.Add(text, topic[1]);
        }
        talksTerm.Clear();
        talksTerm.AddRange(row.Column("talksTerm", "talkTerm"));

        toolTalks.Clear();
        foreach (var answer in row.Column("toolTalks", "toolTalk").Select(cell => new Fields(cell)))
            toolTalks.Add(answer[0], answer[1]);
        updateTime = row.Text("updateTime");
    }

    public void Translate() => init(_json);

    public bool isCanInteract(string term) => FigureTerms.Hold(term);

    /// <summary>Hides the figure panel's game button, or labels and binds it.</summary>
    public void isShowGameBtn(Button btn)
    {
        bool offered = gTerm != "" && isCanInteract(gTerm);
        btn.Node.SetActive(offered);
        if (!offered)
            return;

        var game = new Fields(relateGame);
        string interaction = game[1];
        btn.Click.Clear();
        btn.Click.Add(() =>
        {
            DialogueManager.instance.GameDown();
            MainManager.instance.additiveTriggerInteractivePoint(interaction);
        });
        btn.Node.Child("Text").Need<Text>().Content = Texts.Get(game[0]);
    }

    /// <summary>The topics that are open now.</summary>
    public OrderedDictionary<string, string> getCanInterractTalks() =>
        new(talks.Where((_, position) => isCanInteract(talksTerm[position])));

    /// <summary>Whether the topic with this text has been talked about.</summary>
    public bool isTalked(string talkID) => Records.Player.HasFinished(talks[talkID], "0");

    /// <summary>Answers a tool that the player shows.</summary>
    public void showItemEffect(string tid)
    {
        if (toolTalks.TryGetValue(tid, out string? interaction))
            MainManager.instance.additiveTriggerInteractivePoint(interaction);
        else
            Canvas_Main.instance.OpenTalkingBoard(Dice.Pick(norToolTalks));
    }

    /// <summary>Whether the story clock is within one of the figure's windows, both ends included.</summary>
    public bool isShowInMap()
    {
        int minute = Records.Save.virtuallyGameTimeMinite.getValue();
        return Packed.Entries(updateTime).Any(hours => hours.Int(0) * 60 <= minute && minute <= hours.Int(1) * 60);
    }
}
