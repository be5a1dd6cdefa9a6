namespace Lanternfall.World;

/// <summary>Plays the hero's deaths, which it finds by name, and answers the buttons of the death screen.</summary>
public sealed partial class GameOverManager : SceneWide<GameOverManager>
{
    /// <summary>Death animations and videos. The variants of a cause are named "cause_0", "cause_1"... without gaps.</summary>
    public List<Node> overAnims = [];
    public List<VideoClip> videoClips = [];

    /// <summary>Holds the video player and carries an <see cref="OverVideoEndManager"/>.</summary>
    public Node OverVideo = null!;

    /// <summary>The death screen: the two buttons, the tip and the child "ADBut".</summary>
    public Node Buttons = null!;
    public Button restartBut = null!;
    public Button returnBut = null!;
    public Text deathTips = null!;

    /// <summary>The death animation shown last.</summary>
    public Node? OverAnim { get; private set; }

    /// <summary>
    /// A death is playing, or its screen shows. The game as it stands then is one the player has lost, with the hero where he
    /// fell, so nothing may save it: the buttons of the screen lead back to the save written before.
    /// </summary>
    public static bool IsShowing =>
        CabinetIntoManager.IsKilling
        || Current is { } deaths && (deaths.OverVideo.ActiveSelf || deaths.Buttons.ActiveSelf || deaths.overAnims.Exists(animation => animation.ActiveSelf));

    private VideoPlayer Video => OverVideo.GetInChildren<VideoPlayer>(includeInactive: true)!;

    public void PlayOver(ConstPara.PlayerOver cause, ConstPara.DeathReson reason = ConstPara.DeathReson.normal)
    {
        MainManager.instance.cheackDeathReson(reason);
        Caption(isKeptLit: false);
        Play(GetOverName(cause), cause);
    }

    /// <summary>The death that a monster's ending leads into. The tip stays the one that ending chose.</summary>
    public void LeadOn(ConstPara.PlayerOver cause) => Play(GetOverName(cause), cause);

    public void PlayOver(string animName)
    {
        GiveUpWaitingSave();
        Canvas_Main.Current?.ClearHintLines();
        if (GetAnim(animName) is not { } animation)
            return;
        OverAnim = animation;
        animation.SetActive(true);
    }

    public void MonsterOver(ConstPara.MonsterOver m, ConstPara.DeathReson reason = ConstPara.DeathReson.normal)
    {
        MainManager.instance.cheackDeathReson(reason);
        Caption(isKeptLit: m == KeptLit);
        Play(m.ToString(), ConstPara.PlayerOver.monster);
    }

    public string GetOverName(ConstPara.PlayerOver cause) =>
        ContainsIndex(cause) is > 0 and var variants ? $"{cause}_{Dice.Range(0, variants)}" : cause.ToString();

    /// <summary>How many videos and animations have the cause in their names.</summary>
    public int ContainsIndex(ConstPara.PlayerOver cause) =>
        videoClips.Select(clip => clip.Name).Concat(overAnims.Select(animation => animation.Name))
            .Count(name => name.Contains(cause.ToString()));

    public bool ContainsClip(string name) => GetClip(name) != null;

    public bool ContainsAnim(string name) => GetAnim(name) != null;

    public VideoClip? GetClip(string name) => videoClips.FindLast(clip => clip.Name == name);

    public Node? GetAnim(string name) => overAnims.FindLast(animation => animation.Name == name);

    public void VideoPlayEnd(VideoPlayer player)
    {
        OverVideo.Need<OverVideoEndManager>().OverVideoEnd();
        player.ClearTarget();
    }

    public void ShowButtons(bool withAdvert)
    {
        Buttons.SetActive(true);
        Buttons.Child("ADBut").SetActive(withAdvert);
    }

    public void RestartDown()
    {
        AdvertisingDown();
        MainManager.instance.ReStartGame();
    }

    public void ReturnDown()
    {
        AdvertisingDown();
        MainManager.instance.BackToMainMeau();
    }

    /// <summary>Takes the death screen away and does nothing more.</summary>
    public void AdvertisingDown()
    {
        Video.Ended -= VideoPlayEnd;
        OverVideo.SetActive(false);
        // Not only the last one: two things may have killed the hero in the same moment.
        overAnims.ForEach(animation => animation.SetActive(false));
        Buttons.SetActive(false);
    }

    public void bossAdBtn() => AdvertisingManager.Current?.OnClickRewardVideoAD(ConstPara.adAwardType.bossStop);

    protected override void OnStart()
    {
        returnBut.Click.Add(ReturnDown);
        restartBut.Click.Add(RestartDown);
    }

    internal static void EndTutorial()
    {
        if (TutorialsManager.Current is { isTutorials: true } tutorials)
            tutorials.DelInit();
    }

    /// <summary>
    /// A death sends the player back to the save written last, so one still waiting for the hero to be out of danger is never
    /// written: neither on the death screen, where nothing is near any more, nor as the game ends.
    /// </summary>
    private static void GiveUpWaitingSave() => MainManager.Current?.isSaveWaiting = false;

    private void Play(string name, ConstPara.PlayerOver cause)
    {
        if (GetClip(name) is { } clip)
            PlayVideo(clip, cause);
        else
            PlayOver(name);
        EndTutorial();
    }

    private void PlayVideo(VideoClip clip, ConstPara.PlayerOver cause)
    {
        GiveUpWaitingSave();
        Canvas_Main.Current?.ClearHintLines();
        OverVideo.SetActive(true);
        Video.Clip = clip;
        Video.Play();
        Video.Ended -= VideoPlayEnd;
        Video.Ended += VideoPlayEnd;
        OverVideo.Need<OverVideoEndManager>().playerOver = cause;
    }
}
