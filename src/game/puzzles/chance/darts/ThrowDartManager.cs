namespace Lanternfall.Puzzles.Chance;

/// <summary>Darts at a spinning wheel. Where a dart lands is pure chance, whenever it is thrown.</summary>
public sealed class ThrowDartManager : WagerGame<ThrowDartManager>
{
    private const int MissText = 1672;
    private const float FlightSeconds = 1, SlowingSeconds = 5, PauseSeconds = 1;
    private const float FlightEndY = -2, LeastRadius = 1.5f;

    /// <summary>The wheel, whose only children are the marks; the colliders "Dart" and "PlayBut"; the way out.</summary>
    public Node Disk = null!, Dart = null!, PlayBut = null!, BackBut = null!;

    /// <summary>A dart stuck in the wheel.</summary>
    public Template DartMark = null!;

    /// <summary>The label of the player's money.</summary>
    public WorldText KnifeMoneyText = null!;

    /// <summary>The wheel's degrees a frame, and how far from its middle a dart can land.</summary>
    public float RotZSpeed = 5, DiskR = 4.5f;

    /// <summary>The three bands, as ranges of degrees on the wheel. Their ends belong to none.</summary>
    public List<Vector2> ScoreScope_1 = [], ScoreScope_2 = [], ScoreScope_3 = [];

    /// <summary>What each band pays.</summary>
    public List<int> Scores = [];

    /// <summary>The stake, which a miss gives back, and the darts that it buys.</summary>
    public int EveryMoney = 10, MaxPlayIndex = 3;

    /// <summary>The wheel's present spin and angle, and the angle of the last mark.</summary>
    [NotContent] public float DiskRotZSpeed, DiskRotZ, Dartangle;

    /// <summary>Darts thrown in this set.</summary>
    [NotContent] public int Playindex;

    [NotContent] public bool isRot;

    private Vector3 _dartStart;
    private bool _isFlying;

    public float KnifeMoney => Money;

    public List<List<Vector2>> ScoreScope => [ScoreScope_1, ScoreScope_2, ScoreScope_3];

    protected override BaseAttribute<float> Currency => Records.Save.tongCurrency;

    /// <summary>Spins the wheel and hands the player a dart.</summary>
    public void PlayDown()
    {
        if (!TakeStake(EveryMoney))
            return;
        (isRot, DiskRotZ, DiskRotZSpeed) = (true, 0, RotZSpeed);
        Dart.SetActive(true);
        ShowButtons(false);
    }

    /// <summary>The throw.</summary>
    public void DartGame()
    {
        if (_isFlying)
            return;
        _isFlying = true;
        Playindex++;
        Node.PlaySound("Dart");
        Dart.MoveLocalYTo(FlightEndY, FlightSeconds).Then(Land);
    }

    public void GameScore(float angle)
    {
        int band = ScoreScope.FindIndex(ranges => ranges.Exists(range => range.X < angle && angle < range.Y));
        if (band < 0)
            Say(Texts.Get(MissText));
        AddMoney(band < 0 ? EveryMoney : Scores[band]);
    }

    protected override void ShowMoney() => KnifeMoneyText.Content = Packed.Text(Money);

    protected override void OnStart()
    {
        (_dartStart, DiskRotZSpeed) = (Dart.LocalPosition, RotZSpeed);
        Dart.SetActive(false);
        ReadMoney();
    }

    protected override void OnFrame()
    {
        if (isRot)
            Disk.Angle = DiskRotZ += DiskRotZSpeed * OperatingRatio;
        if (!TakesInput || GamePointer.Tapped is not { } hit)
            return;
        if (hit.Name == "Dart")
            DartGame();
        else if (hit.Name == "PlayBut")
            PlayDown();
    }

    private void Land()
    {
        _isFlying = false;
        Dart.SetActive(false);
        Dart.LocalPosition = _dartStart;

        Dartangle = Dice.Range(0, 360);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Dartangle));
        var mark = Scene.Instantiate(DartMark, Disk);
        mark.LocalPosition = new Vector3(cos, sin, 0) * Dice.Range(LeastRadius, DiskR);
        mark.PlaySound("DartThud");
        Tweens.Number(this, DiskRotZSpeed, 0, SlowingSeconds, spin => DiskRotZSpeed = spin).Then(Stopped);
    }

    private void Stopped()
    {
        if (Wager.IsForMoney)
            GameScore(Dartangle);
        if (Playindex < MaxPlayIndex)
        {
            Tweens.Delay(this, PauseSeconds).Then(PlayDown);
            return;
        }
        (isRot, Playindex) = (false, 0);
        ShowButtons(true);
        EndSet();
        Disk.DestroyChildren();
    }

    private void ShowButtons(bool shown)
    {
        PlayBut.SetActive(shown);
        BackBut.SetActive(shown);
    }
}
