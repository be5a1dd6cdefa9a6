namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The moon mirror: lead a paper boy, who walks only in its light, past the holes in the ice.</summary>
public sealed class MirrorLightManager : SmallGame<MirrorLightManager>
{
    private const int KilledText = 110201;

    /// <summary>The spot of light: a trigger named "Aperture".</summary>
    public Node Aperture = null!;

    public NPCManager NPC = null!;

    /// <summary>Where the figure starts, and the goal.</summary>
    public Node StartPos = null!, EndPos = null!;

    /// <summary>The mirror's highest and lowest place in the room.</summary>
    public float MirrorMaxY = 5.5f, MirrorMinY = 0.8f;

    /// <summary>The mirror, while it is dragged.</summary>
    private Node? hitObj;

    public bool endPlay => IsOver;

    protected override SkipButton SkipButton => SkipButton.Never;

    public void InitGame()
    {
        if (IsFinished)
            return;
        NPC.ResetGame();
        NPC.Node.Position = StartPos.Position;
        hitObj = null;
    }

    public override void ResetGame() => InitGame();

    public void PlayerChange()
    {
        if (GamePointer.Tapped is { Name: "Mirror" } mirror)
            hitObj = mirror;
        else if (!GamePointer.Held)
            hitObj = null;
        if (hitObj == null)
            return;
        var point = Node.ToLocal(GamePointer.World);
        hitObj.Position = Node.ToWorld(point with { Y = Math.Clamp(point.Y, MirrorMinY, MirrorMaxY) });
    }

    public void GameEnd() => Win();

    public void ShowKillHint() => Fail(Texts.Get(KilledText));

    protected override void OnEnable()
    {
        base.OnEnable();
        InitGame();
    }

    protected override void Play() => PlayerChange();

    protected override void ShowSolved()
    {
        NPC.ResetGame();
        NPC.Node.Position = Aperture.Position = EndPos.Position;
    }
}
