using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Puzzles.Mechanisms;

// The second half: the bubbles over the cloth.
public sealed partial class DivideWaterManager
{
    private const int DyeingInstruction = 114401;
    private const int FirstWordsText = 114410;

    /// <summary>The written hint of the bubbles; the game's own, the last of its range, is the pouring's.</summary>
    public const int BubbleHintText = 114498;
    private const float SinkPerBubble = 4.32f;

    // The bubble wait is counted from when the instruction has been read, so a slow reader does not lose the first bubble
    // while the line and the save notice are still in front of the player's eyes.
    private const float ReadingSeconds = 3;
    private const float FirstBubbleSeconds = 3;

    /// <summary>The water behind the cloth, which slides up by a step for each bubble.</summary>
    public Node TieDyeBk = null!;

    public Sprite TieDyeCloth = null!;

    public Node Vat = null!;

    /// <summary>The bubble, named "QTE". Its clips: "QTE" swells, "QTE1" is caught, "dianji" bursts, "die" escapes.</summary>
    public Skeleton QTESarnet = null!;

    /// <summary>Has a clip for each bubble. A text under it shows that bubble's words.</summary>
    public Skeleton TextSarnet = null!;

    /// <summary>The cloth before the first bubble and after each.</summary>
    public List<Picture> ClothSprites = [];

    /// <summary>Where each bubble rises.</summary>
    public List<Vector3> QTEpos = [];

    private Tween? QTEInvoke;

    /// <summary>Bubbles burst.</summary>
    public int QTEIndex { get; private set; }

    private IReadOnlyList<string> TextAnimations => TextSarnet.Data?.ClipNames ?? [];

    private Collider2D BubbleArea => QTESarnet.Node.Need<Collider2D>();

    protected override int HintText => TieDye.ActiveSelf ? BubbleHintText : base.HintText;

    public void TieDyeInit()
    {
        QTEIndex = 0;
        ShowDyeScene();
        InvokeQTE(ReadingSeconds + FirstBubbleSeconds);
        TieDyeCloth.Picture = ClothSprites[0];
        QTESarnet.Completed += QTEComplete;
        TextSarnet.Completed += TextComplete;
        BubbleArea.Enabled = true;
        AudioManager.Current?.PauseBGM(false);
        Instruct(DyeingInstruction);
    }

    public void InvokeQTE(float seconds) => QTEInvoke = Tweens.Delay(this, seconds).Then(() =>
    {
        QTESarnet.Node.LocalPosition = QTEpos[QTEIndex];
        QTESarnet.Node.SetActive(true);
        QTESarnet.Play("QTE");
    });

    public void DownQTE()
    {
        if (GamePointer.Tapped is { Name: "QTE" })
            QTESarnet.Play("QTE1");
    }

    public void QTEComplete(SkeletonTrack track)
    {
        switch (track.Name)
        {
            case "QTE":
                QTESarnet.Play("die");
                Log.Info("未点击气泡");
                BubbleArea.Enabled = false;
                break;
            case "die":
                QTESarnet.Node.SetActive(false);
                GameOverManager.instance.PlayOver(PlayerOver.foreword, DeathReson.bubbleMissed);
                Log.Info("死亡");
                break;
            case "QTE1":
                Burst();
                break;
            case "dianji":
                QTESarnet.Node.SetActive(false);
                Log.Info("气泡破碎");
                BubbleArea.Enabled = true;
                break;
        }
    }

    public void TextComplete(SkeletonTrack track)
    {
        TextSarnet.Node.SetActive(false);
        TieDyeCloth.Picture = ClothSprites[QTEIndex];
        if (QTEIndex < TextAnimations.Count)
            InvokeQTE(Dice.Range(1, 4));
        else
            PlayEnd();
    }

    public void DyeCloth()
    {
        Vat.SetActive(true);
        Vat.PlaySoundIfIdle("jiaoShui");
        TieDyeCloth.Node.MoveLocalYTo(-4, 1).BackAndForth();
    }

    public void PlayEnd()
    {
        TieDyeCloth.Color = Color.White.WithAlpha(0);
        TieDyeCloth.ColorTo(Color.White, 1);
        Win();
        RestoreMusic();
    }

    protected override void ShowSolved()
    {
        QTEInvoke?.Kill();
        ShowDyeScene();
        BubbleArea.Enabled = false;
        (TieDyeCloth.Picture, TieDyeCloth.Color) = (ClothSprites[^1], Color.White);
        RestoreMusic();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (QTEInvoke != null && !IsOver)
            AudioManager.Current?.PauseBGM(true);
    }

    private void Burst()
    {
        QTESarnet.Play("dianji");
        BubbleArea.Enabled = false;
        Log.Info("点击气泡");
        QTESarnet.Node.PlaySoundIfIdle("DrumDown");
        TextSarnet.Node.SetActive(true);
        if (++QTEIndex <= TextAnimations.Count)
        {
            TextSarnet.Play(TextAnimations[QTEIndex - 1]);
            TextSarnet.Node.GetInChildren<WorldText>()?.Content = Texts.Get(FirstWordsText + QTEIndex - 1);
        }
        TieDyeBk.MoveLocalYTo(QTEIndex * SinkPerBubble, 1.6f);
        if (QTEIndex is >= 6 and <= 9)
            DyeCloth();
        else
            Vat.SetActive(false);
    }

    private void ShowDyeScene()
    {
        DivideWater.SetActive(false);
        TieDye.SetActive(true);
        TieDyeCloth.Node.SetActive(true);
        QTESarnet.Node.SetActive(false);
        TextSarnet.Node.SetActive(false);
        Vat.SetActive(false);
    }

    private void RestoreMusic()
    {
        AudioManager.Current?.PauseBGM(true);
        TieDye.Get<AudioSource>()?.Stop();
    }
}
