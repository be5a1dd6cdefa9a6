/*
 * Run takes each table named in ByTable and hands every row to that table's check, along with a
 * Site made from the row through which the check looks up references and reports what is wrong. A
 * check reads the cells, splits the packed ones into ids, and asks the Site for each row, room,
 * tool, text or asset they name. FigureGame goes further and follows a figure's game into the
 * interactions table. The new-game template is checked last, as it is a JSON text and not a table.
 */
using System.Text.Json.Nodes;

namespace Lanternfall.Tools.Check;

/// <summary>Checks what the rows of the other tables, and the new-game template, refer to.</summary>
internal static class TableChecks
{
    /// <summary>
    /// The key is the table's name as Catalogue.Rows takes it. A table without an entry here is not
    /// visited by Run.
    /// </summary>
    private static readonly Dictionary<string, Action<Site, JsonObject>> ByTable = new()
    {
        ["texts"] = Text,
        ["talks"] = Talk,
        ["tools"] = Tool,
        ["figures"] = Figure,
        ["questions"] = Question,
        ["offers"] = Offer,
        ["hintPages"] = HintPage,
        ["mapAreas"] = MapArea,
        ["monsters"] = Monster,
        ["weapons"] = (site, row) => site.Tool(row.Text("costItem")),
        ["stageGoods"] = (site, row) => site.Asset<Picture>(row.Text("imageName")),
    };

    public static void Run(Catalogue content)
    {
        foreach (var (table, check) in ByTable)
        {
            foreach (var row in content.Rows(table))
                check(content.At(row), row.Cells);
        }
        if (Assets.Text("Config/newPlayerJson") is { } newGame)
            NewGame(new Site(content, "common/newPlayerJson.json", "save"), JsonNode.Parse(newGame)!["save"]!.AsObject());
    }

    private static void Text(Site site, JsonObject row)
    {
        // The wordings in all languages are joined, so one call covers every character the row can
        // show.
        site.Glyphs(string.Concat(Enum.GetValues<ConstPara.Language>().Select(new LanguageModle(row).getContent)));
        site.Asset<AudioClip>(row.Text("dubFileName"));
    }

    private static void Talk(Site site, JsonObject row)
    {
        site.Asset<Picture>(row.Text("imageName"));
        var line = new LanguageModle(site.Content.Row("texts", row.Text("languageID"))!.Cells);
        site.Require(
            !(line.chinese + line.traditionalChinese + line.english).Contains('\\'),
            $"the talk box shows backslashes as they stand: \"{line.english}\"");
    }

    private static void Tool(Site site, JsonObject row)
    {
        site.Asset<Picture>(row.Text("imageName"));
        row.Column("useTerms", "term").ForEach(site.Terms);
        // Read this as an implication: the prompt is required only when the type is canUse, and
        // any other type passes with an empty one.
        site.Require(
            row.Int("type") != (int)ConstPara.ToolType.canUse || row.Text("usePrompt") != "",
            "a usable tool needs a usePrompt, or the hint on its use is an empty page");
        if (row.Text("relatedToolID") is not "" and var related)
            site.Tool(related);
    }

    private static void Figure(Site site, JsonObject row)
    {
        site.Asset<Picture>($"Npc_{row.Text("id")}_0");
        // The gTerm is one more term beside those of the talks, so it is appended and checked in
        // the same way.
        row.Column("talksTerm", "talkTerm").Append(row.Text("gTerm")).ToList().ForEach(site.Terms);
        // Talk ids are parted by "*". Empty parts are dropped, so an empty cell asks for nothing
        // and "3**5" asks for talks 3 and 5.
        Array.ForEach(row.Text("norToolTalks").Split('*', StringSplitOptions.RemoveEmptyEntries), site.Talk);
        row.Column("talks", "talk").ForEach(topic => site.Row(new Fields(topic)[1]));
        foreach (var shown in row.Column("toolTalks", "toolTalk").Select(pair => new Fields(pair)))
        {
            site.Tool(shown[0]);
            site.Row(shown[1]);
        }
        if (row.Text("relateGame") is not "" and var game)
            FigureGame(site, new Fields(game)[1]);
    }

    /// <summary>
    /// Looks for changeScene steps of the entry row whose field 2 is 1, and takes the owners of the
    /// rooms they lead to. Without such a step, or without the row, there is no close-up and
    /// clearNpcPanle is not required.
    /// </summary>
    private static void FigureGame(Site site, string entry)
    {
        site.Row(entry);
        var row = site.Content.Row("interactions", entry);
        var closeUps = row?.Steps().Where(step => step.Word == "changeScene" && step.Int(2) == 1) ?? [];
        var owners = closeUps.Select(step => IdPlan.OwnerOfRoom(step[1])).ToList();
        if (owners.Count == 0)
            return;
        // The game is the entry row together with all rows that belong to an owner of those rooms.
        // The clearing step may stand in any one of them.
        var steps = site.Content.Rows("interactions").Where(each => each == row || owners.Contains(IdPlan.OwnerOfRow(each.Id)));
        site.Require(
            steps.SelectMany(InteractionChecks.Steps).Any(step => step.IsSpecial("clearNpcPanle")),
            $"no row of the game that row {entry} opens has clearNpcPanle, so the hero stays frozen",
            site.Unbegun(owners[0]));
    }

    private static void Question(Site site, JsonObject row)
    {
        row.Column("selectsTerm", "showTerm").ForEach(site.Terms);
        // One cell can hold several targets, as in "a&b". In each, the first field is the row and
        // the fields after it are passed on with it.
        foreach (string target in row.Column("selects", "relatedInterractID").SelectMany(targets => targets.Split('&')))
            site.Row(new Fields(target)[0], new Fields(target).From(1));
    }

    private static void Offer(Site site, JsonObject row)
    {
        site.Tool(row.Text("tid"));
        // FigureTerms.None stands for no condition and is skipped. Other values lack the "iid*"
        // that Terms is given here, so "7" is checked as "iid*7".
        if (row.Text("showTerm") != FigureTerms.None)
            site.Terms("iid*" + row.Text("showTerm"));
    }

    /// <summary>
    /// The last character is cut off before the search for "_ch", which lets that ending through:
    /// "page_ch" is searched as "page_c" and passes, while "page_ch2" is searched as "page_ch" and
    /// fails.
    /// </summary>
    private static void HintPage(Site site, JsonObject row)
    {
        string name = row.Text("name");
        site.Asset<Picture>(name);
        site.Terms(row.Text("desTerm"));
        // The endings _ch, _tch and _en mark a page's languages.
        site.Require(!name.Contains("UINote") && !name[..^1].Contains("_ch"),
            "a name may not hold UINote, or _ch but at its end");
    }

    private static void MapArea(Site site, JsonObject row)
    {
        // The entries carry the room prefix, but Room is asked for the id alone.
        foreach (var room in row.Column("RoomMsg", "sceneNames").SelectMany(Packed.NonEmptyEntries))
            site.Room(room.Word.Replace(Catalogue.RoomPrefix, ""));
    }

    private static void Monster(Site site, JsonObject row)
    {
        site.Asset<Picture>(row.Text("icon"), "monsterHead_*");
        site.Asset<SkeletonData>(row.Text("sarnetName"), "monster_*");
        site.Asset<AudioClip>(row.Text("loopAudio"));
        site.Asset<AudioClip>(row.Text("findAudio"));
    }

    private static void NewGame(Site site, JsonObject save)
    {
        foreach (string key in (string[])["time", "chacpter", "sceneID"])
            site.Require(save.ContainsKey(key), $"a new game needs \"{key}\"");
        // A missing checkPointID counts as empty and needs no position. Otherwise pos must have
        // three parts, as "1*2*3" has; a missing pos splits into one part and fails.
        site.Require(save.Text("checkPointID", "") == "" || save.Text("pos", "").Split('*').Length == 3,
            "a check point needs \"pos\"");
        // A missing sceneID was reported by the loop above, so the room is looked up only when the
        // key is there and that part of the content has begun.
        if (save.ContainsKey("sceneID") && site.Content.HasBegun(IdPlan.Tang))
            site.Room(save.Text("sceneID"));
    }
}
