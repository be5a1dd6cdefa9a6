/*
 * Runs the ride from StartMove to a standstill. StartMove scrolls the tiles, shakes the camera and
 * loops the motor; EndMove swaps the motor for the brakes and, through DelayPlay and DelayEndMove,
 * slows tiles and camera until StopCar clears the flags. GoodsMove puts a thing at the start of
 * its path, and Timer carries it on each frame while isMove holds. Enabling the component runs
 * Init, which must come first, since the scrolling methods reach only tiles that have a
 * MaterialMove.
 */
namespace Lanternfall.World;

/// <summary>The taxi ride: scrolls the landscape, sends things past the window, shakes the camera and brakes to a stop.</summary>
public sealed partial class BKChange : SceneWide<BKChange>
{
    private const string RideRow = "2";
    private const string Motor = "CarMove";
    private const string Brakes = "CarStop";
    private const float CrossFadeSeconds = 1;
    private const float BrakeDelay = 1.1f;
    private const float ScareX = -8;

    /// <summary>The landscape's layers, whose children are sprites, and the speed of each in pictures a second.</summary>
    public Node[] LoopBK = [];
    /// <summary>
    /// Indexed by layer number, so it needs an entry for each layer; the last entry also sets the
    /// pace of passing things.
    /// </summary>
    public float[] floorSpeed = [];
    public Material materialBK = null!;

    /// <summary>What can pass outside, from the x of <see cref="StartPos"/> to that of <see cref="EndPos"/>.</summary>
    public Node Ghost = null!;
    public Node Garage = null!;
    public Node StartPos = null!;
    public Node EndPos = null!;

    /// <summary>Passing things move at this many times the last layer's speed.</summary>
    public float MoveSpeed = 25;

    /// <summary>Seconds of slowing down.</summary>
    public float stopTime = 5;

    /// <summary>Turns the editor's keys on.</summary>
    public bool isCS;

    private readonly CameraBounce _bounce = new();

    public bool isMove { get; private set; }
    public Node? MoveThing { get; private set; }
    public bool isShake { get; private set; }
    public Tween? tween => _bounce.Swing;

    /// <summary>The ghost's scare has sounded.</summary>
    public bool isplay { get; private set; }

    private IEnumerable<MaterialMove> Tiles => LoopBK.SelectMany(layer => layer.GetAllInChildren<MaterialMove>(true));

    public void Init()
    {
        for (int layer = 0; layer < LoopBK.Length; layer++)
            ChangeMaterial(LoopBK[layer], layer);
    }

    public void ChangeMaterial(Node bk, int index)
    {
        foreach (var tile in bk.Children)
        {
            // Each tile gets its own copy of the material, made anew at every enabling, while a
            // MaterialMove that is already there is kept and only given its speed again.
            tile.Need<Sprite>().Material = materialBK.Copy();
            (tile.Get<MaterialMove>() ?? tile.Add<MaterialMove>()).Speed = floorSpeed[index];
        }
    }

    public void LoopBKMove(bool ismove)
    {
        foreach (var tile in Tiles)
            tile.isMove = ismove;
    }

    public void StartMove()
    {
        // An earlier stop has run SpeedChange on the tiles, so their speeds are set again before
        // they scroll.
        RestoreSpeeds();
        LoopBKMove(true);
        // StopCar leaves MoveThing set, so a thing halted halfway goes on from where it stood.
        // OnFrame hides only the ghost meanwhile, so only the ghost has to be shown again.
        if (MoveThing != null)
        {
            isMove = true;
            if (MoveThing == Ghost)
                Ghost.SetActive(true);
        }
        isShake = true;
        CameraShake();
        Node.LoopSound(Motor);
    }

    public void CameraShake() => _bounce.Start(range: 0.3f, longestSwing: 1, goesOn: () => isShake);

    public void EndMove()
    {
        // The motor's sound stands for a ride under way: without it there is nothing to brake.
        if (Node.FindSound(Motor) == null)
            return;
        AudioManager.instance.AudioTOAudio(Node, Motor, Brakes, CrossFadeSeconds);
        Run(DelayPlay());
    }

    public void StopCar()
    {
        _bounce.Stop();
        LoopBKMove(false);
        isMove = false;
        isShake = false;
    }

    public void GoodsMove_Ghost() => GoodsMove(Ghost);

    public void GoodsMove_Garage() => GoodsMove(Garage);

    public void GoodsMove(Node Moveobject)
    {
        Moveobject.Position = Moveobject.Position with { X = StartPos.Position.X };
        Moveobject.SetActive(true);
        MoveThing = Moveobject;
        isMove = true;
    }

    /// <summary>Moves the passing thing on by a frame.</summary>
    public void Timer()
    {
        if (MoveThing is not { } thing)
            return;
        // With a last speed of 0.2 and a MoveSpeed of 25, the thing covers 5 units a second.
        thing.Position += Vector3.UnitX * floorSpeed[^1] * MoveSpeed * Time.Delta;
        // Nothing sets isplay back, so the scare sounds on the ghost's first pass only, once it is
        // beyond x = -8.
        if (thing == Ghost && thing.Position.X > ScareX && !isplay)
        {
            Ghost.PlaySoundIfIdle("scareAudio12");
            isplay = true;
        }
        if (thing.Position.X <= EndPos.Position.X)
            return;
        // Clearing MoveThing ends the pass. isMove stays true, and Timer returns early until
        // GoodsMove supplies another thing.
        thing.Position = thing.Position with { X = StartPos.Position.X };
        thing.SetActive(false);
        MoveThing = null;
    }

    protected override void OnEnable() => Init();

    protected override void OnStart()
    {
        if (!Records.Player.finishedInteractPoint.ContainsKey(RideRow))
            MainManager.instance.additiveTriggerInteractivePoint(RideRow);
        // Taken before the phone first rises, because LookCellPhone puts it back here each time.
        startPos = CellPhone.Position;
    }

    protected override void OnFrame()
    {
        if (isCS && App.Platform == RunningPlatform.Editor)
            ReadEditorKeys();
        if (isMove)
            Timer();
        else if (MoveThing == Ghost)
            Ghost.SetActive(false);
    }

    protected override void OnDestroy() => StopCar();

    private void ReadEditorKeys()
    {
        if (Input.WasPressed(Key.P))
            StartMove();
        if (Input.WasPressed(Key.O))
            EndMove();
        if (Input.WasPressed(Key.I))
            GoodsMove(Ghost);
        if (Input.WasPressed(Key.U))
            LookCellPhone();
    }

    private void RestoreSpeeds()
    {
        for (int layer = 0; layer < LoopBK.Length; layer++)
            LoopBK[layer].GetAllInChildren<MaterialMove>(true).ForEach(tile => tile.Speed = floorSpeed[layer]);
    }

    private IEnumerator<Wait> DelayPlay()
    {
        yield return Wait.Seconds(BrakeDelay);
        // If the brake sound is gone after the wait, the routine ends here and nothing slows down.
        if (Node.FindSound(Brakes) is not { Clip: { } clip } brakes)
            yield break;
        // The slowing is timed to the clip's length, so the clip must play once. For 8 seconds of
        // sound and a stopTime of 5, it begins 3 seconds from here, about 4.1 after EndMove.
        brakes.Loop = false;
        yield return Wait.For(DelayEndMove(clip.Length - stopTime));
    }

    private IEnumerator<Wait> DelayEndMove(float time)
    {
        yield return Wait.Seconds(time);
        foreach (var tile in Tiles)
            tile.SpeedChange(stopTime);
        // Tiles and camera slow over the same stopTime, and only then does StopCar halt them.
        _bounce.Settle(stopTime).OwnedBy(this).Then(() =>
        {
            StopCar();
            Node.StopSound(Brakes);
        });
    }
}
