using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Data;

/// <summary>The "save" half of a save file: where the game stands, its clocks, its options and its money.</summary>
public sealed partial class SaveModle
{
    /// <summary>The slot that autosaves go to.</summary>
    public string saveName;
    public string chacpter;
    public string chacpterName;
    public string sceneID;
    public string lastSceneID;
    /// <summary>Where the hero last stood in each side-view room.</summary>
    public readonly OrderedDictionary<string, Vector3> allSceneLastPos;
    /// <summary>The close-ups stacked over the room, bottom first.</summary>
    public readonly List<string> extendSceneIDs;
    public difficultyMode difficulty;
    public SceneType sceneType;
    /// <summary>Written but never read back: a loaded game always explores.</summary>
    public GameMode gameMode = GameMode.explore;
    /// <summary>The hero's position at the last autosave, packed.</summary>
    public string pos;
    /// <summary><see cref="allSceneLastPos"/> as last read or written.</summary>
    public string lastScenePos;
    public readonly OrderedDictionary<controlRole, string> playerSkin;
    public bool isShowBoss;
    public Vector3 bossPos;
    public bool isBossStillActive;
    /// <summary>Seconds that the boss stays.</summary>
    public float bossStillTime;
    /// <summary>Seconds of soul-lamp oil.</summary>
    public int shehunLightCurentPower;
    /// <summary><see cref="timeInt"/> as last read or written, "hh:mm:ss".</summary>
    public string time;
    /// <summary>Seconds played.</summary>
    public int timeInt;
    /// <summary>The last check point; it begins with its chapter and "_".</summary>
    public string checkPointID;
    /// <summary>"type*intensity", or empty.</summary>
    public string weatherData;
    /// <summary>A <see cref="cameraEffects"/> number.</summary>
    public string camEffect;
    public string BGM;
    public TalkingAudioType talkingAudioType;
    public bool isHaveNewNote;
    public readonly BaseAttribute<float> daoCurrency, tongCurrency, oldDianCurrency, newDianCurrency;
    /// <summary>The story clock: minutes of the day, 0 to 1439.</summary>
    public readonly BaseAttribute<int> virtuallyGameTimeMinite;
    public readonly OrderedDictionary<string, List<string>> NPCTalkedList;
    /// <summary>The advert rewards already paid, with their arguments.</summary>
    public readonly OrderedDictionary<adAwardType, List<string>> watchedADs;
    public int freeAdTimes;
    /// <summary>The lines shown so far, for the recall list.</summary>
    public readonly List<string> thinkTalks;
    /// <summary>The parts chosen for each effigy.</summary>
    public readonly OrderedDictionary<string, List<string>> cankuMuOuZaoXing;
    public readonly List<string> pickedCostItemPoints;

    /// <summary>The purse of a currency; null for a number that names none.</summary>
    public BaseAttribute<float>? Currency(currencyType type) => type switch
    {
        currencyType.dao => daoCurrency,
        currencyType.tong => tongCurrency,
        currencyType.oldDian => oldDianCurrency,
        currencyType.newDian => newDianCurrency,
        _ => null,
    };

    public void SetPlayerPos(Vector3 position) => pos = Packed.Text(position);

    /// <summary>Where the hero enters side-view room <paramref name="sid"/>, which is in place with its bounds set.</summary>
    public Vector3 GetPlayerPos(string sid)
    {
        var originPoint = MainManager.instance.Scene?.Find("Other/OrginPos");
        if (originPoint == null)
            Log.Info("没有赋值初始点");
        var origin = originPoint?.Position ?? Vector3.Zero;

        if (sceneID == sid && checkPointID != "" && checkPointID.Split('_')[0] == DataManager.BundleOfChapter(chacpter))
            return origin with { X = InsideRoom(new Fields(pos).Float(0)) };
        if (!allSceneLastPos.TryGetValue(sid, out var stored))
            return origin;

        var position = origin with { X = InsideRoom(stored.X) };
        if (position.X != stored.X)
            allSceneLastPos[sid] = position;
        return position;
    }

    private static float InsideRoom(float x)
    {
        var hero = PlayerManager.instance;
        return x > hero.RightConfine?.Position.X || x < hero.LeftConfine?.Position.X ? hero.calSceneMidPosX() : x;
    }
}
