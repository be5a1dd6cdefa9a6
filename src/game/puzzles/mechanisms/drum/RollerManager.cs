namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A ball that clings to a turning drum and is steered through the grooves on it.</summary>
public sealed class RollerManager : SmallGame<RollerManager>, INeedsAssets
{
    public const string Goal = "A2";

    private const int TemplateIndex = 2;
    private const float TurnSeconds = 2;
    private const float StepShare = 0.5f;

    /// <summary>How fast the column's mark follows the ball from one column to the next, in world units a second.</summary>
    private const float ColumnMarkSpeed = 12;

    /// <summary>The child of each point that shows once the ball has dropped into it.</summary>
    private const string LitHollow = "Lit";

    [NotContent]
    public Node Roller = null!, GunTon = null!, Ball = null!, BallPoints = null!;

    /// <summary>The child of the room on which the drum is made; it must not be turned.</summary>
    public Node Axle = null!;

    /// <summary>The step for each pixel that the pointer is held from its press.</summary>
    public float moveSpeed = 5;

    /// <summary>The force away from the drum's axis.</summary>
    public float gravity = -9.8f;

    /// <summary>The longest step in each direction.</summary>
    public float moveIndex = 0.2f;

    /// <summary>The world heights at which the drum turns to bring the ball back.</summary>
    public float MaxDistance = 18, MinDistance = 3;

    /// <summary>Degrees of one such turn.</summary>
    public float RotIndex = 30;

    /// <summary>The present step, in the ball's own axes.</summary>
    [NotContent]
    public Vector3 moveAmount;

    /// <summary>The drum is turning, or the game has ended: the pointer does not steer.</summary>
    [NotContent]
    public bool isRot;

    /// <summary>Arrows towards the goal.</summary>
    public Node UpHint = null!, DownHint = null!;

    /// <summary>The drum's angles between which each arrow shows.</summary>
    public float UpMaxRot, UpMinRot, DownMaxRot, DownMinRot;

    /// <summary>
    /// Stands below the drum under the column in which the ball runs, and keeps its place while the drum turns, so that the
    /// ball's groove can still be told when the rows in front change.
    /// </summary>
    public Node? ColumnMark;

    /// <summary>Multiplies the step. A finished game keeps the room's value.</summary>
    public float OperatingRatio;

    private readonly PointerStick _stick = new();

    public Vector2 InputStartPOS => _stick.Start;

    public bool isEnd { get; private set; }

    protected override bool HasTextHint => true;

    protected override bool PaysBonus => true;

    IEnumerable<Asset> INeedsAssets.NeededAssets => [Solids];

    private static Template Solids => MainManager.instance.smallGameScenePrefab[TemplateIndex];

    public void BallMove()
    {
        if (_stick.Offset is not { } offset)
            return;
        var step = Vector2.Clamp(offset * moveSpeed / GunTon.LocalScale.X, new Vector2(-moveIndex), new Vector2(moveIndex));
        moveAmount = new Vector3(step.X, 0, step.Y);
        float height = Ball.Position.Y;
        if (height < MaxDistance && height > MinDistance)
            return;
        moveAmount = Vector3.Zero;
        TurnDrum(GunTon.Euler.Z + (height >= MaxDistance ? -RotIndex : RotIndex));
    }

    public void HintChange()
    {
        float angle = GunTon.Euler.Z;
        UpHint.SetActive(angle > UpMinRot && angle < UpMaxRot);
        DownHint.SetActive(angle > DownMinRot && angle < DownMaxRot);
    }

    /// <summary>Stands the ball on the drum, pulls it to the axis and takes its step.</summary>
    public void RigidbodyAddForce()
    {
        var body = Ball.Need<Rigidbody>();
        var outward = ((Ball.Position - GunTon.Position) with { X = 0 }).Normalized();
        var arc = new Quaternion(Vector3.Cross(Ball.Up, outward), 1 + Vector3.Dot(Ball.Up, outward));
        Ball.Rotation = Quaternion.Normalize(arc * Ball.Rotation);
        body.AddForce(outward * gravity);
        body.MovePosition(Ball.Position + Vector3.Transform(moveAmount * OperatingRatio * StepShare, Ball.Rotation));
    }

    /// <summary>Sets the ball on a point, lights the point, and turns the drum to that point's angle.</summary>
    public void BallChangePos(string pointName)
    {
        var point = BallPoints.Child(pointName);
        (Ball.Position, Ball.Rotation) = (point.Position, point.Rotation);
        // The bead hides the hollow that holds it, and the drop is only heard; the glow stays to show the hollow was reached.
        point.Child(LitHollow).SetActive(true);
        TurnDrum(point.Need<RollerGunTonRot>().GunTonRot);
        Ball.PlaySoundIfIdle("dropBall");
    }

    public void GameEnd()
    {
        Stop();
        Win();
    }

    protected override void OnSkipped()
    {
        BallChangePos(Goal);
        Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Roller = Scene.Instantiate(Solids, Axle);
        (GunTon, Ball, BallPoints) = (Roller.Child("GunTon"), Roller.Child("GunTon/GunTonSphere"), Roller.Child("GunTon/Points"));
    }

    protected override void OnStart()
    {
        Ball.Need<Rigidbody>().FreezeRotation = true;
        UpHint.SetActive(false);
        DownHint.SetActive(false);
        base.OnStart();
    }

    protected override void Begin() => OperatingRatio = App.Platform == RunningPlatform.iPhone ? ConstPara.OperatingRatio : 1;

    protected override void OnFrame()
    {
        _stick.Step();
        if (!Input.MouseHeld)
            moveAmount = Vector3.Zero;
        if (!isRot)
            BallMove();
        HintChange();
        MarkColumn();
    }

    protected override void OnPhysicsStep() => RigidbodyAddForce();

    private void MarkColumn()
    {
        if (ColumnMark == null)
            return;
        float x = GunTon.Need<DrumGrooves>().ColumnOnAxis(Ball.Position).X;
        ColumnMark.Position = ColumnMark.Position with { X = Maths.MoveTowards(ColumnMark.Position.X, x, ColumnMarkSpeed * Time.Delta) };
    }

    private void TurnDrum(float angle)
    {
        isRot = true;
        GunTon.KillTweens();
        GunTon.TurnLocalTo(GunTon.Euler with { Z = angle }, TurnSeconds).Then(() => isRot = false);
    }

    private void Stop()
    {
        (isEnd, isRot, moveAmount) = (true, true, Vector3.Zero);
        BallPoints.SetActive(false);
    }
}
