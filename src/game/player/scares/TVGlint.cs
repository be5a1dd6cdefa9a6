namespace Lanternfall.Player;

/// <summary>The television that comes on by itself, types a line and goes dark again.</summary>
public sealed class TVGlint : SceneWide<TVGlint>
{
    private const int Question = 20028;
    private const float FlashSeconds = 0.2f;
    private const int Flashes = 3;

    /// <summary>The bird waits from one to five seconds, and beyond this does not come at all.</summary>
    private const int LatestBird = 3;

    private static readonly Color Dark = new(1, 1, 1, 0);

    /// <summary>The screen's glow, and the line on it.</summary>
    public Sprite Screen = null!;
    public Text ScreenText = null!;

    /// <summary>The bird that is sometimes there.</summary>
    public Node birdShow = null!;

    public void OpenTVScreen() =>
        Screen.ColorTo(Color.White, FlashSeconds).Eased(Ease.InBounce).Repeated(Flashes, Repeat.Restart).Then(Ask);

    public void OFFTVScreen()
    {
        ScreenText.Content = "";
        Screen.ColorTo(Dark, FlashSeconds).Then(() => StageManager.Current?.PlayNextCmd());
    }

    protected override void OnEnable()
    {
        int seconds = Dice.Range(1, 6);
        if (seconds <= LatestBird)
            After(seconds, () => birdShow.SetActive(true));
    }

    protected override void OnStart() => (Screen.Color, ScreenText.Content) = (Dark, "");

    protected override void OnFrame()
    {
        if (App.Platform != RunningPlatform.Editor)
            return;
        if (Input.WasPressed(Key.L))
            OpenTVScreen();
        if (Input.WasPressed(Key.K))
            OFFTVScreen();
    }

    protected override void OnDisable() => birdShow.OrNull()?.SetActive(false);

    private void Ask()
    {
        ScreenText.Rich = true;
        ScreenText.TypeOut(Texts.Get(Question), 1).Then(() => After(1, OFFTVScreen));
    }
}
