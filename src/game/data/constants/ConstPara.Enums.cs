namespace Lanternfall.Data;

// Saves and tables store these numbers, and several member names become file names or save entries: change neither.
public sealed partial class ConstPara
{
    /// <summary>The language of the texts.</summary>
    public enum Language { SimplifiedChinese, TraditionalChinese, English }

    /// <summary>Graphics quality.</summary>
    public enum Quality { fluency = 1, medium, higher }

    /// <summary>A room's kind: side view or close-up.</summary>
    public enum SceneType { hor, firstPerson }

    /// <summary>Whether the hero explores or fights.</summary>
    public enum GameMode { explore, battle }

    /// <summary>A quick-time response: knock away or reflect.</summary>
    public enum PlayerQteType { tanfei, fanshe }

    /// <summary>Difficulty: normal or story.</summary>
    public enum difficultyMode { chenjin, juqing }

    /// <summary>The two heroes.</summary>
    public enum controlRole { sxy, lmq }

    /// <summary>The large regions of the map.</summary>
    public enum bigAear { yuLeQu, tingYuanHuaYuan, riYueTan }

    /// <summary>The tutorials; the player record keeps the finished ones by name.</summary>
    public enum teachContent
    {
        horMove, horInterract, firstPersonInterract, openBackPack, itemDetail, fileDetail,
        notebook, run, squat, fling, line, openMap,
    }

    /// <summary>The small games; docs/story.md places them. Saves hold the numbers, so they never change.</summary>
    public enum smallGame
    {
        none = -1,
        cangkuLock = 0,
        sharkBox = 1,
        standMoon = 2,
        exchangeFX = 3,
        refuel = 4,
        bigOrSmall = 5,
        huarongRoad_XXD_0 = 6,
        trunAroundPicture_XXD_0 = 7,
        threeFairyToCaveGame = 8,
        wiringGame_startFlower = 9,
        huarongRoad_CF_0 = 10,
        huarongRoad_ZWMS_0 = 11,
        trunAroundPicture_ZWMS_0 = 12,
        trunAroundPicture_CKCL_0 = 13,
        enterCode_XXD_0 = 14,
        enterCode_ZWMS_0 = 15,
        codeingProgramer = 16,
        sewingBox = 17,
        riverIce = 18,
        workshopCrates = 19,
        effigyCarts = 20,
        graveSlabs = 21,
        templePegs = 22,
        keyBox = 23,
        trunkLock = 24,
        telephone = 25,
        television = 26,
        dyeShedCode = 27,
        altarCandles = 28,
        matchSums = 29,
        ferryCrossing = 30,
        tabletShelf = 31,
        porcelainShelf = 32,
        stonePictures = 33,
        altarDiscSpring = 34,
        altarDiscSummer = 35,
        altarDiscAutumn = 36,
        altarDiscWinter = 37,
        shoeRack = 38,
        offerings = 39,
        prescription = 40,
        marbleMaze = 41,
        bronzeDrum = 42,
        basketLift = 43,
        dyeVat = 44,
        heavyWeight = 45,
        musicBox = 46,
        passSeals = 47,
        indigoBowl = 48,
        shadowScreen = 49,
        threeCards = 50,
        ringToss = 51,
        pinball = 52,
        darts = 53,
        threadFrame = 54,
        terraceTiles = 55,
        fuseBox = 56,
        taleRetold = 57,
        pillarOfEyes = 58,
    }

    /// <summary>The kinds of monster.</summary>
    public enum monsterType { shuangLin, youJing, taiGuang, smallMonster }

    /// <summary>What a watched advert pays.</summary>
    public enum adAwardType { toolUse, noteDetail, gameSkip, bossStop, nextChacpter, muyuCD, coin }

    /// <summary>The full-screen filters.</summary>
    public enum cameraEffects { none, oldMovie, bossKilling, shanHui }

    /// <summary>The four currencies, dearest first; the names open the money lines.</summary>
    public enum currencyType { dao, tong, oldDian, newDian }

    /// <summary>A half of the screen.</summary>
    public enum HalfScreen { leftScreen, rightScreen }

    /// <summary>The sound channels; the names key the pooled sound objects.</summary>
    public enum AudioType { bgm, effect_2D, effect_3D }

    /// <summary>What is heard while a line is typed.</summary>
    public enum TalkingAudioType { defaultAudio, MuYuAudio, PersonAudio }

    /// <summary>Voices on or off.</summary>
    public enum PersonAudioType { OpenAudio, OffAudio }

    /// <summary>The ground underfoot; the footstep clip is "roleWalk_" and the name.</summary>
    public enum RoleWalk { grass, nor, room, Snow, water }

    /// <summary>A tool's kind: usable, document, keepsake, sellable, or counted consumable.</summary>
    public enum ToolType { canUse, file, special, collects, cost }

    /// <summary>How the hero moves.</summary>
    public enum PlayerStatus { walk, run, mask, squat }

    /// <summary>The cause of a death; the names begin the names of the death videos.</summary>
    public enum PlayerOver { foreword, chapter_one, chapter_two, chapter_three, boss, monster }

    /// <summary>The endings of the command word "killed".</summary>
    public enum MonsterOver { monster_0, monster_1, monster_2, monster_3 }

    /// <summary>Chooses the tip shown after a death: what killed the hero, where that has a tip of its own.</summary>
    public enum DeathReson
    {
        normal = -1, sharkYao, battleKilled, caught, snuffed, bubbleMissed, turnedRound, trapped, seenHiding, maskSpent,
    }

    /// <summary>The keys of a keypad.</summary>
    public enum codeNumber
    {
        number0, number1, number2, number3, number4, number5, number6, number7, number8, number9, del, enter,
    }

    /// <summary>The places of the river-crossing and lift games.</summary>
    public enum BankType { LeftBank, RightBank, Ship, UpBank, DownBank, Elevator }

    /// <summary>The passengers of the river-crossing game.</summary>
    public enum ChessType { people, ghost }

    /// <summary>A gem's colour.</summary>
    public enum GemType { red, yellow, blue }

    /// <summary>The places of the weighing game.</summary>
    public enum BalanceType { None, BalanceLeft, BalanceRight, LeftBank, RightBank }

    /// <summary>The stages of the stage shops.</summary>
    public enum stageType { stage_0, stage_1, stage_2, stage_3 }

    /// <summary>The nature of a stage shop's good.</summary>
    public enum natureType { general, principal, auxiliary }

    /// <summary>Card suits: spades, clubs, hearts, diamonds.</summary>
    public enum FlowerType { HeiTao, MeiHua, HongTao, FangKuai }

    /// <summary>The ranks of a three-card hand, lowest first.</summary>
    public enum CardType { None, Scatter, TwoCard, SameColor, Straight, SameColorStraight, GoldenFlower }
}
