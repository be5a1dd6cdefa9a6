namespace Lanternfall.World;

/// <summary>The flashes that begin when the soul lamp goes out: tap enough talismans before the last, or die.</summary>
public sealed class GhostFlashManager : SceneWide<GhostFlashManager>
{
    private const string TaughtKey = "isTS";
    private const string Siren = "airAttack";
    private const int ShortestPause = 3;
    private const int LongestPause = 5;
    private const float GrowthSeconds = 1;
    private static readonly Vector3 GhostHome = new(0, -450, 0);
    private static readonly Vector3 SignScale = new(2, 2, 1);
    private static readonly Vector3 GrownSignScale = new(2.5f, 2.5f, 1);

    /// <summary>The flash's animation, with a <see cref="GhostFlash"/>.</summary>
    public Node flash = null!;

    /// <summary>The face, an image.</summary>
    public Node ghost = null!;

    /// <summary>The talisman, an image and a button.</summary>
    public Node sign = null!;
    public List<Picture> signSprites = [];

    /// <summary>How many talismans end the danger.</summary>
    public int EndSignIndex = 3;

    private bool _isSignMarked;

    /// <summary>Flashes started so far, and in all.</summary>
    public int flashIndex { get; private set; }
    public int flashEndIndex { get; private set; }

    /// <summary>Waiting for the next flash, and for how many seconds so far.</summary>
    public bool isLightning { get; private set; }
    public float mtime { get; private set; }

    /// <summary>Talismans tapped in this series.</summary>
    public int DownSignIndex { get; private set; }

    /// <summary>The face's slow rise, which goes on from flash to flash.</summary>
    public Tween? ghostMove { get; internal set; }

    /// <summary>Starts one flash of a series of <paramref name="index"/>.</summary>
    public void FlashStart(int index)
    {
        Canvas_Main.instance.IconBar.SetActive(false);
        isLightning = false;
        flashIndex++;
        flashEndIndex = index;
        flash.SetActive(true);
        Node.LoopSound(Siren);
    }

    public void FlashEnd()
    {
        ghostMove?.Kill();
        ghostMove = null;
        isLightning = false;
        HideFlash();
        (mtime, DownSignIndex, flashIndex) = (0, 0, 0);
        ghost.LocalPosition = GhostHome;
        sign.KillTweens();
        sign.LocalScale = SignScale;
        Node.StopSound(Siren);
        Canvas_Main.instance.IconBar.SetActive(true);
    }

    /// <summary>Ends the series, if one is under way, because the game is being left.</summary>
    public void Abort()
    {
        if (flashIndex > 0)
            FlashEnd();
    }

    /// <summary>After each flash: the next one, or the end.</summary>
    public void PlayerOver()
    {
        if (flashIndex < flashEndIndex)
        {
            isLightning = true;
            return;
        }
        if (DownSignIndex < flashEndIndex)
        {
            Log.Info("你死了");
            GameOverManager.instance.PlayOver(ConstPara.PlayerOver.foreword);
        }
        FlashEnd();
    }

    public void DownSign()
    {
        Log.Info("点击了符箓");
        Node.PlaySound("lightShadowFinish");
        UnmarkSign();
        sign.ScaleTo(GrownSignScale, GrowthSeconds).Then(CountSign);
    }

    /// <summary>Points at the talisman, if it is the first of this run.</summary>
    internal void MarkFirstSign()
    {
        // Any number above 0 means pointed at already; only text that is no number falls back to 0, with a warning.
        if (Preferences.GetInt(TaughtKey) > 0)
            return;
        TutorialsManager.Current?.DelInit();
        TutorialsManager.Current?.InsProfab(sign);
        Preferences.SetInt(TaughtKey, 1);
        _isSignMarked = true;
    }

    internal void HideFlash()
    {
        flash.SetActive(false);
        Vanish(ghost);
        Vanish(sign);
        UnmarkSign();
    }

    protected override void OnStart()
    {
        Preferences.SetInt(TaughtKey, 0);
        sign.Need<Button>().Click.Add(DownSign);
    }

    protected override void OnFrame()
    {
        if (!isLightning)
            return;
        mtime += Time.Delta;
        if (mtime < Dice.Range(ShortestPause, LongestPause + 1))
            return;
        FlashStart(flashEndIndex);
        mtime = 0;
    }

    private static void Vanish(Node shown)
    {
        shown.SetActive(false);
        var image = shown.Need<Image>();
        image.KillTweens();
        image.Color = Color.White.WithAlpha(0);
    }

    private void CountSign()
    {
        Vanish(sign);
        sign.LocalScale = SignScale;
        if (++DownSignIndex < EndSignIndex)
            return;
        FlashEnd();
        MainManager.instance.updateSheHunDengSceneShow(false);
    }

    private void UnmarkSign()
    {
        if (_isSignMarked)
            TutorialsManager.Current?.DelInit();
        _isSignMarked = false;
    }
}
