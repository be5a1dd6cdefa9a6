namespace Lanternfall.Puzzles.Chance;

/// <summary>A pin table: a plunger shoots the ball, and the slot that it ends in pays.</summary>
public sealed class BouncyBallManager : WagerGame<BouncyBallManager>, INeedsAssets
{
    public const string GunName = "Gun";
    public const int NoSlot = -1;

    private const int TemplateIndex = 1;

    /// <summary>The plunger's travel and the force gained, for each frame that it is held.</summary>
    private const float PIndex = 0.001f, GIndex = 1000;

    private const float LongestPull = 0.15f;
    private const float RecoilSeconds = 0.3f;

    /// <summary>The child of the room on which the table is made.</summary>
    public Node Stand = null!;

    /// <summary>The greatest force of a shot.</summary>
    public float MaxGIndex = 55000;

    /// <summary>What each slot pays.</summary>
    public List<int> Scores = [];

    /// <summary>The stake for a set.</summary>
    public int OnceIndex = 50;

    /// <summary>The shots in a set.</summary>
    public int MaxPlayIndex = 3;

    public Text ScoreText = null!;
    public Button PlayBut = null!, BackBut = null!;

    /// <summary>The ball rests at the plunger, which can be pulled.</summary>
    [NotContent]
    public bool isGame;

    private Node _table = null!;
    private bool _hasStarted;

    public Vector3 QGStartPos { get; private set; }

    public Vector3 BStartPos { get; private set; }

    /// <summary>The force charged so far.</summary>
    public float GravityIndex { get; private set; }

    /// <summary>The shots made in this set.</summary>
    public int Playindex { get; private set; }

    /// <summary>A set is running.</summary>
    public bool isPlay { get; private set; }

    /// <summary>The plunger, while it is being pulled.</summary>
    public Node? GunObj { get; private set; }

    public float PlayerScore => Money;

    protected override BaseAttribute<float> Currency => Records.Save.oldDianCurrency;

    private Rigidbody Ball => _table.Child("Sphere").Need<Rigidbody>();

    IEnumerable<Asset> INeedsAssets.NeededAssets => [Solids];

    private static Template Solids => MainManager.instance.smallGameScenePrefab[TemplateIndex];

    /// <summary>Starts a set.</summary>
    public void PlayGame()
    {
        BackBut.Node.SetActive(false);
        PlayBut.Node.SetActive(false);
        Playindex = 0;
        ReadMoney();
        isPlay = TakeStake(OnceIndex);
        isGame &= isPlay;
        if (Wager.IsFirstEncounter || Wager.IsForMoney)
            _table.Child("ZB").SetActive(Wager.IsForMoney);
    }

    /// <summary>Pays a slot, or <see cref="NoSlot"/>, and ends the set if its shots are spent.</summary>
    public void GameScore(int slot)
    {
        if (slot >= Scores.Count || !isPlay)
            return;
        if (slot != NoSlot)
            AddMoney(Scores[slot]);
        if (Playindex < MaxPlayIndex)
            return;
        (isPlay, Playindex) = (false, 0);
        BackBut.Node.SetActive(true);
        PlayBut.Node.SetActive(Wager.IsForMoney);
        EndSet();
    }

    protected override void ShowMoney() => ScoreText.Content = Packed.Text(Money);

    protected override void OnCreate()
    {
        _table = Scene.Instantiate(Solids, Stand);
        (QGStartPos, BStartPos) = (_table.Child(GunName).LocalPosition, Ball.Node.LocalPosition);
    }

    // The first set waits for the start: until then the world does not know the room, and could not close it.
    protected override void OnEnable()
    {
        if (_hasStarted)
            PlayGame();
    }

    protected override void OnStart()
    {
        _hasStarted = true;
        Ball.Node.SetActive(true);
        Ball.IsKinematic = false;
        PlayBut.Click.Add(PlayGame);
        PlayGame();
    }

    protected override void OnFrame()
    {
        if (!isGame || firstPersonScene.IsLeaving || GamePointer.IsOverInterface)
            return;
        if (Input.MouseHeld)
            Pull();
        else if (GunObj != null)
            Shoot(GunObj);
    }

    private void Pull()
    {
        if (Physics.Raycast(Camera.Main!.ScreenPointToRay(Input.MousePosition)) is not { Node: { Name: GunName } gun })
            return;
        GunObj = gun;
        GravityIndex = MathF.Min(GravityIndex + GIndex, MaxGIndex);
        gun.LocalPosition = gun.LocalPosition with { Z = MathF.Min(gun.LocalPosition.Z + PIndex, LongestPull) };
    }

    private void Shoot(Node gun)
    {
        Ball.AddForce(Vector3.UnitZ * (Wager.IsForMoney ? GravityIndex : Wager.IsFirstEncounter ? MaxGIndex : 0));
        gun.PlaySound("DartThud");
        Tweens.Delay(this, RecoilSeconds).Then(() => (gun.LocalPosition, GravityIndex) = (QGStartPos, 0));
        (GunObj, isGame) = (null, false);
        Playindex++;
    }
}
