using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>A good of the stage shops, which sell for nether-world money.</summary>
public sealed class ShopModle(JsonObject row)
{
    public readonly string id = row.Text("id");
    public readonly string name = row.Text("name");
    public readonly string imageName = row.Text("imageName");
    /// <summary>A whole number, as text.</summary>
    public readonly string price = row.Text("price");
    /// <summary>The <see cref="ConstPara.stageType"/> number from which it is offered.</summary>
    public readonly int stage = row.Int("stage");
    public readonly ConstPara.natureType nature = (ConstPara.natureType)row.Int("nature");
}
