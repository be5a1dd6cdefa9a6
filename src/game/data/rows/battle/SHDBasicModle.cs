using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>A kind of weapon: its values at level 1, and what each further level costs and adds.</summary>
public sealed class SHDBasicModle(JsonObject row) : ITranslated
{
    public readonly string id = row.Text("id");
    public string name = Texts.Get(row.Text("name"));
    public string descript = Texts.Get(row.Text("descript"));
    public readonly int maxLevel = row.Int("maxLevel");
    public readonly int basicAtk = row.Int("basicAtk");
    /// <summary>How much a hit slows a monster, and for how many seconds.</summary>
    public readonly float basicSpeedDown = row.Float("basicSpeedDown"), basicSpDownStillTime = row.Float("basicSpDownStillTime");
    public readonly float basicStrike = row.Float("basicStrike");
    /// <summary>The consumable that each shot spends.</summary>
    public readonly string costItem = row.Text("costItem");

    /// <summary>The fish oil needed to reach each level.</summary>
    public readonly OrderedDictionary<int, int> levelUpYuYouCount = row.ByLevel("levelUpYuYouCount", Cells.Int);
    public readonly OrderedDictionary<int, float> addValueAtk = row.ByLevel("addValueAtk", Cells.Float);
    public readonly OrderedDictionary<int, float> addValueSpDown = row.ByLevel("addValueSpDown", Cells.Float);
    public readonly OrderedDictionary<int, float> addValueSpDownTime = row.ByLevel("addValueSpDownTime", Cells.Float);
    public readonly OrderedDictionary<int, float> addValueStrike = row.ByLevel("addValueStrike", Cells.Float);
    /// <summary>The points needed to reach each level.</summary>
    public readonly OrderedDictionary<int, int> levelUpBp = row.ByLevel("levelUpBp", Cells.Int);

    private readonly string _nameId = row.Text("name"), _descriptId = row.Text("descript");

    public void Translate() => (name, descript) = (Texts.Get(_nameId), Texts.Get(_descriptId));
}
