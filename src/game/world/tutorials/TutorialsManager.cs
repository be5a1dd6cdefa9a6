using static Lanternfall.Data.ConstPara;

namespace Lanternfall.World;

/// <summary>Runs the once-only prompts that teach the controls: markers on a control, or a bar that names a key.</summary>
public sealed partial class TutorialsManager : SceneWide<TutorialsManager>
{
    private const float FollowUpSeconds = 0.1f, BarLayoutSeconds = 0.05f;
    private const int PressText = 20051;

    [NotContent]
    public bool isTutorials;

    /// <summary>The running tutorial, or the last one.</summary>
    [NotContent]
    public teachContent TeachContent;

    /// <summary>The markers for widgets, and those for things in a room.</summary>
    public Template Hand_UI = null!, Dot_UI = null!, Hand = null!, Dot = null!;

    /// <summary>The live markers. They die with what they point at.</summary>
    [NotContent]
    public Node? hand, dot;

    /// <summary>The first-person tutorial has moved on to the gained-item panel.</summary>
    [NotContent]
    public bool isfirst;

    /// <summary>The item tutorial found nothing to step through, and ends when the backpack is closed.</summary>
    [NotContent]
    public bool isOpen;

    /// <summary>The on-screen joystick is held.</summary>
    [NotContent]
    public bool isDownLineJoystick;

    /// <summary>With <see cref="istool"/>, the backpack prompt starts once <see cref="isPlayerMove"/> has been cleared.</summary>
    public bool istool, isPlayerMove;

    [NotContent]
    public bool isplay;

    [NotContent]
    public Tween? tween;

    /// <summary>The key bar was put away for a battle, whose board it would cover; it comes back afterwards.</summary>
    private bool _barAwayForBattle;

    /// <summary>Null unless a tutorial runs.</summary>
    public static TutorialsManager? Running => Current is { isTutorials: true } tutor ? tutor : null;

    private static Canvas_Main Ui => Canvas_Main.instance;

    public static bool IsFinished(teachContent content) => Records.Player.finishedTeach.Contains(content.ToString());

    protected override void OnFrame()
    {
        KeepPromptWhereItCanBeDone();
        KeepBarOffTheArena();
        if (!istool)
            return;
        if (isPlayerMove)
        {
            tween?.Kill();
            if (hand.Exists() && dot.Exists())
                hand.Position = dot.Position;
            isplay = true;
        }
        else if (isplay)
        {
            TutorialsStart(teachContent.openBackPack);
            isplay = false;
        }
    }

    private void KeepBarOffTheArena()
    {
        if (BattleManager.IsOn && Ui.Tutorials.ActiveSelf)
        {
            HideBar();
            _barAwayForBattle = true;
        }
        else if (_barAwayForBattle && !BattleManager.IsOn)
        {
            _barAwayForBattle = false;
            if (isTutorials)
                ShowPrompt();
        }
    }

    /// <summary>Starts a tutorial that is not finished, or moves the running one's prompt on.</summary>
    public void TutorialsStart(teachContent content)
    {
        if (!Records.HasGame || IsFinished(content))
            return;
        if (content != TeachContent)
            RemovePrompt();
        (isTutorials, TeachContent) = (true, content);
        if (App.IsPhone || App.IsWindows)
            ShowPrompt();
    }

    /// <summary>Ends the tutorial, and records that it has been learnt.</summary>
    public void TutorialsEnd()
    {
        DelInit();
        if (!IsFinished(TeachContent))
            Records.Player.finishedTeach.Add(TeachContent.ToString());
        After(FollowUpSeconds, () =>
        {
            if (TeachContent == teachContent.firstPersonInterract)
                TutorialsStart(teachContent.itemDetail);
        });
    }

    /// <summary>Removes the prompt and records nothing.</summary>
    public void DelInit()
    {
        isTutorials = istool = isfirst = isOpen = false;
        RemovePrompt();
    }

    /// <summary>Moves the markers onto a widget.</summary>
    public void InsProfab(Node ProfabParent) => Mark(ProfabParent, Hand_UI, Dot_UI);

    /// <summary>Moves the markers onto a thing in the room.</summary>
    public void SceneInsProfab(Node ProfabParent) => Mark(ProfabParent, Hand, Dot);

    private static void Remove(ref Node? marker)
    {
        marker.OrNull()?.Destroy();
        marker = null;
    }

    private static void HideBar()
    {
        if (Canvas_Main.Current?.Tutorials is not { ActiveSelf: true } bar)
            return;
        bar.Need<RowLayout>().Enabled = false;
        bar.SetActive(false);
    }

    private void ShowBar(string key, int function, int verb = PressText)
    {
        var bar = Ui.Tutorials;
        bar.Child("Text").Need<Text>().Content = Texts.Get(verb);
        bar.Child("Key").Need<Text>().Content = bar.Child("Key/bk/KeyCode").Need<Text>().Content = key;
        bar.Child("Function").Need<Text>().Content = Texts.Get(function);
        bar.SetActive(true);
        // In real time: the bar also names keys over panels that stop the game's time.
        AfterRealTime(BarLayoutSeconds, () => bar.Need<RowLayout>().Enabled = true);
    }

    private void Mark(Node target, Template handTemplate, Template dotTemplate)
    {
        RemoveMarkers();
        dot = Scene.Instantiate(dotTemplate, target);
        hand = Scene.Instantiate(handTemplate, target);
        if (SpotOf(target) is { } spot)
            hand.LocalPosition = spot;
        Gesture("click");
    }

    private static Vector3? SpotOf(Node target) => target.Get<TutorialSpot>() is { } spot ? spot.hand.WithZ() : null;

    private void Gesture(string trigger) => hand.OrNull()?.Need<Animator>().Trigger(trigger);

    private void RemoveMarkers()
    {
        Remove(ref hand);
        Remove(ref dot);
    }

    private void RemovePrompt()
    {
        RemoveMarkers();
        HideBar();
    }
}
