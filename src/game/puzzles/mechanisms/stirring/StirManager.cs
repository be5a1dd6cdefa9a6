namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>The indigo bowl: dragging sideways takes the stick round, and ten stirs wake the dye.</summary>
public sealed class StirManager : SmallGame<StirManager>
{
    private const string Slosh = "jiaoShui";
    private const float ScreenShareOfTurn = 0.3f;
    private const float DegreesPerStir = 100;

    /// <summary>The way out and the controls: hidden during a turn, though a won game keeps its way out.</summary>
    public Node ReturnBut = null!, Interacts = null!;

    /// <summary>The stick. It circles the place where the template has it.</summary>
    public Node Stir = null!;

    /// <summary>The woken dye, which shows more with every stir.</summary>
    public Sprite? Bloom;

    /// <summary>The ellipse's half-widths along x and z.</summary>
    public float w, h;

    /// <summary>Points on the ellipse, one to the degree.</summary>
    public int angle = 360;

    /// <summary>Stirs to finish.</summary>
    public int EndIndex = 10;

    private Vector3[] vec = [];
    private Vector2 InputStartPOS, StartPOS;
    private bool _isStirring;

    /// <summary>Pixels of travel to the degree.</summary>
    public float StirSpeed { get; private set; }

    public bool isplay { get; private set; }

    public int StirEndIndex { get; private set; }

    protected override bool CanSkip => isplay;

    public void StirPlay()
    {
        if (vec.Length == 0)
            return;
        Stir.SetActive(true);
        IsOver = false;
        SetPlaying(true);
        RefreshSkip();
    }

    public void Trajectory() => vec =
    [
        .. Enumerable.Range(0, angle)
            .Select(degrees => MathF.SinCos(float.DegreesToRadians(degrees)))
            .Select(turn => Stir.LocalPosition + new Vector3(w * turn.Cos, 0, h * turn.Sin)),
    ];

    public void StirMove()
    {
        if (GamePointer.PressedAnywhere)
        {
            InputStartPOS = StartPOS = Input.MousePosition;
            Stir.LocalPosition = vec[0];
            _isStirring = true;
        }
        if (!GamePointer.Held)
        {
            _isStirring = false;
            Stir.StopSound(Slosh);
        }
        else if (_isStirring && (App.IsWindows || Input.Touches is [{ Phase: TouchPhase.Moved }]))
            Follow();
    }

    public void GameEnd()
    {
        ShowSolved();
        Win();
    }

    protected override void Begin()
    {
        StirSpeed = MainManager.FloatOfIndex(Screen.Width * ScreenShareOfTurn / angle, 1);
        Stir.SetActive(false);
        Trajectory();
    }

    protected override void Play()
    {
        if (isplay)
            StirMove();
    }

    protected override void ShowSolved()
    {
        SetPlaying(false);
        Stir.StopSound(Slosh);
        Stir.SetActive(true);
        Stir.LocalPosition = new Vector3(0.7f, 0, 0);
        Stir.LocalEuler = new Vector3(0, 0, -45);
        Bloom?.FadeTo(1, 0.5f);
    }

    private void Follow()
    {
        float degrees = DegreesFrom(InputStartPOS);
        if (degrees <= ConstPara.instance.TouchSpeed)
        {
            if (App.IsWindows)
                Stir.StopSound(Slosh);
            return;
        }
        Stir.LoopSound(Slosh);
        Stir.LocalPosition = vec[(int)degrees % angle];
        if (DegreesFrom(StartPOS) > DegreesPerStir)
        {
            StirEndIndex++;
            StartPOS = Input.MousePosition;
            Bloom?.FadeTo(Math.Min(1, (float)StirEndIndex / EndIndex), 0.5f);
        }
        if (StirEndIndex >= EndIndex)
            GameEnd();
    }

    private float DegreesFrom(Vector2 point) => MathF.Abs(Input.MousePosition.X - point.X) / StirSpeed;

    private void SetPlaying(bool playing)
    {
        isplay = playing;
        // The stick can be taken up again once the dye is awake, but that turn wins nothing new, so the way out stays.
        ReturnBut.SetActive(!playing || IsFinished);
        Interacts.SetActive(!playing);
    }
}
