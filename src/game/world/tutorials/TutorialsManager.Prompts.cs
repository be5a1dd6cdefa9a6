using static Lanternfall.Data.ConstPara;

namespace Lanternfall.World;

// What each of the twelve tutorials points at.
public sealed partial class TutorialsManager
{
    private const string FirstPoint = "5";

    private const int WalkText = 20052, InteractText = 20053, RunText = 20054, SquatText = 20055, BackpackText = 20057;
    private const int HoldText = 20062, AimButtonText = 20063, AimText = 20064, MapText = 20154;

    private static readonly Vector3 WalkHandPlace = new(-900, -300, 0);

    private Toggle? _watchedNote;

    private static BackPack Bag => Ui.BackPackPanle.Need<BackPack>();

    private void ShowPrompt()
    {
        Action prompt = TeachContent switch
        {
            teachContent.horMove => PromptWalking,
            teachContent.horInterract => () => PromptControl(Ui.PlayerInteractive, "Z", InteractText),
            teachContent.firstPersonInterract => PromptFirstPoint,
            teachContent.openBackPack => PromptBackpack,
            teachContent.itemDetail => () => PromptInBackpack(PromptNextItem),
            teachContent.fileDetail => () => PromptInBackpack(PromptFile),
            teachContent.notebook => PromptNotebook,
            teachContent.run => PromptRunning,
            // The hero squats only while the key is down, so the bar says to hold it.
            teachContent.squat => () => PromptControl(Ui.SquatBut, "Left Ctrl", SquatText, HoldText),
            teachContent.fling => PromptFling,
            teachContent.line => PromptAiming,
            teachContent.openMap => () => PromptControl(Ui.MapBtn, "M", MapText),
            _ => RemovePrompt,
        };
        prompt();
    }

    private void PromptControl(Button onPhones, string key, int function, int verb = PressText)
    {
        if (App.IsPhone)
            InsProfab(onPhones.Node);
        else
            ShowBar(key, function, verb);
    }

    private void PromptWalking()
    {
        if (App.IsWindows)
        {
            if (CanWalkHere)
                ShowBar("A/D", WalkText);
        }
        else if (!hand.Exists())
        {
            hand = Scene.Instantiate(Hand_UI, Ui.Node);
            hand.LocalPosition = WalkHandPlace;
            Gesture("move");
        }
    }

    private void PromptRunning()
    {
        if (CanRunHere)
            PromptControl(Ui.PlayerStatus, "Left Shift", RunText);
    }

    /// <summary>The hero stands in a side-view room; in a close-up, such as a refuge's, she cannot walk or run.</summary>
    private static bool CanWalkHere => Records.Save.sceneType == SceneType.hor && PlayerManager.Current is not null;

    /// <summary>The hero may walk here and has no mask on: the masked hero only walks, and the run key would be refused.</summary>
    private static bool CanRunHere => CanWalkHere && PlayerManager.Current is { isWearMask: false };

    /// <summary>The hero stands at cover, the only place where the squat key does anything.</summary>
    private static bool CanSquatHere => PlayerManager.Current is { isBlindage: true };

    /// <summary>The hero is in a side-view room with a light in her hand; a close-up has nothing to aim at.</summary>
    private static bool CanAimHere => CanWalkHere && PlayerManager.HasHandLight;

    /// <summary>Whether the running tutorial's prompt names something that can be done here, if it is one that cares.</summary>
    private bool? CanBeDoneHere => TeachContent switch
    {
        teachContent.line when App.IsWindows => CanAimHere,
        teachContent.horMove when App.IsWindows => CanWalkHere,
        teachContent.run when App.IsWindows || App.IsPhone => CanRunHere,
        teachContent.squat when App.IsWindows => CanSquatHere,
        _ => null,
    };

    /// <summary>The key bar on Windows, the markers on phones.</summary>
    private bool PromptShows => App.IsPhone ? hand.Exists() : Ui.Tutorials.ActiveSelf;

    // The key tips for walking, running and aiming wait, running, for a room where that can be done, and step aside in one
    // where it cannot: the walk lesson ends, and the run lesson starts, as the hero walks onto a point, and a look at once
    // would otherwise carry the tip into the close-up. The run tip waits the same way while the mask is on, which refuses a
    // run, and shows once it is off. The squat key's tip shows only while the hero stands at cover, where the key works.
    // A battle keeps the bar off its board by itself.
    // On phones the controls themselves are shown only where they work, and the markers go with them; but the walk/run
    // button stays in sight, dimmed, under the mask, so its markers leave it while the mask is on and come back after.
    private void KeepPromptWhereItCanBeDone()
    {
        if (!isTutorials || BattleManager.IsOn || CanBeDoneHere is not { } canBeDone || PromptShows == canBeDone)
            return;
        if (canBeDone)
            ShowPrompt();
        else if (App.IsPhone)
            RemoveMarkers();
        else
            HideBar();
    }

    private void PromptAiming()
    {
        if (App.IsWindows)
        {
            if (CanAimHere)
                ShowBar(Texts.Get(AimButtonText), AimText, HoldText);
        }
        else if (isDownLineJoystick)
        {
            Remove(ref dot);
            Gesture("slide");
        }
        else
        {
            InsProfab(Ui.LineJoystick);
        }
    }

    private void PromptFirstPoint()
    {
        if (Records.Save.sceneType == SceneType.hor
            || !MainManager.instance.interactPoints.TryGetValue(FirstPoint, out var point))
            return;
        if (isfirst)
        {
            InsProfab(Ui.ExplainPanle);
            // Both point where the panel asks for its click, if it says so, rather than over the item's description.
            hand!.LocalPosition = dot!.LocalPosition = SpotOf(Ui.ExplainPanle) ?? Ui.ExplainPanle.LocalPosition;
        }
        else if (hand.Exists() && dot.Exists())
        {
            hand.SetParent(null);
            dot.SetParent(null);
        }
        else
        {
            SceneInsProfab(point.Node);
        }
    }

    private void PromptBackpack() => PromptControl(Ui.BackPack, "B", BackpackText);

    private void PromptInBackpack(Action onceOpen)
    {
        if (Ui.BackPackPanle.IsActive)
        {
            HideBar();
            onceOpen();
        }
        else
        {
            PromptBackpack();
        }
    }

    private void PromptNextItem()
    {
        var carousel = Bag.ToolCanUse.Need<ToolShow>();
        if (!Bag.ToolCanUse.ActiveSelf)
        {
            InsProfab(Bag.CanUse.Node);
        }
        else if (carousel.Tools.Count >= 2)
        {
            InsProfab(carousel.RightTool.Node);
        }
        else
        {
            isOpen = true;
            RemoveMarkers();
        }
    }

    private void PromptFile() => InsProfab(Bag.ToolFile.ActiveSelf ? Bag.ToolFile.Need<ToolShow>().Details.Node : Bag.File.Node);

    private void PromptNotebook()
    {
        if (!Ui.BookPanel.IsActive || NoteBookManager.Current?.Notetransform.Children is not [.., var oldest])
        {
            InsProfab(Ui.NoteBookBut.Node);
            return;
        }
        InsProfab(oldest);
        _watchedNote?.Changed.Remove(PromptNoteText);
        _watchedNote = oldest.Need<Toggle>();
        _watchedNote.Changed.Add(PromptNoteText);
        PromptNoteText(_watchedNote.IsOn);
    }

    private void PromptNoteText(bool isChosen)
    {
        if (!isChosen || !isTutorials || TeachContent != teachContent.notebook)
            return;
        InsProfab(NoteBookManager.instance.NoteText.Node);
        Remove(ref dot);
    }

    private void PromptFling()
    {
        if (BlindageManager.Current?.Trafficator.OrNull() is not { } control)
            return;
        control.Child("RightFling").SetActive(false);
        if (!hand.Exists() || !dot.Exists())
            SceneInsProfab(control.Child("LeftFling"));
    }
}
