using static Lanternfall.Data.ConstPara;

namespace Lanternfall.Player;

// Status, walking by the player's hand and walking by script.
public sealed partial class PlayerManager
{
    private const float ShortestScriptedWalk = 0.1f;

    /// <summary>The touch status button is switched to running.</summary>
    public bool isChange;

    /// <summary>The running scripted walk; input is ignored while it is set.</summary>
    [NotContent]
    public Tween? playerMoveAnim;

    /// <summary>The walk and run toggle of the touch status button.</summary>
    public void StatusChange()
    {
        if (isSquat)
            return;
        Lessons.End(teachContent.run);
        if (!isChange)
            RefuseRunInMask();
        SetStatus(running: !isChange);
        playerChange();
    }

    /// <summary>Applies the status to the present motion.</summary>
    public void playerChange()
    {
        if (playerStatus == PlayerStatus.squat)
        {
            Stop();
            Lessons.End(teachContent.squat);
        }
        else if (h != 0)
        {
            Stride(MathF.Sign(h));
        }
        else if (playerStatus != PlayerStatus.mask)
        {
            Stand();
        }
    }

    public override void PlayerMove(float time)
    {
        Lessons.End(teachContent.horMove);
        base.PlayerMove(time);
    }

    /// <summary>Walks to the x of <paramref name="movepos"/> at <paramref name="speet"/> units a second.</summary>
    public void PlayerAnimatorMove(Vector3 movepos, string stareAnimName, string endAnimName, float speet,
        MainManager.VoidFanction? moveEndEvent, params object[] p)
    {
        dgAnim?.Kill();
        float distance = movepos.X - Node.Position.X;
        if (distance != 0)
            PlayerFlipX(distance > 0);
        float duration = MathF.Abs(distance) / speet;
        if (duration < ShortestScriptedWalk)
        {
            moveEndEvent?.Invoke(p);
            return;
        }
        playerMoveAnim = Node.MoveXTo(movepos.X, duration).Linear().WhenStarted(SetOff).Then(Arrive);

        void SetOff()
        {
            Loop(stareAnimName);
            if (Node.FindSound(audioname) == null)
                StartFootsteps(1);
        }

        void Arrive()
        {
            Loop(endAnimName);
            StopFootsteps();
            playerMoveAnim = null;
            moveEndEvent?.Invoke(p);
            PlayerFlipX(true);
        }
    }

    /// <summary>A ready-made end event for scripted walks.</summary>
    public void TestEvent(params object[] p) => Log.Info("移动结束");

    /// <summary>The status follows the flags: squat, else mask, else walk or run.</summary>
    private void SetStatus(bool running)
    {
        playerStatus = isSquat ? PlayerStatus.squat
            : isWearMask ? PlayerStatus.mask
            : running ? PlayerStatus.run
            : PlayerStatus.walk;
        isChange = playerStatus == PlayerStatus.run;
        TouchControls?.PlayerStatus.Node.Need<Image>().Picture = TouchControls.StatusSprites[isChange ? 1 : 0];
    }

    /// <summary>Faces left (-1) or right (1) and moves that way if the status allows.</summary>
    private void Steer(int direction)
    {
        PlayerFlipX(direction > 0);
        if (playerStatus == PlayerStatus.squat)
            Stop();
        else
            Stride(direction);
    }

    private void Stride(int direction)
    {
        h = direction * Pace;
        Loop(Gait);
        StartFootsteps(RoleWalkIndex * Pace);
    }

    private void Stop()
    {
        Halt();
        Stand();
    }
}
