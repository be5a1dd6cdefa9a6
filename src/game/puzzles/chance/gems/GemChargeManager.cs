namespace Lanternfall.Puzzles.Chance;

/// <summary>The burning-glass: a gem left under it long enough comes off as its shining counterpart.</summary>
public sealed class GemChargeManager : SmallGame<GemChargeManager>
{
    private const string ChargeSound = "gemCharge";
    private const int TooSoonLine = 596, ChargedLine = 597;
    private const float ShadowSeconds = 0.3f, SpotlightSeconds = 3;

    /// <summary>A loose magnifier, with the light and the shadow that it casts.</summary>
    public Sprite Magnifying = null!, Spotlight = null!, Shadow = null!;

    /// <summary>The gem on the station, and the glow that is left as it fades.</summary>
    public Sprite Gem = null!, ChargeGem = null!;

    /// <summary>Takes tools while the station is empty, and the tap that lifts the gem while it is not.</summary>
    public Node InteractPoint = null!;

    public string MagnifyingID = "55";

    /// <summary>By gem, in the order of <see cref="GemID"/>.</summary>
    public List<Color> GemColors = [];

    /// <summary>The tools that the station takes, and the tools that they become.</summary>
    public List<string> GemID = [], ShineGemID = [];

    /// <summary>In seconds.</summary>
    public float ChargeTime = 3;

    private Tween? tweenColor;

    public bool isFilled { get; private set; }

    public bool ChargeEnd { get; private set; }

    public Color GemColor { get; private set; }

    public int GemIndex { get; private set; }

    protected override bool StaysPlayable => true;

    protected override SkipButton SkipButton => SkipButton.Never;

    public void UseToolEnd(string tool)
    {
        if (isFilled)
            TakeDownGem();
        FilledGem(tool);
    }

    public void FilledGem(string tool)
    {
        if (!GemID.Contains(tool))
            return;
        GemIndex = GemID.IndexOf(tool);
        Gem.Color = ChargeGem.Color = GemColor = GemColors[GemIndex];
        Gem.Enabled = isFilled = true;
        InteractPoint.Tag = CrownGem.Tag;
        GemCharge();
        Canvas_Main.instance.CloseBackPack();
    }

    public void GemCharge()
    {
        ChargeGem.Enabled = true;
        Node.PlaySoundIfIdle(ChargeSound);
        tweenColor?.Kill();
        tweenColor = Gem.ColorTo(GemColor with { A = 0 }, ChargeTime).Then(() =>
        {
            ChargeEnd = true;
            Say(ChargedLine);
        });
    }

    public void TakeDownGem()
    {
        Canvas_Main.instance.OpenGainToolPanle(HandBack(), 0);
        MainManager.instance.autoSaveData();
    }

    /// <summary>The tap that takes the gem off.</summary>
    public void GameManager()
    {
        if (!isFilled || GamePointer.Tapped is not { Tag: CrownGem.Tag })
            return;
        bool wasCharged = ChargeEnd;
        TakeDownGem();
        if (!wasCharged)
            Say(TooSoonLine);
    }

    public void UseMagnifying()
    {
        ShowMagnifier(true);
        Shadow.ColorTo(Color.White, ShadowSeconds);
        Spotlight.ColorTo(Color.White, SpotlightSeconds);
        if (isFilled)
            GemCharge();
    }

    public void TakeDownMagnifying()
    {
        ShowMagnifier(false);
        Shadow.KillTweens();
        Spotlight.KillTweens();
        Shadow.Color = Spotlight.Color = Color.White with { A = 0 };
    }

    protected override void Begin()
    {
        Gem.Enabled = ChargeGem.Enabled = false;
        // A game saved while a gem lay here holds neither that gem nor what it would have become.
        GiveBack([.. GemID.Where((_, i) => !HasGained(ShineGemID[i]))]);
    }

    protected override void Play() => GameManager();

    protected override void OnToolUsed(string tool, Node? hit) => UseToolEnd(tool);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isFilled && firstPersonScene.IsLeaving)
            HandBack();
    }

    /// <summary>Empties the station into the bag, and returns the tool that went there.</summary>
    private string HandBack()
    {
        tweenColor?.Kill();
        Node.StopSound(ChargeSound);
        Gem.Enabled = ChargeGem.Enabled = isFilled = false;
        Gem.Color = GemColor with { A = 1 };
        InteractPoint.Tag = Tags.Point;

        string tool = ChargeEnd ? ShineGemID[GemIndex] : GemID[GemIndex];
        if (!ChargeEnd)
        {
            Records.Player.gainedTools.Remove(tool);
            Records.Player.hasTools.Remove(tool);
        }
        ChargeEnd = false;
        MainManager.instance.GainTool(tool);
        return tool;
    }

    private void ShowMagnifier(bool shown)
    {
        Magnifying.Enabled = shown;
        Shadow.Node.SetActive(shown);
        Spotlight.Node.SetActive(shown);
    }
}
