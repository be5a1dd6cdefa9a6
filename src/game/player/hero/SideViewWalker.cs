using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

/// <summary>A puppet that the player walks along a side-view room, with its footsteps and the camera that follows it.</summary>
public abstract class SideViewWalker<T> : SceneWide<T> where T : SideViewWalker<T>
{
    /// <summary>The entries of <see cref="sarnetData"/>.</summary>
    protected const int Moving = 0, Standing = 1;

    private const float ShortestReplannedMove = 0.2f;

    /// <summary>World units a second at factor 1.</summary>
    public float PlayerSpeed = 1;

    /// <summary>Factors of the speed and of the footsteps' pitch.</summary>
    public float runIndex = 1.5f, maskIndex = 0.8f;

    /// <summary>The pitch of the footsteps at a walk.</summary>
    public float RoleWalkIndex = 1;

    /// <summary>The share of the remaining distance that the camera covers in a frame.</summary>
    public float CameraFollowSpeed = 0.1f;

    /// <summary>The moving and the standing skeleton.</summary>
    public SkeletonData?[] sarnetData = new SkeletonData?[2];

    public Skeleton sarnetCtr = null!;

    /// <summary>The signed speed factor; positive is to the right.</summary>
    public float h;

    /// <summary>On Windows x is where a tweened move leads; on phones it is the last swipe, in pixels.</summary>
    public Vector3 mousePosInWorld;

    /// <summary>The clip of the footsteps.</summary>
    public string audioname = "";

    public PlayerStatus playerStatus;
    public bool isWearMask;
    public bool isPlayerCanBeControler = true;

    /// <summary>A touch began over the interface, so swipes are ignored until one ends.</summary>
    public bool isMoveStartTouchUI;

    /// <summary>The point in whose area the walker stands.</summary>
    public InteractPoint? curInteractModle;

    /// <summary>The bounds of the current room.</summary>
    public Node? LeftConfine, RightConfine;

    /// <summary>How far the camera may go.</summary>
    public Vector2 minPosition, maxPosition;

    /// <summary>The screen's scale against the reference screen.</summary>
    public float camAddtive = 1;

    /// <summary>The running tweened move.</summary>
    [NotContent]
    public Tween? dgAnim;

    /// <summary>The clip on the skeleton's first track.</summary>
    public string? CurrentClip => sarnetCtr.Current()?.Name;

    protected float Pace => playerStatus switch
    {
        PlayerStatus.run => runIndex,
        PlayerStatus.mask => maskIndex,
        PlayerStatus.squat => 0,
        _ => 1,
    };

    /// <summary>The clip for moving in the present status, whatever is in the hands.</summary>
    protected string PlainGait => playerStatus switch
    {
        PlayerStatus.run => HeroClips.Run,
        PlayerStatus.mask => HeroClips.MaskWalk,
        _ => HeroClips.Walk,
    };

    protected string PlainStand => isWearMask ? HeroClips.MaskStand : HeroClips.Stay;

    /// <summary>The input step.</summary>
    public abstract void ControllerCheack();

    /// <summary>Takes a room's bounds; a room without any leaves the last ones in force.</summary>
    public void ConfineTransform(Node room)
    {
        if (RoomBounds.Of(room) is { } bounds)
            (LeftConfine, RightConfine, minPosition, maxPosition, camAddtive) = bounds;
    }

    /// <summary>The x midway between the room's bounds; 0 when one is missing.</summary>
    public float calSceneMidPosX() => (LeftConfine.OrNull()?.Position.X + RightConfine.OrNull()?.Position.X) / 2 ?? 0;

    /// <summary>One step of the camera after the walker.</summary>
    public void FW() => Follow(CameraFollowSpeed);

    /// <summary>The whole way at once, so that a new room is not first seen from beyond its edge.</summary>
    public void CutCameraHere() => Follow(1);

    /// <summary>Glides to the x of <see cref="mousePosInWorld"/>.</summary>
    public virtual void PlayerMove(float time)
    {
        dgAnim?.Kill();
        dgAnim = Node.MoveXTo(mousePosInWorld.X, time).Linear().Then(() =>
        {
            Loop(PlainStand);
            StopFootsteps();
        });
        if (playerStatus == PlayerStatus.squat)
            return;
        Loop(PlainGait);
        StartFootsteps(RoleWalkIndex * Pace);
    }

    protected abstract void Loop(string clip);

    protected override void OnLateFrame()
    {
        ControllerCheack();
        FW();
        if (h != 0)
            Node.Translate(new Vector3(h * PlayerSpeed * Time.Delta, 0, 0));
    }

    /// <summary>Gives a running tweened move the pace of the present status.</summary>
    protected void ReplanMove()
    {
        if (dgAnim is not { IsAlive: true } || Pace == 0)
            return;
        float time = MathF.Abs(mousePosInWorld.X - Node.Position.X) / (PlayerSpeed * Pace);
        if (time >= ShortestReplannedMove)
            PlayerMove(time);
    }

    /// <summary>Ends all motion and its sound, but leaves the pose.</summary>
    protected void Halt()
    {
        h = 0;
        dgAnim?.Kill();
        StopFootsteps();
    }

    /// <summary>Starts the loop, or gives the one that plays another pitch.</summary>
    protected void StartFootsteps(float pitch)
    {
        if (Node.FindSound(audioname) is { } steps)
            steps.Pitch = pitch;
        else if (audioname != "")
            Node.LoopSound(audioname, pitch, positional: true);
    }

    protected void StopFootsteps() => Node.StopSound(audioname);

    /// <summary>1 or -1 for a finger that moves fast enough to count as a swipe, else 0.</summary>
    protected static int SwipeOf(Touch touch) =>
        MathF.Abs(touch.Delta.X) > ConstPara.instance.TouchSpeed ? MathF.Sign(touch.Delta.X) : 0;

    protected static void LogMissingMask() => Log.Info("未获得此道具！");

    private void Follow(float share)
    {
        if (LeftConfine.OrNull() is not { } left || RightConfine.OrNull() is not { } right || Camera.Main is not { } camera)
            return;
        Vector3 eye = camera.Node.Position;
        if (Maths.Near(Vector3.Distance(eye, Node.Position), 0))
            return;
        bool roomFits = 2 * RoomBounds.HalfView(camera, camAddtive) > right.Position.X - left.Position.X;
        float target = roomFits ? calSceneMidPosX() : RoomBounds.Limit(Node.Position.X, minPosition.X, maxPosition.X);
        camera.Node.Position = eye with { X = Maths.Lerp(eye.X, target, share) };
    }
}
