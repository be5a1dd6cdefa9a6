namespace Lanternfall.Puzzles.Mechanisms;

/// <summary>A box of stacked mazes that is tilted to roll a marble down through them, to the latch of its lid.</summary>
public sealed class TiltMazeManager : SmallGame<TiltMazeManager>, INeedsAssets
{
    /// <summary>Degrees a frame, sideways and forward, for each pixel of the drag and unit of <see cref="RotIndex"/>.</summary>
    public static readonly Vector2 MouseTilt = new(-0.00001f, 0.00002f);

    private const int TemplateIndex = 0;
    private const float FlightSeconds = 3;
    private const float LevelSeconds = 0.5f;
    private const float LidSeconds = 1;

    private static readonly Vector2 SwipeTilt = new(-0.03f, 0.05f);
    private static readonly Vector3 FlightStart = new(0, -210, -150), Overhead = new(0, 76, 200), StraightDown = new(90, 0, 0);
    private static readonly Vector3 LidShut = new(0, -90, 0), LidOpen = new(0, -90, 90);

    [NotContent]
    public Node MazeBall = null!, Maze = null!, BoxCover = null!, MazeBedded = null!;

    /// <summary>Where a lost ball comes back; where the mouse went down; where the camera was found.</summary>
    [NotContent]
    public Vector3 NextPos, InputStartPOS, oriCamPos;

    /// <summary>The camera's pitch over a box that was opened earlier.</summary>
    public float CameraRot = 40;

    /// <summary>How many times the world's gravity pulls on the ball.</summary>
    public float PhysicsIndex = 2;

    /// <summary>How briskly the maze tilts.</summary>
    public float RotIndex = 10;

    /// <summary>The limits of the tilt, as angles from 0 to 360.</summary>
    public float MinIndex = 15, MaxIndex = 345;

    /// <summary>How far from the camera the foot of the box stands.</summary>
    public float ViewDistance = 23;

    /// <summary>The signed step of the present touch.</summary>
    [NotContent]
    public float RotSpeed;

    [NotContent]
    public bool isCanMove;

    private static Particles? Snow => WeatherManager.Current?.weatherCtr.SnowFall.OrNull();

    private static Node Eye => Camera.Main!.Node;

    private Rigidbody Body => MazeBall.Need<Rigidbody>();

    IEnumerable<Asset> INeedsAssets.NeededAssets => [Solids];

    private static Template Solids => MainManager.instance.smallGameScenePrefab[TemplateIndex];

    /// <summary>One frame's tilt.</summary>
    public void MazeManager()
    {
        // A press that reads on a line is the line's, even when it is dragged.
        if (GamePointer.BelongsToLine)
            return;
        if (App.IsPhone && Input.Touches is [var touch])
            FollowFinger(touch);
        else if (App.IsWindows)
            FollowMouse();
    }

    /// <summary>Puts the ball back at the last opening that it fell through.</summary>
    public override void ResetGame()
    {
        (MazeBall.LocalPosition, MazeBall.LocalRotation) = (NextPos, Quaternion.Identity);
        Maze.LocalEuler = Vector3.Zero;
        Body.IsKinematic = false;
    }

    public void Level() => Maze.TurnLocalTo(Vector3.Zero, LevelSeconds);

    /// <summary>
    /// Keeps only what can be seen and reached. The storeys down to the one that the marble is on, or drops to, are drawn whole;
    /// of the one beneath it, only the floor at the foot of the chute shows, since each floor hides the rest and the chute's
    /// sides hide the walls below. The marble can fall onto that floor, and no further, so the storeys lower still stay out of
    /// the world.
    /// </summary>
    public void PrepareStoreys(int top)
    {
        for (var index = 0; index < MazeBedded.Children.Count; index++)
        {
            var layer = MazeBedded.Children[index];
            var storey = layer.Need<MazeLayer>();
            foreach (var renderer in layer.GetAllInChildren<Renderer>(includeInactive: true))
                renderer.Enabled = index <= top || (index == top + 1 && (renderer == storey.Floor || renderer == storey.Shades));
            foreach (var solid in layer.GetAllInChildren<Collider>(includeInactive: true))
                solid.Enabled = index <= top + 1;
        }
    }

    public void GameEnd()
    {
        PutBallAway();
        BoxCover.PlaySound("openLock");
        Level();
        BoxCover.TurnLocalTo(LidOpen, LidSeconds).Then(() => Enabled = false);
        Win(reportAfter: LidSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Maze = Scene.Instantiate(Solids, Node);
        (MazeBall, BoxCover, MazeBedded) = (Maze.Child("MazeBall"), Maze.Child("Box/LuoShuang"), Maze.Child("Migong"));
        oriCamPos = Eye.Position;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Snow?.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        if (IsFinished)
        {
            Eye.LocalEuler = new Vector3(CameraRot, 0, 0);
            Node.Position = Eye.Position + Eye.Forward * ViewDistance;
        }
        base.OnStart();
    }

    protected override void Begin()
    {
        Node.Position = Overhead - Vector3.UnitY * ViewDistance;
        MazeBall.SetActive(true);
        MazeBall.SetGravity(Physics.Gravity * PhysicsIndex);
        Body.IsKinematic = false;
        NextPos = MazeBall.LocalPosition;
        PrepareStoreys(MazeBall.Need<CollisionManager>().BeddedIndex);
        (Maze.LocalEuler, BoxCover.LocalEuler) = (Vector3.Zero, LidShut);

        if (Eye.LocalEuler.X != CameraRot)
            Eye.TurnLocalTo(new Vector3(CameraRot, 0, 0), 1).OwnedBy(this);
        Eye.Position = FlightStart;
        Eye.TurnTo(StraightDown, FlightSeconds).OwnedBy(this);
        Eye.MoveTo(Overhead, FlightSeconds).OwnedBy(this).Then(() => isCanMove = true);
    }

    protected override void Play()
    {
        if (isCanMove)
            MazeManager();
    }

    protected override void ShowSolved()
    {
        PutBallAway();
        foreach (var layer in MazeBedded.Children)
            layer.SetActive(false);
        (Maze.LocalEuler, BoxCover.LocalEuler) = (Vector3.Zero, LidOpen);
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Snow?.Node.SetActive(true);
        Snow?.Play();
        if (Camera.Main != null)
            (Eye.LocalEuler, Eye.Position) = (Vector3.Zero, oriCamPos);
    }

    private void PutBallAway()
    {
        Body.IsKinematic = true;
        MazeBall.SoundRolling(false);
        MazeBall.SetActive(false);
    }

    private void FollowFinger(Touch touch)
    {
        if (touch.Phase == TouchPhase.Ended)
            RotSpeed = 0;
        if (touch.Phase != TouchPhase.Moved)
            return;
        if (MathF.Abs(touch.Delta.X) > 1)
            TiltSideways((RotSpeed = MathF.CopySign(RotIndex, touch.Delta.X)) * SwipeTilt.X);
        if (MathF.Abs(touch.Delta.Y) > 1)
            TiltForward((RotSpeed = MathF.CopySign(RotIndex, touch.Delta.Y)) * SwipeTilt.Y);
    }

    private void FollowMouse()
    {
        if (!Input.MouseHeld)
            return;
        var offset = Input.MousePosition - InputStartPOS.XY();
        if (MathF.Abs(offset.X) > ConstPara.instance.TouchSpeed)
            TiltSideways(offset.X * RotIndex * MouseTilt.X);
        if (MathF.Abs(offset.Y) > ConstPara.instance.TouchSpeed)
            TiltForward(offset.Y * RotIndex * MouseTilt.Y);
    }

    protected override void OnFrame()
    {
        // Also during the flight, so that a button held from then on does not count from the corner of the screen.
        if (Input.MousePressed)
            InputStartPOS = Input.MousePosition.WithZ();
        base.OnFrame();
    }

    private void TiltSideways(float degrees) => Maze.LocalEuler = Maze.LocalEuler with { Z = Limit(Maze.LocalEuler.Z + degrees) };

    private void TiltForward(float degrees) => Maze.Euler = Maze.Euler with { X = Limit(Maze.Euler.X + degrees) };

    private float Limit(float angle) =>
        Maths.Wrap360(angle) is var turned && turned < 180 ? MathF.Min(turned, MinIndex) : MathF.Max(turned, MaxIndex);
}
