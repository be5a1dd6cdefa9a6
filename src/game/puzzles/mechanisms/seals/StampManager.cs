/*
 * Swings a seal from side to side, lets a press drop it, and judges the print by its sideways
 * distance from the paper's middle. StampPlay starts a round; while isplay holds, Play watches for
 * the press, and SealDown chains the drop, the print, the verdict and the return. A good print or
 * a skip ends in GrantPass, which hands over the tool and saves; a poorer print leaves the swing
 * to go on for another try. TrailIndex picks both the print and the tool.
 */
namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The registry's seals: drop the swinging seal on the middle of the paper to earn its pass. Never recorded.</summary>
public sealed class StampManager : SmallGame<StampManager>
{
    private const float GoodDistance = 0.1f;
    private const float SmudgeDistance = 1.5f;

    private static readonly Color FaintShadow = Color.Black.WithAlpha(0.5f);
    private static readonly Vector3 PulledAway = new(0, -5, -3);

    /// <summary>The way out and the choice of seals: hidden while one swings.</summary>
    public Node ReturnBut = null!, Interacts = null!;

    public Node Seal = null!;

    public Sprite SealShadow = null!;

    /// <summary>A sprite with a mask.</summary>
    public Node RedPaper = null!;

    /// <summary>A print.</summary>
    public Template TrailProfab = null!;

    /// <summary>Half the swing.</summary>
    public float MovePos = 5;

    /// <summary>The seals, and in their order the tool that each earns.</summary>
    public List<string> SealID = [], SignPaperID = [];

    /// <summary>The print of each seal.</summary>
    public List<Picture> TrailSprites = [];

    /// <summary>The last print.</summary>
    private Node? Trail;

    private Tween? tweenMove;
    private bool _offersSkip;

    public bool isDown { get; private set; }

    public bool isplay { get; private set; }

    /// <summary>The seal in use.</summary>
    public int TrailIndex { get; private set; }

    protected override bool CanSkip => _offersSkip;

    public void StampPlay(string seal)
    {
        lint();
        if (SealID.Contains(seal))
        {
            // The index also reads TrailSprites and SignPaperID, so the three lists must keep one
            // order. Of duplicates the last counts: "a" in [a, b, a] gives 2.
            TrailIndex = SealID.LastIndexOf(seal);
            SealMove();
            SetPlaying(true);
        }
        Canvas_Main.Current?.CloseBackPack();
        OfferSkip(true);
    }

    public void lint()
    {
        ShowSeal(true);
        // SealMove runs from wherever the seal stands to MovePos, so the seal must start here to
        // cover the full width, -5 to 5 by default.
        Seal.LocalPosition = new Vector3(-MovePos, 0, 0);
        MoveShadow();
        SealShadow.Color = FaintShadow;
    }

    public void SealMove() => tweenMove = Seal.MoveLocalXTo(MovePos, 3).Eased(Ease.InOutBack).Forever(Repeat.BackAndForth);

    public void DownManger()
    {
        if (GamePointer.PressedAnywhere)
            SealDown(Seal.LocalPosition);
    }

    /// <summary>
    /// The seal goes back to the given place, where the press caught it, before the paused swing
    /// resumes; otherwise the swing would jump.
    /// </summary>
    public void SealDown(Vector3 from)
    {
        if (isDown)
            return;
        isDown = true;
        tweenMove?.Pause();
        SealShadow.ColorTo(Color.Black, 1).Eased(Ease.InElastic);
        Seal.MoveLocalYTo(RedPaper.LocalPosition.Y, 1).Eased(Ease.InElastic).Then(() =>
        {
            Node.PlaySound("gaizhang");
            InsProfabTrail(TrailIndex);
            SealShadow.ColorTo(FaintShadow, 1);
            Seal.MoveLocalTo(from, 1).Then(() =>
            {
                isDown = false;
                tweenMove?.Resume();
            });
            // Judged once the return and the shadow's fading have begun, so that a pass, through
            // ShowSeal, kills them too. Judged earlier, they would start afterwards and carry the
            // hidden seal off again.
            GameDecide();
        });
    }

    public Node InsProfabTrail(int seal)
    {
        Trail = Scene.Instantiate(TrailProfab, Node);
        Trail.Need<Sprite>().Picture = TrailSprites[seal];
        Trail.LocalPosition = new Vector3(Seal.LocalPosition.X, RedPaper.LocalPosition.Y, 0);
        var mask = RedPaper.Need<SpriteMask>();
        (mask.Picture, mask.AlphaCutoff) = (TrailSprites[seal], 0);
        return Trail;
    }

    public void GameDecide()
    {
        if (Trail is not { } print)
            return;
        // Only x counts, and both limits are inclusive. With the paper at x 0, a print at -0.08
        // passes, one at 1.2 is a smudge and one at 3 is destroyed at once.
        float distance = MathF.Abs(print.LocalPosition.X - RedPaper.LocalPosition.X);
        if (distance <= GoodDistance)
            GrantPass(print);
        else if (distance <= SmudgeDistance)
            After(0.5f, () => DestroyTrail(print));
        else
            print.Destroy();
    }

    /// <summary>Pulls the smudged sheet off the pile.</summary>
    public void DestroyTrail(Node print)
    {
        // A copy of the paper is pulled away, so the real one stays for the next try. The print
        // becomes its child and leaves with it.
        var sheet = Scene.Instantiate(RedPaper, Node);
        print.SetParent(sheet);
        sheet.MoveLocalTo(sheet.LocalPosition + PulledAway, 2).Then(sheet.Destroy);
        sheet.PlaySound("chouZhi");
    }

    public override void GameSkip()
    {
        var print = Trail.OrNull() ?? InsProfabTrail(TrailIndex);
        print.LocalPosition = RedPaper.LocalPosition;
        GrantPass(print);
    }

    protected override void OnStart()
    {
        ShowSeal(false);
        base.OnStart();
    }

    protected override void Begin() => SetPlaying(false);

    protected override void Play()
    {
        if (isplay)
            DownManger();
    }

    protected override void OnLateFrame() => MoveShadow();

    private void GrantPass(Node print)
    {
        SetPlaying(false);
        ShowSeal(false);
        Seal.LocalPosition = Vector3.Zero;
        print.SetActive(false);
        // The tool is gained before the save, so that the save can include it.
        MainManager.instance.GainTool(SignPaperID[TrailIndex]);
        Canvas_Main.Current?.OpenGainToolPanle(SignPaperID[TrailIndex], 0);
        MainManager.instance.autoSaveData();
        OfferSkip(false);
    }

    /// <summary>Either way, whatever the seal was doing ends.</summary>
    private void ShowSeal(bool shown)
    {
        Seal.KillTweens();
        SealShadow.KillTweens();
        // Reset here as well as after the return, so that a drop cut short doesn't leave later
        // presses refused.
        isDown = false;
        Seal.SetActive(shown);
        SealShadow.Node.SetActive(shown);
    }

    private void MoveShadow() => SealShadow.Node.LocalPosition = SealShadow.Node.LocalPosition with { X = Seal.LocalPosition.X };

    private void SetPlaying(bool playing)
    {
        isplay = playing;
        ReturnBut.SetActive(!playing);
        Interacts.SetActive(!playing);
    }

    private void OfferSkip(bool offered)
    {
        _offersSkip = offered;
        RefreshSkip();
    }
}
