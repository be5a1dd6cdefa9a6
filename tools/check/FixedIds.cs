/*
 * Makes the content prove that it holds the rows, tools, rooms, texts, pictures and battle assets
 * that the code asks for by a fixed id. Run turns each owner into a Site, whose methods record a
 * finding for whatever is absent and then go on. Catalogue.HasBegun gates all of it, so a chapter
 * without content demands nothing yet. The fixed interaction rows come from IdPlan.FixedRows, the
 * other needs from ByChapter, and IdPlan.Expand spells out the id lists of both.
 */
namespace Lanternfall.Tools.Check;

/// <summary>Demands what the code names by id, once the chapter in which the player can first meet it has begun.</summary>
internal static class FixedIds
{
    /// <summary>
    /// The strings are lists for IdPlan.Expand: spaces part the items and a hyphen makes a range.
    /// The empty default expands to nothing and so demands nothing.
    /// </summary>
    private sealed record Needs(string Tools = "", string Rooms = "", string Texts = "", string Pictures = "");

    /// <summary>
    /// The key says when a thing falls due, not who supplies it. Tool 142 is due with the village,
    /// while IdPlan gives it to the world, so a lack is marked as awaiting the world if that has
    /// not begun.
    /// </summary>
    private static readonly Dictionary<string, Needs> ByChapter = new()
    {
        [IdPlan.Tang] = new(
            Tools: "1-4 9-11 14-16 31-38",
            Rooms: "0_4 0_5 0_9 0_10",
            Texts: "10 346 646 1613 20010-20014 20028 20051-20055 20057 20061-20069 20154 30039-30045",
            Pictures: "UI_button_42 UI_button_43 UI_button_46"),
        [IdPlan.Zhao] = new(
            Tools: "5 12 13 19 23 25 1000-1013", Rooms: "0_8 0_11 0_19 0_20 0_28 0_29", Texts: "20078-20082",
            Pictures: "UI_note_4"),
        [IdPlan.Village] = new(Tools: "142", Rooms: "1_2 1_3 1_4 1_5"),
        [IdPlan.Ice] = new(Rooms: "2_27"),
        [IdPlan.Market] = new(Tools: "138 143", Rooms: "3_0 3_1 3_2 3_3 3_4", Pictures: "Npc_7_1"),
        [IdPlan.Finale] = new(Rooms: "3_16 3_17 3_18 3_19"),
    };

    /// <summary>The lists that the code starts or waits for by index, besides each row's first.</summary>
    private static readonly Dictionary<string, string[]> Lists = new() { ["18"] = ["3"], ["46"] = ["4"], ["287"] = ["1"] };

    public static void Run(Catalogue content)
    {
        Site SiteOf(string owner) => new(content, owner, "fixed by the code");

        // The world's own rows open the game, so they are due with the first chapter.
        bool IsDue(string owner) => content.HasBegun(owner == IdPlan.World ? IdPlan.Tang : owner);
        // Small games are owners here too, so row 30 falls due once "game 0" has begun. Row 18
        // goes with list "3" and must therefore have at least four lists; a row that Lists does
        // not name only has to exist.
        foreach (var (owner, rows) in IdPlan.FixedRows.Where(each => IsDue(each.Key)))
            Each(rows, row => SiteOf(owner).Row(row, Lists.GetValueOrDefault(row, [])));

        foreach (var (chapter, needs) in ByChapter.Where(each => content.HasBegun(each.Key)))
        {
            var site = SiteOf(chapter);
            Each(needs.Tools, tool => site.Tool(tool));
            Each(needs.Rooms, room => site.Room(room));
            Each(needs.Texts, site.Text);
            Each(needs.Pictures, picture => site.Asset<Picture>(picture));
        }

        if (content.HasBegun(IdPlan.Tang))
            Screens(SiteOf(IdPlan.World));
        if (!content.HasBegun(IdPlan.Zhao))
            return;
        var battles = SiteOf(IdPlan.Zhao);
        battles.Entry("masks", "mask", "0", IdPlan.Battle);
        Each("0-3", weapon => battles.Entry("weapons", "weapon", weapon, IdPlan.Battle));
        Each("1 3", battles.Monster);
        foreach (string arena in ConstPara.battleScene_SceneName.Keys)
            battles.Asset<Template>(arena, "battleScene_*");
    }

    /// <summary>The opening and the deaths that the code shows by itself.</summary>
    private static void Screens(Site site)
    {
        // The step openCartoon picks a cut-scene by its place among its siblings, so reordering
        // them would break this index.
        const int RideHome = 5;
        var content = site.Content;
        site.Require(
            content.Components<Canvas_Main>().Any(ui => ui.Animators.Any(node => node.Name == "GameStart")),
            "no interface animation \"GameStart\"");
        site.Require(
            content.Components<CartoonGohome>().Any(ride => ride.Node.SiblingIndex == RideHome),
            $"cut-scene {RideHome} must be the ride home");
        // Without a GameOverManager this stays null, and each death below is then reported instead
        // of the check breaking off.
        var deaths = content.Components<GameOverManager>().FirstOrDefault();
        Each("foreword_0 boss_0 monster_0 monster_1 monster_2 monster_3 refugeKillEnd", death =>
            site.Require(deaths != null && (deaths.ContainsAnim(death) || deaths.ContainsClip(death)), $"no death {death}"));
        site.Require(deaths?.GetWarningAnim("Warning_1") != null, "no warning Warning_1");
    }

    private static void Each(string ids, Action<string> demand) => IdPlan.Expand(ids).ToList().ForEach(demand);
}
