namespace Lanternfall.Puzzles.Chance;

/// <summary>The lantern's crown: each shining gem set in it throws beams for the player to read. It has no end.</summary>
public sealed class CrownGameManager : SmallGame<CrownGameManager>
{
    private const string BeamSound = "Emitted";

    /// <summary>Its sprite and its first child's show once the crown piece has flown to the stand.</summary>
    public Node Crown = null!;

    /// <summary>The socket, a sibling of the gems.</summary>
    public CrownGem CrownGem = null!;

    /// <summary>The shine round the gem in the socket.</summary>
    public Sprite Shine = null!;

    /// <summary>Each child is a beam sprite.</summary>
    public Node Emitted = null!;

    /// <summary>Takes the tools until all are there.</summary>
    public Node InteractPoint = null!;

    /// <summary>The crown's tool.</summary>
    public string CrownID = "0";

    /// <summary>The gems' tools. The colours, pictures and beam places follow this order.</summary>
    public List<string> ShineGemID = [];

    public List<Color> GemColors = [];
    public List<Picture> ShineSprites = [], EmittedSprites = [];
    public List<Vector2> EmittedPos = [];

    /// <summary>The pieces beside the stand, each hidden until its tool is used.</summary>
    public List<CrownGem> Gems = [];

    public bool isExistGem { get; private set; }

    public bool isplay { get; private set; }

    public bool isMove { get; private set; }

    protected override bool StaysPlayable => true;

    protected override SkipButton SkipButton => SkipButton.Never;

    public bool OnPlay() => HasUsed([CrownID, .. ShineGemID]);

    public void UseToolEnd(string tool)
    {
        GemSet(tool);
        if (OnPlay())
            StartPlay();
    }

    public void GemSet(string tool) => GemsOf(tool).ForEach(gem => gem.Node.SetActive(true));

    public void StartPlay()
    {
        isplay = true;
        CrownGem.Node.SetActive(true);
        CrownGem.Box.Enabled = true;
        InteractPoint.SetActive(false);
        foreach (var gem in Gems)
        {
            gem.Node.Tag = CrownGem.Tag;
            if (gem.Node.Get<BoxCollider2D>() == null)
                gem.Node.Add<BoxCollider2D>();
        }
    }

    public void ChangeGem()
    {
        if (isMove || GamePointer.Tapped is not { } tapped)
            return;
        if (tapped.Tag == CrownGem.Tag)
            GemMove(tapped.Need<CrownGem>());
        else if (tapped == CrownGem.Node && isExistGem)
            GemOff();
    }

    public void GemMove(CrownGem gem)
    {
        if (isExistGem)
            GemOff();
        isMove = true;
        gem.FlyTo(CrownGem, () =>
        {
            isMove = false;
            LightGem(gem.GemID);
            gem.Node.PlaySound(BeamSound);
        });
    }

    public void GemOff()
    {
        isMove = true;
        ShowBeams(false);
        GemsOf(CrownGem.GemID).ForEach(CrownGemMove);
    }

    /// <summary>The socket itself flies to the gem's place, and the gem shows there again.</summary>
    public void CrownGemMove(CrownGem gem)
    {
        gem.Node.StopSound(BeamSound);
        isMove = true;
        CrownGem.FlyTo(gem, () =>
        {
            isExistGem = isMove = false;
            CrownGem.Box.Enabled = gem.Box.Enabled = gem.Sprite.Enabled = true;
        });
    }

    public void LightGem(string tool)
    {
        if (tool == CrownID)
        {
            Crown.Need<Sprite>().Enabled = Crown.Children[0].Need<Sprite>().Enabled = true;
            Crown.Need<BoxCollider2D>().Enabled = false;
            CrownGem.Box.Enabled = true;
            return;
        }
        int i = ShineGemID.IndexOf(tool);
        if (i < 0)
            return;

        CrownGem.Sprite.Color = GemColors[i];
        Shine.Picture = ShineSprites[i];
        Emitted.LocalPosition = EmittedPos[i].WithZ(0);
        foreach (var beam in Emitted.Children)
            beam.Need<Sprite>().Picture = EmittedSprites[i];
        CrownGem.GemID = tool;
        CrownGem.Node.SetActive(true);
        CrownGem.Sprite.Enabled = isExistGem = true;
        ShowBeams(true);
    }

    protected override void Begin()
    {
        CrownGem.Sprite.Enabled = false;
        CrownGem.Node.SetActive(false);
        Records.Player.usedTools.ForEach(GemSet);
        if (OnPlay())
            StartPlay();
    }

    protected override void Play()
    {
        if (isplay)
            ChangeGem();
    }

    protected override void OnToolUsed(string tool, Node? hit) => UseToolEnd(tool);

    private List<CrownGem> GemsOf(string tool) => Gems.FindAll(gem => gem.GemID == tool);

    private void ShowBeams(bool shown)
    {
        Shine.Node.SetActive(shown);
        Emitted.SetActive(shown);
    }
}
