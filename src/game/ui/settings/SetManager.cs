namespace Lanternfall.Ui;

/// <summary>The settings panel: volume, brightness, the option rows, difficulty and the save slots.</summary>
public sealed partial class SetManager : SceneWide<SetManager>
{
    private const float SelectionDelay = 0.01f;

    /// <summary>The master volume and the brightness, each 0 to 1.</summary>
    public Slider setAudio = null!, setLuminance = null!;

    /// <summary>The sliders' percentages.</summary>
    public Text? AudioValue, LuminanceValue;

    /// <summary>Both hide the panel; what else they do is bound by the template.</summary>
    public Button ReturnBut = null!, CloseBut = null!;

    /// <summary>The links, which only an iPhone shows here.</summary>
    public Node Agreement = null!, SocialPlatform = null!;

    /// <summary>The way to the list of keys.</summary>
    public Node KeyPrompt = null!;

    public void OnAudioValueChange(float value)
    {
        AudioValue?.Content = Percent(value);
        AudioManager.Current?.ALLAudioChange(value);
        Preferences.SetFloat("ALLAudio", value);
    }

    public void OnLuminanceValueChange(float value)
    {
        LuminanceValue?.Content = Percent(value);
        AudioManager.Current?.LuminanceChange(value);
        Preferences.SetFloat("Luminance", value);
    }

    /// <summary>Shows the sections that belong to the start menu, or those of a game.</summary>
    public void HomeGet(bool ishome)
    {
        ReturnBut.Node.SetActive(!ishome);
        PersonAudio.SetActive(!ishome);
        Language.SetActive(ishome && App.Platform != RunningPlatform.iPhone);
        KeyPrompt.SetActive(!ishome && App.IsWindows);
        ProgressSet.SetActive(!ishome && App.IsWindows);
    }

    public void PanleSet()
    {
        Agreement.SetActive(App.Platform == RunningPlatform.iPhone);
        SocialPlatform.SetActive(App.Platform == RunningPlatform.iPhone);
    }

    public void ReturnDown() => Node.SetActive(false);

    public void CloseDown()
    {
        Canvas_Main.instance.ButtonCloseAudio();
        Node.SetActive(false);
    }

    protected override void OnStart()
    {
        setAudio.Changed.Add(OnAudioValueChange);
        setLuminance.Changed.Add(OnLuminanceValueChange);
        ReturnBut.Click.Add(ReturnDown);
        CloseBut.Click.Add(CloseDown);
        CancelBut.Click.Add(CancelDown);
        VerifyBut.Click.Add(VerifyDown);
        SaveProgressBut.Click.Add(SaveProgressDown);
        SaveAsProgressBut.Click.Add(SaveAsProgressDown);
        ReadProgressBut.Click.Add(ReadProgressDown);
        PanleSet();
    }

    protected override void OnEnable()
    {
        HomeGet(Canvas_Main.instance.isHome);
        OfferSaving();
        // Escape closes the panel with these still open.
        loadPanle.SetActive(false);
        DifficultyTypePanle.SetActive(false);
        ShowCurrentOptions();
        Run(SelectSavedOptionsSoon());
    }

    // Kept in step with the death screen, whatever brings it up or takes it down behind the panel.
    protected override void OnFrame() => OfferSaving();

    protected override void OnDisable() => Talkingtransform.Need<RowLayout>().Enabled = false;

    /// <summary>In real time, since the panel stops the game's.</summary>
    private IEnumerator<Wait> SelectSavedOptionsSoon()
    {
        yield return Wait.RealSeconds(SelectionDelay);
        SelectSavedOptions();
    }

    private static string Percent(float value) => Packed.Text((int)MathF.Round(value * 100));
}
