using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>A kind of mask: its values at level 1, and what each further level costs and adds.</summary>
public sealed class MaskBasicModle(JsonObject row) : ITranslated
{
    public readonly string id = row.Text("id");
    public string name = Texts.Get(row.Text("name"));
    public readonly string descript = row.Text("descript");
    public readonly int maxLevel = row.Int("maxLevel");
    public readonly int basicPrtTimes = row.Int("basicPrtTimes");
    public readonly float basicStrike = row.Float("basicStrike");
    public readonly float basicSkillCDSpeed = row.Float("basicSkillCDSpeed");
    public readonly int basicShield = row.Int("basicShield");
    public readonly float basicRefAdditive = row.Float("basicRefAdditive");

    /// <summary>The wood blocks needed to reach each level.</summary>
    public readonly OrderedDictionary<int, int> levelUpMuKuaiCount = row.ByLevel("levelUpMuKuaiCount", Cells.Int);
    public readonly OrderedDictionary<int, int> prtTimesAddValue = row.ByLevel("prtTimesAddValue", Cells.Int);
    public readonly OrderedDictionary<int, float> strikeAddValue = row.ByLevel("strikeAddValue", Cells.Float);
    public readonly OrderedDictionary<int, float> skillCDSpeedAddValue = row.ByLevel("skillCDSpeedAddValue", Cells.Float);
    public readonly OrderedDictionary<int, float> refAdditiveAddValue = row.ByLevel("refAdditiveAddValue", Cells.Float);
    /// <summary>The points needed to reach each level.</summary>
    public readonly OrderedDictionary<int, int> levelUpBp = row.ByLevel("levelUpBp", Cells.Int);
    /// <summary>The points for one repair at each level.</summary>
    public readonly OrderedDictionary<int, int> fixBp = row.ByLevel("fixBp", Cells.Int);
    public readonly OrderedDictionary<int, int> ShieldAddValue = row.ByLevel("ShieldAddValue", Cells.Int);

    private readonly string _nameId = row.Text("name");

    public void Translate() => name = Texts.Get(_nameId);
}
