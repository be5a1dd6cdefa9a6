using System.Text.Json.Nodes;

namespace Lanternfall.Data;

/// <summary>A kind of monster and its skills.</summary>
public sealed class MonsterBasicModle(JsonObject row)
{
    private const float FarthestSkill = 100, ApproachMargin = 0.1f;

    public readonly string id = row.Text("id");
    /// <summary>Its head picture in battle.</summary>
    public readonly string icon = row.Text("icon");
    public readonly string name = row.Text("name");
    /// <summary>Its skeleton.</summary>
    public readonly string sarnetName = row.Text("sarnetName");
    public readonly string descript = row.Text("descript");
    public readonly ConstPara.monsterType type = (ConstPara.monsterType)row.Int("type");
    public readonly int hp = row.Int("hp"), atk = row.Int("atk"), def = row.Int("def");
    /// <summary>Its speed in battle and on the map.</summary>
    public readonly float speed = row.Float("speed"), mapSpeed = row.Float("mapSpeed");
    /// <summary>Distance, cool-down, attack factor and wind-up seconds, joined by "&amp;", by skill name.</summary>
    public readonly OrderedDictionary<string, string> skills =
        Packed.Entries(row.Text("skills")).ToMap(skill => skill.Word, skill => skill[1]);
    /// <summary>The points for its drop and for killing it.</summary>
    public readonly int dropBp = row.Int("dropBp"), killBp = row.Int("killBp");
    public readonly int commonCD = row.Int("commonCD");
    /// <summary>The clips heard while it roams and when it finds the hero.</summary>
    public readonly string loopAudio = row.Text("loopAudio"), findAudio = row.Text("findAudio");

    /// <summary>Split once, because a monster asks for its skills' distances every frame.</summary>
    private Dictionary<string, Fields> SplitSkills =>
        field ??= skills.ToDictionary(skill => skill.Key, skill => new Fields(skill.Value, '&'));

    /// <summary>How close it must come for every skill to reach.</summary>
    public float getMinAtkDistance() => skills.Keys.Select(getASkillDistance).Append(FarthestSkill).Min() - ApproachMargin;

    public float getASkillDistance(string sName) => Skill(sName)?.Float(0) ?? 0;

    public int getASkillCD(string sName) => Skill(sName)?.Int(1) ?? 0;

    public int getASkillAtk(string sName) => (int)((Skill(sName)?.Float(2) ?? 0) * atk);

    public float getASkillPrepareTime(string sName) => Skill(sName)?.Float(3) ?? 0;

    private Fields? Skill(string skill) => SplitSkills.TryGetValue(skill, out var values) ? values : null;
}
