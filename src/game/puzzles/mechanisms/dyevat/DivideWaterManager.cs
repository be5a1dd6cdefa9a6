namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The dye vat: measure out eight litres, then catch every bubble while the coat takes its colour.</summary>
public sealed partial class DivideWaterManager : SmallGame<DivideWaterManager>
{
    private const int WantedLitres = 8;
    private const int EmptyText = 967;
    private const int FullText = 968;
    private const int MovingText = 114402;
    private const float PourDistance = 2;

    /// <summary>The pouring scene and the dye scene, which has its own audio source.</summary>
    public Node DivideWater = null!, TieDye = null!;

    /// <summary>Eight litres in either of these end the pouring.</summary>
    public Cup Cup_0 = null!, Cup_1 = null!;

    /// <summary>The cup that is poured into.</summary>
    public Cup? UpCup { get; private set; }

    /// <summary>The picked cup.</summary>
    public Cup? DownCup { get; private set; }

    public bool isUpwater { get; private set; }

    /// <summary>
    /// The slot whose newest save was made as the pouring was solved. That save does not hold the cups, but a game opened from
    /// it, as "Light it again" after a missed bubble opens it, begins at the vat: the eight litres were poured before it.
    /// </summary>
    private static string? s_pouredSlot;

    private static bool s_isSavingPour;

    static DivideWaterManager()
    {
        // Any later save, of this slot or another, is one that the pouring did not make.
        DataManager.SlotWritten += slot => s_pouredSlot = s_isSavingPour ? slot : null;
        Engine.Stopped += () => (s_pouredSlot, s_isSavingPour) = (null, false);
    }

    protected override bool HasTextHint => true;

    public void CupMove()
    {
        if (GamePointer.Tapped is not { Tag: "cup" } tapped)
            return;
        var cup = tapped.Need<Cup>();
        // A moving measure takes no tap, but a quick hand is told so rather than left to think the tap was lost.
        if (isUpwater || DownCup is { IsSettling: true } || (cup == DownCup && cup.ismove))
            SayMoving();
        else if (DownCup == null)
        {
            DownCup = cup;
            cup.CupUp();
        }
        else if (cup == DownCup)
            cup.CupDown();
        else
        {
            UpCup = cup;
            Upwater();
        }
    }

    private static void SayMoving()
    {
        // Once while it shows, however often the tap comes.
        if (Canvas_Main.Current is { } ui && !ui.IsSaying(Texts.Get(MovingText)))
            Say(MovingText);
    }

    public void Upwater()
    {
        if (DownCup is not { } source || UpCup is not { } target)
            return;
        int litres = Math.Min(source.Litre, target.MaxLitre - target.Litre);
        if (litres <= 0)
        {
            Say(source.Litre == 0 ? EmptyText : FullText);
            source.CupDown();
            return;
        }
        isUpwater = true;
        source.Node.LocalPosition = source.Node.LocalPosition with { X = target.Node.LocalPosition.X - PourDistance };
        source.WaterDown(litres);
        target.WaterUp(litres);
    }

    public void CupSettled()
    {
        isUpwater = false;
        UpCup?.Deselect();
        GameDecide();
        (UpCup, DownCup) = (null, null);
    }

    public void GameDecide()
    {
        if (IsOver || (Cup_0.Litre != WantedLitres && Cup_1.Litre != WantedLitres))
            return;
        Log.Info("分水成功！");
        s_isSavingPour = true;
        try
        {
            MainManager.instance.autoSaveData();
        }
        finally
        {
            // Left set by a save that threw, every later save would pass for the pouring's.
            s_isSavingPour = false;
        }
        TieDyeInit();
    }

    protected override void Begin()
    {
        if (s_pouredSlot != null && s_pouredSlot == DataManager.SlotPath(Records.Save.saveName))
            TieDyeInit();
    }

    protected override void Play()
    {
        CupMove();
        DownQTE();
    }
}
