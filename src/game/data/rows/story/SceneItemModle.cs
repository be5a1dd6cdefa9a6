using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>How a room object's look follows the story.</summary>
public sealed class SceneItemModle(JsonObject row)
{
    public readonly string id = row.Text("id");
    public readonly string name = row.Text("name");
    /// <summary>The progress conditions.</summary>
    public readonly List<string> relatedIIDs = row.Column("relatedIIDs", "relatedIID");
    /// <summary>The state list of each progress condition.</summary>
    public readonly List<string> itemStates = row.Column("itemStates", "itemState");
}
