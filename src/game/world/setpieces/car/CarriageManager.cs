namespace Lanternfall.World;

/// <summary>Inside the taxi: the boy in the mirror, the boy on the seat, rain on the glass, and the overturn.</summary>
public sealed class CarriageManager : SceneWide<CarriageManager>
{
    private const float UsualFieldOfView = 60;
    private static readonly Color Unseen = Color.White.WithAlpha(0);
    private static readonly Vector3 HalfTurn = new(0, 0, 180);

    /// <summary>Shown from the start.</summary>
    public Node StorageGrid = null!;

    /// <summary>The two ghosts, both sprites.</summary>
    public Node RearviewMirror = null!;
    public Node Ghost = null!;

    /// <summary>The interior, which rolls in the overturn.</summary>
    public Node Grove = null!;

    /// <summary>The camera's field of view after the overturn's jolt.</summary>
    public float EndFieldView = 30;

    /// <summary>Seconds for half a turn of the camera; the interior takes twice as long.</summary>
    public float Overturn = 0.6f;

    /// <summary>Seconds after which the overturn continues the stage.</summary>
    public float OverturnTime = 4;

    /// <summary>Seconds that a drop lives.</summary>
    public float SlipTime = 1;

    /// <summary>The glass; the drops are its children.</summary>
    public UiRect Raindrops = null!;
    public Template RaindropParfad = null!;

    /// <summary>The most drops at once, and the seconds between the first ones.</summary>
    public int RaindropCount = 10;
    public float DrippageTime = 0.5f;

    /// <summary>Turns the editor's keys on.</summary>
    public bool isCS;

    private readonly CameraBounce _bounce = new();

    public bool isShake { get; private set; }
    public bool isRain { get; private set; }

    public void GhostComeOn() => Appear(RearviewMirror, "scareAudio5", seconds: 0.5f).Then(() => Run(GhostFade()));

    public void OnGhost() => Appear(Ghost, "scareAudio9", seconds: 0.1f).Then(() => Run(GhostFlicker()));

    public void CarOverturn()
    {
        var camera = Camera.Main!;
        _bounce.Jolt(height: 0.5f, seconds: 0.1f);
        camera.FieldOfViewTo(EndFieldView, 0.2f).Eased(Ease.OutElastic).Then(() =>
        {
            isShake = true;
            CameraShake();
            Grove.TurnBy(HalfTurn, Overturn * 2).Linear().Forever(Repeat.Adding);
            camera.Node.TurnBy(HalfTurn, Overturn).Linear().Forever(Repeat.Adding);
        });
        StopOverturn(OverturnTime);
    }

    public void CameraShake() => _bounce.Start(range: 1, longestSwing: 0.5f, goesOn: () => isShake);

    public void EndCarOverturn()
    {
        isShake = false;
        _bounce.Stop();
        if (Camera.Main is { } camera)
        {
            camera.KillTweens();
            Level(camera.Node);
            camera.FieldOfView = UsualFieldOfView;
        }
        Level(Grove);
    }

    public void Rain()
    {
        isRain = true;
        Raindrops.Node.DestroyChildren();
        for (int chain = 0; chain < RaindropCount; chain++)
            DelayDrippage(DrippageTime * chain);
    }

    public void StopRain() => isRain = false;

    /// <summary>Adds a drop, unless the glass is full.</summary>
    public void Drippage()
    {
        if (Raindrops.Node.Children.Count >= RaindropCount)
            return;
        var drop = Scene.Instantiate(RaindropParfad, Raindrops.Node);
        var share = new Vector2(Dice.Range(-0.5f, 0.5f), Dice.Range(-0.5f, 0.5f));
        drop.LocalPosition = new Vector3(share.X * Raindrops.Width, share.Y * Raindrops.Height, 0);
        drop.Need<Raindrop>().RaindropSlip();
    }

    protected override void OnCreate()
    {
        StorageGrid.SetActive(true);
        Ghost.Need<Sprite>().Color = Unseen;
        RearviewMirror.Need<Sprite>().Color = Unseen;
    }

    protected override void OnFrame()
    {
        if (!isCS || App.Platform != RunningPlatform.Editor)
            return;
        if (Input.WasPressed(Key.M))
            GhostComeOn();
        else if (Input.WasPressed(Key.L))
            OnGhost();
        else if (Input.WasPressed(Key.N))
            isRain = false;
    }

    protected override void OnDestroy() => EndCarOverturn();

    private static void ContinueStage() => StageManager.Current?.PlayNextCmd();

    private static void Level(Node node)
    {
        node.KillTweens();
        node.LocalEuler = Vector3.Zero;
    }

    private IEnumerator<Wait> GhostFade()
    {
        yield return Wait.Seconds(0.5f);
        BlinkOut(RearviewMirror, seconds: 0.05f, times: 3);
    }

    private IEnumerator<Wait> GhostFlicker()
    {
        yield return Wait.Seconds(1);
        BlinkOut(Ghost, seconds: 0.1f, times: 7);
    }

    private void StopOverturn(float time) => After(time, ContinueStage);

    private void DelayDrippage(float time) => After(time, Drippage);

    private Tween Appear(Node ghost, string sound, float seconds)
    {
        ghost.SetActive(true);
        Node.PlaySoundIfIdle(sound);
        return ghost.Need<Sprite>().ColorTo(Color.White, seconds);
    }

    /// <summary>An odd number of times leaves the ghost unseen.</summary>
    private static void BlinkOut(Node ghost, float seconds, int times) =>
        ghost.Need<Sprite>().ColorTo(Unseen, seconds).BackAndForth(times).Then(() =>
        {
            ghost.SetActive(false);
            ContinueStage();
        });
}
