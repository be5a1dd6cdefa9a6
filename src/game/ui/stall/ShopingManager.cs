using System.Text.Json.Nodes;
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Ui;

/// <summary>The stock of the paper-goods stall, which grows stage by stage. It lasts as long as the program.</summary>
public sealed class ShopingManager : SceneWide<ShopingManager>
{
    /// <summary>Every row; those bought; those offered and not bought.</summary>
    [NotContent]
    public List<ShopModle> Shops = [], buyShops = [], FlushShops = [];

    /// <summary>A <see cref="stageType"/> number.</summary>
    public int Stage;

    public List<Picture> ShopsIcon = [];

    /// <summary>The parent of the buttons; null while the stall is not in view.</summary>
    public Node? Shoping;

    /// <summary>A button, carrying <see cref="Ui.Shop"/>.</summary>
    public Template Shop = null!;

    public void InitGameData()
    {
        var table = JSONParser.Parsing("Config/ShopsConfig") as JsonArray ?? [];
        (Shops, buyShops, FlushShops) = ([.. table.OfType<JsonObject>().Select(row => new ShopModle(row))], [], []);
    }

    /// <summary>Offers what is due up to a stage, and lays it out.</summary>
    public void FlushShoping(int stage)
    {
        FlushShops.AddRange([.. UpTo(stage, Shops).Except(FlushShops).Except(buyShops)]);
        FlushShop(stage);
    }

    public void FlushShop(int stage)
    {
        if (Shoping.OrNull() is not { } shelf)
            return;
        shelf.DestroyChildren();
        foreach (var row in UpTo(stage, FlushShops).Where(row => row.nature == natureType.general || isBuy(row.stage)))
            Scene.Instantiate(Shop, shelf).Need<Shop>().shopModle = row;
    }

    /// <summary>Whether every principal good of the stages before this one has been bought.</summary>
    public bool isBuy(int stage) => !UpTo(stage - 1, FlushShops).Any(row => row.nature == natureType.principal);

    public Picture? getShopsImageByName(string name) => ShopsIcon.Find(picture => picture.Name == name);

    protected override void OnCreate() => InitGameData();

    private static IEnumerable<ShopModle> UpTo(int stage, List<ShopModle> rows) =>
        rows.Where(row => row.stage >= 0 && row.stage <= stage).OrderBy(row => row.stage);
}
