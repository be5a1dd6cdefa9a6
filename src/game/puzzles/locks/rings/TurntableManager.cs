namespace Lanternfall.Puzzles.Locks;

/// <summary>A picture cut into rings, whole when every ring stands upright. The id that starts it chooses the picture.</summary>
public sealed class TurntableManager : SmallGame<TurntableManager>
{
    private static readonly ConstPara.smallGame[] GameOfPicture =
    [
        ConstPara.smallGame.trunAroundPicture_XXD_0,
        ConstPara.smallGame.trunAroundPicture_ZWMS_0,
        ConstPara.smallGame.trunAroundPicture_CKCL_0,
    ];

    /// <summary>The picture being played.</summary>
    [NotContent]
    public int Customs;

    /// <summary>The degrees of one turn.</summary>
    public int rotateSpeed = 10;

    /// <summary>How far each ring lies behind the one inside it.</summary>
    public float tierPos = 0.5f;

    /// <summary>The parent of the rings.</summary>
    public Node Turntables = null!;

    /// <summary>A ring: a sprite, and as its first child a disc one unit across, tagged "disc".</summary>
    public Template TurntableProfad = null!;

    /// <summary>The angle at which each ring last came to rest.</summary>
    [NotContent]
    public List<int> PlayRote = [];

    /// <summary>The rings of each picture, innermost first.</summary>
    public List<Picture> TurntableSprite_0 = [], TurntableSprite_1 = [], TurntableSprite_2 = [];

    private readonly List<Turntable> _rings = [];

    public List<Picture>[] TurntableSprite => [TurntableSprite_0, TurntableSprite_1, TurntableSprite_2];

    public bool isEnd => IsOver;

    protected override bool OpensWhenShown => false;

    protected override SkipButton SkipButton => SkipButton.Never;

    protected override SkipPress SkipPress => SkipPress.AtOnce;

    public void PlayGame(int sgid)
    {
        Open((ConstPara.smallGame)sgid);
        ShowBySgid(sgid);
    }

    public void ShowBySgid(int sgid)
    {
        if (Array.IndexOf(GameOfPicture, (ConstPara.smallGame)sgid) is >= 0 and int picture)
            InitGame(picture);
    }

    public void InitGame(int picture)
    {
        Customs = picture;
        Turntables.DestroyChildren();
        _rings.Clear();
        PlayRote.Clear();
        foreach (var (number, face) in TurntableSprite[picture].Index())
        {
            var ring = Scene.Instantiate(TurntableProfad, Turntables);
            var sprite = ring.Need<Sprite>();
            (sprite.Picture, sprite.Order) = (face, TurntableSprite[picture].Count - number);
            ring.LocalPosition += new Vector3(0, 0, tierPos * number);

            // The disc is a cylinder laid on its back, so its y is the depth.
            ring.Children[0].LocalScale = new Vector3(face.WorldSize.X, 1, face.WorldSize.X);
            _rings.Add(ring.Need<Turntable>());
            _rings[number].Init(number);
        }
    }

    public void RoteManager()
    {
        if (GamePointer.TappedSolid() is { Node: { Tag: "disc", Parent: { } ring } })
            ring.Need<Turntable>().GetRotate();
    }

    public void GameDecide()
    {
        if (!ContainsAllIndex(PlayRote) || _rings.Exists(ring => ring.Heading != 0))
            return;
        Log.Info("游戏结束");
        PlayEnd();
    }

    public static bool ContainsAllIndex(List<int> angles) => angles.TrueForAll(angle => angle == 0);

    public void PlayEnd()
    {
        Turntables.GetAllInChildren<Collider>().ForEach(disc => disc.Enabled = false);
        Win();
    }

    public override void ResetGame()
    {
        IsOver = false;
        _rings.ForEach(ring => ring.PutBack());
    }

    protected override void Play() => RoteManager();

    protected override void OnSkipped() => _rings.ForEach(ring => ring.TurnUpright());
}
