using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>The hero's set of weapons: as saved or, without a save, one of each kind at level 1.</summary>
public sealed class SHDModle(JsonObject? saved)
{
    public readonly OrderedDictionary<string, SHDHolderModle> holders = saved == null
        ? DataManager.Instance.SHDBasicConfig.Keys.ToMap(id => id, id => new SHDHolderModle(id))
        : saved.Rows("holders").ToMap(weapon => weapon.Text("id"), weapon => new SHDHolderModle(weapon));

    public JsonObject saveData() => new() { ["holders"] = holders.Values.Select(weapon => weapon.saveData()).ToJson() };
}
