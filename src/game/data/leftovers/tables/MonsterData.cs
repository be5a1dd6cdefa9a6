namespace Lanternfall.Data;

/// <summary>A demonstration table. The game's own monsters are <see cref="MonsterBasicModle"/> rows.</summary>
public sealed class MonsterData : TableBase
{
    public List<MonsterBase> AllMonster = [];
    public List<KingBase> AllKing = [];

    private readonly Dictionary<int, MonsterBase> m_AllMonsterDic = [];

    public override void Init()
    {
        m_AllMonsterDic.Clear();
        foreach (var monster in AllMonster)
            m_AllMonsterDic.TryAdd(monster.Id, monster);
    }

    public MonsterBase FinMonsterById(int id) => m_AllMonsterDic[id];
}
