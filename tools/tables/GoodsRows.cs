/*
 * Maps tools, market offers and stage goods to their packaged cells. Cells read through the row's
 * indexer must be there, while the getters and Find leave room for a default. Tools alone use the
 * language table here, and texts written in place in them go to their own group.
 */
using System.Text.Json.Nodes;
using Lanternfall.Data;

namespace Lanternfall.Tools.Tables;

/// <summary>The source forms of tools, market offers and the goods of the stage shops.</summary>
internal sealed class GoodsRows(TextTable texts)
{
    /// <summary>
    /// Must be among LanguageModle.Groups, because TextTable writes out just the groups listed
    /// there.
    /// </summary>
    private const string Group = "tools";

    public JsonObject Tool(string id, SourceRow row) => new()
    {
        ["imageName"] = row.Text("imageName", "tool_" + id),
        ["name"] = texts.IdOf(row["name"], Group),
        ["des"] = texts.IdOf(row["des"], Group),
        ["detailsDes"] = texts.IdOf(row.Find("detailsDes"), Group),
        ["relatedToolID"] = row.Find("relatedToolID")?.Id() ?? "",
        ["useTerms"] = row.Items("useTerms").Column("term", terms => Vocabulary.UseTerms.Pack(terms)),
        ["bp"] = row.Int("bp"),
        ["cost"] = row.Int("cost"),
        ["type"] = row.Choice<ConstPara.ToolType>("type"),
        ["onceUse"] = row.Flag("onceUse"),
        ["usePrompt"] = texts.IdOf(row.Find("usePrompt"), Group),
    };

    /// <summary>
    /// The slice drops the prefix of the packed term, so "iid*12" is stored as "12". An offer
    /// without tCount counts as 1.
    /// </summary>
    public static JsonObject Offer(string id, SourceRow row) => new()
    {
        ["showTerm"] = row.Find("when") is { } term ? Vocabulary.Finished.PackOne(term)["iid*".Length..] : FigureTerms.None,
        ["tid"] = row["tid"].Id(),
        ["tCount"] = row.Find("tCount")?.Int() ?? 1,
        ["cost"] = Packed.Text(row["cost"].Int()),
        ["limitCount"] = row.Int("limitCount"),
        ["stillTime"] = row.Int("stillTime"),
    };

    public static JsonObject StageGood(string id, SourceRow row) => new()
    {
        ["name"] = row.Text("name"),
        ["imageName"] = row["imageName"].Text(),
        ["price"] = Packed.Text(row["price"].Int()),
        ["stage"] = row.Choice<ConstPara.stageType>("stage"),
        ["nature"] = row.Choice<ConstPara.natureType>("nature"),
    };
}
