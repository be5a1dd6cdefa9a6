/*
 * Gives the checks one way to ask for things and to report what is not there. Nearly all the
 * methods end in Require, which adds a Finding to the catalogue's list and lets the check go on.
 * The lookups for rows, tools, rooms and the like first work out an owner and pass it through
 * Unbegun, so that a lack can be told as awaited rather than wrong. Terms reads packed conditions
 * and sends each one to the matching lookup.
 */
using System.Text;
using Lanternfall.Tools.Tables;

namespace Lanternfall.Tools.Check;

/// <summary>A place in the content, and the demands that can be made from there. One that is not met becomes a finding.</summary>
internal sealed record Site(Catalogue Content, string File, string Place)
{
    /// <summary>
    /// Returns a narrower copy and leaves this one as it is. The copy shares the catalogue, so its
    /// findings land in the same list.
    /// </summary>
    public Site Within(string part) => this with { Place = $"{Place}, {part}" };

    /// <summary>
    /// Returns the condition so that callers can skip what depends on it. A non-null awaits names
    /// the owner or asset family whose content is still to come.
    /// </summary>
    public bool Require(bool holds, string problem, string? awaits = null)
    {
        if (!holds)
            Content.Findings.Add(new Finding(File, Place, problem, awaits));
        return holds;
    }

    /// <summary>The owner if it has no content yet, or else null.</summary>
    public string? Unbegun(string? owner) => owner == null || Content.HasBegun(owner) ? null : owner;

    /// <summary>An interaction row, and those of its lists.</summary>
    public void Row(string id, params string[] lists)
    {
        // Stays null when the row is missing. That has been reported already, so the lists are not
        // complained about as well.
        int? count = Entry("interactions", "row", id, IdPlan.OwnerOfRow(id))?.Cells.Column("cmds", "cmd").Count;
        // With three lists, "2" passes and "3" fails; the cast makes a negative number fail too.
        foreach (string list in lists)
            Require(count == null || (uint)Packed.Int(list) < count, $"row {id} has no list {list}");
    }

    public TableRow? Tool(string id) => Entry("tools", "tool", id, IdPlan.OwnerOfTool(id));

    public void Talk(string id) => Entry("talks", "talk", id, IdPlan.OwnerOfRange(id));

    /// <summary>
    /// Texts have no owner in the plan, so a missing one is never pending.
    /// </summary>
    public void Text(string id) => Entry("texts", "text", id, null);

    public void Question(string id) => Entry("questions", "question", id, IdPlan.OwnerOfRange(id));

    public void SceneItem(string id) => Entry("sceneItems", "scene item", id, IdPlan.OwnerOfRange(id));

    public void Figure(string id) => Entry("figures", "figure", id, IdPlan.Market);

    public void Monster(string id) => Entry("monsters", "monster", id, IdPlan.Battle);

    public void Game(string id) => Member<ConstPara.smallGame>(id);

    /// <summary>
    /// Returns the row for further tests, or null after the finding has been made.
    /// </summary>
    public TableRow? Entry(string table, string kind, string id, string? owner)
    {
        var row = Content.Row(table, id);
        Require(row != null, $"no {kind} {id}", Unbegun(owner));
        return row;
    }

    public Node? Room(string id)
    {
        var room = Catalogue.Room(id);
        Require(room != null, $"no room {id}", Unbegun(IdPlan.OwnerOfRoom(id)));
        return room;
    }

    /// <summary>An asset, unless the name is empty. It is pending while none fits <paramref name="family"/>.</summary>
    public void Asset<T>(string name, string? family = null) where T : Asset
    {
        // An empty name means that nothing is asked for.
        if (name == "" || Assets.Find<T>(name) != null)
            return;
        // Once a single asset fits the family, a missing one is a plain mistake: with "UI_note_*",
        // the first note picture makes all other absent notes due.
        bool isPending = family != null && Assets.Names(typeof(T), family) is [];
        Require(false, $"no {typeof(T).Name} \"{name}\"", isPending ? family : null);
    }

    /// <summary>
    /// Enum.Parse accepts any number in range, whether or not a member has it, so IsDefined makes
    /// the decision. Text that is neither a number nor a member's name makes Parse throw.
    /// </summary>
    public void Member<T>(string number) where T : struct, Enum =>
        Require(Enum.IsDefined(Enum.Parse<T>(number)), $"no {typeof(T).Name} {number}");

    public void Glyphs(string wording)
    {
        // Runes keep a character outside the basic plane whole instead of splitting it into
        // surrogates. Control characters such as line breaks need no glyph.
        var lacking = RichText.Strip(wording).EnumerateRunes().Where(letter => !Rune.IsControl(letter) && !Fonts.Covers(letter));
        string letters = string.Concat(lacking.Distinct());
        Require(letters == "", $"the font lacks \"{letters}\"");
    }

    /// <summary>A list of terms, in any of the tables' vocabularies.</summary>
    public void Terms(string terms)
    {
        foreach (var term in Packed.NonEmptyEntries(terms))
        {
            // A word that is not listed here passes unchecked.
            switch (term.Word)
            {
                case "gaintool" or "usedTools" or "hastool" or "hasTool" or "notHasTools": Tool(term[1]); break;
                // Fields from the third on are list numbers, which the row must have; with two
                // fields only the row is asked for.
                case "iid" or "opiid" or "fnp" or "inp": Row(term[1], term.Count > 2 ? term.Set(2) : []); break;
                case "finishedGame" or "fng": Game(term[1]); break;
                case "defeatMonster": Monster(term[1]); break;
                case "selectRole": Member<ConstPara.controlRole>(term[1]); break;
                case "currecyEnough": Member<ConstPara.currencyType>(term[1]); break;
                case "selectPath": AnswerTag(term[1]); break;
                case "utfs": Require(false, "utfs never holds"); break;
            }
        }
    }

    private void AnswerTag(string tag) =>
        Require(IsEverChosen(tag), $"nothing sets the answer tag {tag}", Unbegun(IdPlan.OwnerOfRange(tag)));

    /// <summary>
    /// A tag can be set in two ways: by an answer in a question's "selects" column, or directly by
    /// a step in any interaction row.
    /// </summary>
    private bool IsEverChosen(string tag) =>
        Content.Rows("questions").Any(question => question.Cells.Column("selects", "tag").Contains(tag))
        || Content.Rows("interactions").SelectMany(row => row.Steps())
            .Any(step => step.Word == "setMulSelectedPath" && step[1] == tag);
}
