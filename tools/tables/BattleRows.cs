/*
 * Turns the source rows of masks, weapons and monsters into the cells of their packaged tables.
 * Numbers reads space-separated lists of keys, for the base row and again for each level inside
 * WithLevels. Mask and Weapon end in WithLevels, while Monster packs its skills into one string
 * instead.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>The source forms of masks, weapons and monsters.</summary>
internal sealed class BattleRows(TextTable texts)
{
    public JsonObject Mask(string id, SourceRow row)
    {
        var cells = Numbers(row, "basicPrtTimes basicShield", "basicStrike basicSkillCDSpeed basicRefAdditive");
        cells["name"] = texts.IdOf(row["name"]);
        cells["descript"] = row.Text("descript");
        return WithLevels(cells, row, "levelUpMuKuaiCount prtTimesAddValue levelUpBp fixBp ShieldAddValue",
            "strikeAddValue skillCDSpeedAddValue refAdditiveAddValue");
    }

    public JsonObject Weapon(string id, SourceRow row)
    {
        var cells = Numbers(row, "basicAtk", "basicSpeedDown basicSpDownStillTime basicStrike");
        cells["name"] = texts.IdOf(row["name"]);
        cells["descript"] = texts.IdOf(row["descript"]);
        // The indexer refuses a row without this cell, whereas the numbers above fall back to 0.
        cells["costItem"] = row["costItem"].Id();
        return WithLevels(cells, row, "levelUpYuYouCount levelUpBp",
            "addValueAtk addValueSpDown addValueSpDownTime addValueStrike");
    }

    public static JsonObject Monster(string id, SourceRow row)
    {
        var cells = Numbers(row, "hp atk def dropBp killBp commonCD", "speed mapSpeed");
        foreach (string key in "icon name sarnetName descript loopAudio findAudio".Split(' '))
            cells[key] = row.Text(key);
        cells["type"] = row.Choice<ConstPara.monsterType>("type");
        // Skills a and b give "a*...%b*...", where each tail is the four numbers of Skill joined
        // by "&".
        var skills = row["skills"].Members().Select(skill => $"{skill.Key}*{skill.Value.Row(Skill)}").ToList();
        cells["skills"] = skills.Count > 0 ? string.Join('%', skills) : throw row["skills"].Error("a monster needs a skill");
        return cells;
    }

    private static string Skill(SourceRow skill) => string.Join('&',
        Packed.Text(skill["distance"].Float()),
        Packed.Text(skill["coolDown"].Int()),
        Packed.Text(skill["factor"].Float()),
        Packed.Text(skill["windUp"].Float()));

    /// <summary>"levels" lists level 1, 2 and so on; their number is the top level.</summary>
    private static JsonObject WithLevels(JsonObject cells, SourceRow row, string wholes, string decimals)
    {
        // The list makes each level object once. A lazy query would build new ones for LevelRes,
        // without the numbers that the loop adds.
        var levels = row["levels"].Items().Select(item => item.Row(level => Numbers(level, wholes, decimals))).ToList();
        // The level comes from the position. A "level" cell in the source is refused as unknown,
        // since Numbers never asks for it.
        foreach (var (index, level) in levels.Index())
            level["level"] = index + 1;
        cells["maxLevel"] = levels.Count > 0 ? levels.Count : throw row["levels"].Error("level 1 is missing");
        cells["LevelRes"] = levels.ToJson();
        return cells;
    }

    /// <summary>
    /// The key lists must be split by single spaces, and each key serves both as source cell and as
    /// packaged cell.
    /// </summary>
    private static JsonObject Numbers(SourceRow row, string wholes, string decimals)
    {
        var cells = new JsonObject();
        foreach (string key in wholes.Split(' '))
            cells[key] = row.Int(key);
        foreach (string key in decimals.Split(' '))
            cells[key] = row.Float(key);
        return cells;
    }
}
