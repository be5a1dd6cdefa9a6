namespace Lanternfall.Data;

/// <summary>The numbers and enumerations that several areas of the game share.</summary>
public sealed partial class ConstPara : Component
{
    /// <summary>The reference screen size, in pixels.</summary>
    public const int orginX = 2560, orginY = 1440;
    public const int Invalid = -1;
    public const int defaultFovCount = 60;
    /// <summary>Full stamina.</summary>
    public const int maxBasicMP = 100;
    /// <summary>Seconds of soul-lamp oil in a new game.</summary>
    public const int sheHunLightOriginPower = 90;
    /// <summary>Seconds of grace after fleeing a battle.</summary>
    public const int playerMaxEofTime = 2;
    /// <summary>The wooden fish's cool-down in seconds: on phones, on Windows, and on Windows at story difficulty.</summary>
    public const int muyuUsedCdTime = 240, muyuUsedCdTimePC_Nor = 60, muyuUsedCdTimePC_Easy = 5;
    /// <summary>Advert credits given for rating the game.</summary>
    public const int haoPingAdFreeTimes = 3;
    public const int preloadRecallMesCounts = 10;
    public const int playerMaxHp = 100;
    /// <summary>Mask shield that one talisman restores.</summary>
    public const int ZhuLingFuCureShield = 60;
    /// <summary>Seconds between two battle skills of the hero.</summary>
    public const float playerSkillCD = 1.5f;
    /// <summary>Seconds until a defeated map monster returns.</summary>
    public const int defeatedMonsterComeBackTime = 400;
    public const float bigMapMonsterSpeedMagnification = 1.5f;
    public const int showDeathTipsCount = 3;

    private const float StaminaRefill = 0.2f, StaminaDrain = 0.175f;

    /// <summary>Stamina refilled, and spent by running, per second. The run upgrade changes both.</summary>
    public static float addBasicMP = StaminaRefill, reduceBasicMP = StaminaDrain;

    /// <summary>One-second ticks in an hour of the story clock.</summary>
    public static readonly int timeAddtiveHour = 180;
    /// <summary>The time scale while the story clock is sped up.</summary>
    public static readonly int virTimeSpeedUpAddtive = 80;
    /// <summary>Force and rotation factor of the ring toss, the darts and the drum maze.</summary>
    public static readonly float OperatingRatio = 4;
    /// <summary>Knife coins paid by an advert, and given by the small games that have a prize.</summary>
    public static readonly float DaoMoney = 1000, PresentedDaoMoney = 2000;

    private static ConstPara? _instance;

    /// <summary>Pixels per frame that make a touch a swipe.</summary>
    public float TouchSpeed = 10;
    /// <summary>How far above the finger a dragged item is drawn, as a fraction of the screen height.</summary>
    public float TouchSkewingSpeed = 0.2f;
    /// <summary>Seconds between a fade trigger and the change of view.</summary>
    public float FadeTime = 0.5f;
    /// <summary>Movement per frame per unit of stick deflection.</summary>
    public float JoystickMoveSpeed = 0.1f;
    /// <summary>Seconds of oil that count as a full lamp.</summary>
    public int sheHunLightMaxTime = 300;
    /// <summary>Seconds of oil at which the lamp warns.</summary>
    public int sheHunLightWarningTime = 30;

    static ConstPara() => Engine.Stopped += ResetStaminaRates;

    /// <summary>The holder of the tuning values, made on first use.</summary>
    public static ConstPara instance => _instance = _instance.OrNull() ?? new Node(nameof(ConstPara)).Add<ConstPara>();

    /// <summary>The folder of the save slots.</summary>
    public static string SaveFilePath => App.PersistentFolder + "/SaveData";

    public static void ResetStaminaRates() => (addBasicMP, reduceBasicMP) = (StaminaRefill, StaminaDrain);

    public void Init() => Log.Info("Init ConsPara");
}
