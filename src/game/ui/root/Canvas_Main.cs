namespace Lanternfall.Ui;

/// <summary>The root of the interface: it holds every top-level panel and switches between the start menu and the HUD.</summary>
public sealed partial class Canvas_Main : SceneWide<Canvas_Main>
{
    private const float DesktopBrightness = 0.85f, PhoneBrightness = 0.5f, UsualVolume = 0.8f;

    /// <summary>The cover of a chapter load.</summary>
    public Node loadingPanle = null!;

    /// <summary>The HUD, with its backdrop "Bk".</summary>
    public Node playPanle = null!;

    /// <summary>The settings panel, carrying <see cref="SetManager"/>.</summary>
    public Node SetPanle = null!;

    /// <summary>The notebook, the wooden-fish game, the recall list, the backpack, the hint book and the tutorial bar.</summary>
    public Node BookPanel = null!, MuYuPanle = null!, RecallPanle = null!, BackPackPanle = null!, Hint = null!, Tutorials = null!;

    /// <summary>The white flash over the whole screen.</summary>
    public Node MaskFlash = null!;

    /// <summary>The full-screen fade: "In" covers the screen with the image on its node, "Out" uncovers it.</summary>
    public Animator fadeCanvasAtr = null!;

    /// <summary>The hidden objects that <see cref="PlayAnim"/> shows by name.</summary>
    public Node[] Animators = [];

    /// <summary>The monsters' skeletons, found by name.</summary>
    public SkeletonData[] SarnetData = [];

    /// <summary>The settings panel was opened from the start menu.</summary>
    [NotContent]
    public bool isHome;

    protected override void OnCreate()
    {
        Directory.CreateDirectory(ConstPara.SaveFilePath);
        // Before anybody's first frame: the tables and the settings rows both start from this language.
        DataManager.Instance.RestoreLanguage();
        mobileFlashScreenPanle.SetActive(App.IsPhone);
    }

    protected override void OnStart()
    {
        SetPanle.SetActive(false);
        BindHudButtons();
        var settings = SetPanle.Need<SetManager>();
        if (App.IsWindows || App.IsPhone)
        {
            BackPack.Node.SetActive(App.IsPhone);
            float brightness = Preferences.GetFloat("Luminance", App.IsPhone ? PhoneBrightness : DesktopBrightness, 0, 1);
            settings.setLuminance.Value = brightness;
            settings.OnLuminanceValueChange(brightness);
        }
        float volume = Preferences.GetFloat("ALLAudio", UsualVolume, 0, 1);
        settings.setAudio.Value = volume;
        settings.OnAudioValueChange(volume);
    }

    protected override void OnFrame()
    {
        CountSmallGameTime();
        // The bag does not open under a talk box either: the box would take the clicks aimed at the bag.
        if (Input.WasPressed(Key.B) && Records.HasGame && !BattleManager.IsOn && !HoldsHero && !talkingPanle.ActiveSelf)
            ToggleBackPack();
    }

    /// <summary>Switches to the start menu or to the HUD.</summary>
    public void GameUIUpdate(bool isMainMeau)
    {
        loginPanle.SetActive(isMainMeau);
        playPanle.SetActive(!isMainMeau);
        loadPanle.SetActive(false);
        loadingPanle.SetActive(false);
        if (isMainMeau)
            ShowMenuButtons();
        else
            PrepareHud();
    }

    /// <summary>A game can end, or a battle begin, under any of these; what follows must not find them open.</summary>
    public void CloseGamePanels()
    {
        ToolUIManager.Current?.desBagUI();
        Node[] panels =
        [
            BackPackPanle, BookPanel, Hint, RecallPanle, MuYuPanle, ExplainPanle, AcquirePanle, DetailsPanle, PropertyPanel,
            GameTextHint, ControlsPanle, .. Animators,
        ];
        foreach (var panel in panels)
            panel.SetActive(false);
        isOpenNote = false;
    }

    public void backToMainUI()
    {
        // The settings can be opened over a death.
        GameOverManager.Current?.AdvertisingDown();
        MainManager.instance.BackToMainMeau();
    }

    /// <summary>Shows the interface animation of that name; its own events do the rest.</summary>
    public void PlayAnim(string AnimName) => Array.FindLast(Animators, node => node.Name == AnimName)?.SetActive(true);

    public SkeletonData? GetSarnetToName(string name) => Array.Find(SarnetData, data => data.Name == name);

    /// <summary>Hangs a widget under another, at a sibling index or, given -1, last.</summary>
    public void MoveUIToTarget(Node? ui, Node? target, int layerIndex)
    {
        if (!ui.Exists() || !target.Exists())
            return;
        ui.SetParent(target);
        if (layerIndex == ConstPara.Invalid)
            ui.MoveToFront();
        else
            ui.SiblingIndex = layerIndex;
    }

    public void ButtonOpenAudio() => Node.PlayOpenClick();

    public void ButtonCloseAudio() => Node.PlayCloseClick();

    /// <summary>A duration as M:SS, H:MM:SS or D:HH:MM:SS.</summary>
    public string SplitIntTime(int sec)
    {
        var time = TimeSpan.FromSeconds(sec);
        int[] fields = time.Days > 0 ? [time.Days, time.Hours, time.Minutes, time.Seconds]
            : time.Hours > 0 ? [time.Hours, time.Minutes, time.Seconds]
            : [time.Minutes, time.Seconds];
        return string.Join(':', fields.Skip(1).Select(PlaceHolder).Prepend(Packed.Text(fields[0])));
    }

    public string PlaceHolder(int index) => (index <= 9 ? "0" : "") + Packed.Text(index);
}
