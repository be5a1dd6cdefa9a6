namespace Lanternfall.Battle;

/// <summary>The root of an arena: sets it up, plays the hero and passes the battle's calls on to the right monster.</summary>
public sealed partial class ThreeMatchGameManager : SceneWide<ThreeMatchGameManager>
{
    /// <summary>The hero, with his skeleton.</summary>
    public Node Player = null!;
    /// <summary>Where the monsters come from.</summary>
    public Node Monsters = null!;
    public Template MonsterProfad = null!;
    [NotContent] public readonly OrderedDictionary<string, Node> GameMonsters = [];
    /// <summary>The skill that opened the running counter event.</summary>
    [NotContent] public string? MonsterSkillName;
    /// <summary>The monster that hits and counters go to.</summary>
    [NotContent] public string? MonsterID;
    [NotContent] public bool endPlay;
    /// <summary>The two effect objects, moved to the muzzle for each shot.</summary>
    public Node Ray = null!, Projectiles = null!;
    [NotContent] public Node? line;
    /// <summary>The aiming line, with a child "Far".</summary>
    public Template LineProfad = null!;
    /// <summary>A colour for each weapon; the fourth is the ray's.</summary>
    public Color[] SkillColor = [];
    [NotContent] public BattleHUD battleHUD = null!;
    [NotContent] public bool isPlayerAtking;

    public void GameInit(OrderedDictionary<string, Monster> encounter)
    {
        InsMonster(encounter);
        battleHUD.BattleUIInit();
        PlayerInit();
    }

    public void PlayerInit()
    {
        endPlay = false;
        PlayerBide();
    }

    public void InsMonster(OrderedDictionary<string, Monster> encounter)
    {
        GameMonsters.Clear();
        Monsters.DestroyChildren();
        battleHUD.Monsters.DestroyChildren();
        foreach (var (id, monster) in encounter)
        {
            var figure = Scene.Instantiate(MonsterProfad, Monsters);
            figure.Need<GameMonster>().MonsterInit(id, monster);
            GameMonsters[id] = figure;
        }
        GetMonster();
    }

    /// <summary>Aims at the farthest monster.</summary>
    public void GetMonster() =>
        MonsterID = GameMonsters.Keys.MaxBy(id => Vector3.Distance(GameMonsters[id].Position, Player.Position));

    public void MonsterDie(string id) => Figure(id)?.MonsterDie();

    public void MonsterGetHurt(string id) => Figure(id)?.MonsterGetHurt();

    public void MonsterRepel(string id, float distance) => Figure(id)?.MonsterRepel(distance);

    public void MonsterSpeedCut(string id, float share, float seconds) => Figure(id)?.MonsterSpeedCut(share, seconds);

    public void MonsterAttack(string id, string skillName) => Figure(id)?.MonsterAttack(skillName);

    public void MonsterCharge(string id, float seconds) => Figure(id)?.MonsterCharge(seconds);

    public void EndCharge(string id) => Figure(id)?.EndCharge();

    /// <summary>An empty shield shows nothing more than its bar does.</summary>
    public void MaskHpEnd()
    {
    }

    public void ClearManager()
    {
        battleHUD.ClearManager();
        Player.KillTweens();
        foreach (var figure in GameMonsters.Values)
            figure.Need<GameMonster>().ClearManager();
    }

    public void GameEnd()
    {
        (isPlayerAtking, endPlay) = (false, true);
        Log.Info("游戏结束");
        Canvas_Main.instance.playPanle.SetActive(true);
    }

    protected override void OnCreate() => battleHUD = Node.Child("BattleHUD").Need<BattleHUD>();

    protected override void OnFrame()
    {
        if (endPlay)
            return;
        if (GameMonsters.Count > 1)
            GetMonster();
        BoneChangeLine();
    }

    private GameMonster? Figure(string? id) => GameMonsters.GetValueOrDefault(id ?? "")?.Need<GameMonster>();
}
