/*
 * Turns the A and D keys or the first finger into walking, with the skeleton clip to match.
 * ControllerCheack reads input only while isPlayerCanBeControler is set, and leads to Steer, which
 * sets direction, facing, gait and footsteps, or to Stop, which halts and stands. Both go through
 * setPlayerAnim, which writes FlipX to the skeleton, so a new facing must be stored before that
 * call.
 */
using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

/// <summary>A reduced walker without roles, light, gauges or contacts. No room of the story uses it.</summary>
public sealed class GirlPlayerManager : SideViewWalker<GirlPlayerManager>
{
    /// <summary>The skeleton's x scale.</summary>
    public int FlipX = 1;

    public GirlPlayerManager() => audioname = "roleWalk_nor";

    public override void ControllerCheack()
    {
        if (!isPlayerCanBeControler)
            return;
        if (App.IsWindows)
            ReadKeys();
        else if (App.IsPhone && Input.Touches.Count > 0)
            ReadTouch(Input.Touches[0]);
    }

    public void playerStopCtl(bool canBe)
    {
        // Once control is withdrawn, ControllerCheack returns before it can see a key or finger
        // lifted, so a walk under way has to be halted here.
        if (!canBe)
            Stop();
        isPlayerCanBeControler = canBe;
    }

    /// <summary>Applies walking or running to the present motion.</summary>
    public void playerChange()
    {
        if (playerStatus is not (PlayerStatus.walk or PlayerStatus.run))
            return;
        // Steer multiplies by Pace again, so only the sign of h is handed on.
        if (h == 0)
            setPlayerAnim(HeroClips.Stay);
        else
            Steer(MathF.Sign(h), FlipX);
    }

    public void setPlayerAnim(string animName)
    {
        // Comes before the early return, so that turning round within the same clip still shows.
        sarnetCtr.ScaleX = FlipX;
        if (CurrentClip == animName)
            return;
        if (animName is HeroClips.AttackWalk or HeroClips.Run or HeroClips.Walk or HeroClips.Stay)
        {
            sarnetCtr.Data = sarnetData[animName == HeroClips.Stay ? Standing : Moving];
            sarnetCtr.Rebuild();
        }
        sarnetCtr.Play(animName, loop: true);
    }

    protected override void Loop(string clip) => setPlayerAnim(clip);

    protected override void OnStart() => setPlayerAnim(HeroClips.Stay);

    private void ReadKeys()
    {
        if ((Input.IsHeld(Key.A) ? -1 : Input.IsHeld(Key.D) ? 1 : 0) is not 0 and var direction)
        {
            dgAnim?.Kill();
            Steer(direction, facing: direction);
        }
        // Releasing one key halts even if the other is still down; the next frame's Steer then
        // sets off again.
        if (Input.WasReleased(Key.A) || Input.WasReleased(Key.D))
            Stop();
        if (Input.WasPressed(Key.LeftShift) || Input.WasReleased(Key.LeftShift))
        {
            playerStatus = Input.IsHeld(Key.LeftShift) ? PlayerStatus.run : PlayerStatus.walk;
            ReplanMove();
        }
        if (Input.WasPressed(Key.Z))
            curInteractModle.OrNull()?.StartInteract();
        if (Input.WasPressed(Key.X))
            LogMissingMask();
    }

    private void ReadTouch(Touch touch)
    {
        // A touch that began on a widget cannot steer until it is lifted, even after sliding off.
        bool isOverWidget = Pointers.IsOverWidget(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            isMoveStartTouchUI = isOverWidget;
        }
        else if (touch.IsLifted)
        {
            isMoveStartTouchUI = false;
            Stop();
        }
        else if (!isMoveStartTouchUI && !isOverWidget && SwipeOf(touch) is not 0 and var direction)
        {
            Steer(direction, facing: -direction);
        }
    }

    private void Steer(int direction, int facing)
    {
        FlipX = facing;
        // While squatting, the new facing is only stored in FlipX; the skeleton turns at the next
        // setPlayerAnim.
        if (playerStatus == PlayerStatus.squat)
            return;
        h = direction * Pace;
        setPlayerAnim(PlainGait);
        StartFootsteps(RoleWalkIndex * Pace);
    }

    private void Stop()
    {
        Halt();
        setPlayerAnim(PlainStand);
    }
}
