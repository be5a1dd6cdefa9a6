/*
 * Moves the body with one tween at a time, whose end calls moveEnd. That picks the next state, and
 * changeState leads back to searchMove or RunAfter, so the patrol renews itself from stop to stop.
 */
namespace Lanternfall.Battle;

// Patrol and chase. Only the body moves, and only along x.
public sealed partial class MonsterManager
{
    private const float minMovePosX = 10, Arrived = 0.1f;

    /// <summary>The patrol's bounds, worked out from the room's walls.</summary>
    public int LeftPos, RightPos;
    /// <summary>Units a second; the row's map speed replaces it.</summary>
    public float MoveSpeed = 1;
    /// <summary>How much faster it is in a chase.</summary>
    public float RunAfterIndex = 1.5f;

    private Tween? _move;

    public void GetLeftToRightPos()
    {
        // Without walls to measure, the bounds keep their present values.
        if (Patrol.BoundsOf(MainManager.instance.Scene) is { } bounds)
            (LeftPos, RightPos) = bounds;
    }

    public void MonsterStay()
    {
        Body.KillTweens();
        _skeleton?.Play("stay_0", loop: true);
    }

    public void searchMove() => AnimatorMove(
        new Vector3(Patrol.NextStop(LeftPos, RightPos, Body.Position.X, minMovePosX), Hero.Node.Position.Y, 0), 1, moveEnd);

    public void RunAfter(Vector3 endPos)
    {
        // Ends the move directly when there is no way to go. atkRange must not be less than
        // Arrived, or RunAfter and moveEnd could call each other endlessly.
        if (DistanceTo(endPos.X) <= Arrived)
        {
            moveEnd();
            return;
        }
        AnimatorMove(endPos, RunAfterIndex, moveEnd);
        ChangeAudio(monsterBasic.loopAudio);
    }

    public void AnimatorMove(Vector3 target, float factor, MainManager.VoidFanction endEvent, params object[] p)
    {
        _move?.Kill();
        if (target.X != Body.Position.X)
            _skeleton!.ScaleX = target.X > Body.Position.X ? -1 : 1;
        // FindPlayer renews a chase on each frame that the hero is seen, and restarting the clip
        // each time would hold it at its beginning.
        if (_skeleton!.Current()?.Name != "walk_0")
            _skeleton.Play("walk_0", loop: true);
        _skeleton.Speed = factor;
        _move = Body.MoveXTo(target.X, MoveSpeed * factor).BySpeed().Linear().Then(() => endEvent(p));
    }

    public void moveEnd(params object[] p)
    {
        if (state == MonsterState.search)
        {
            changeState(MonsterState.search);
        }
        else if (state == MonsterState.catchPlayer && !Hero.isPlayerDeath)
        {
            // At 2 units with a range of 3 it strikes; farther off, it runs to where the hero
            // stands now. Hiding overrides both.
            bool inReach = DistanceTo(Hero.Node.Position.X) <= atkRange;
            changeState(IsHeroHidden ? MonsterState.search : inReach ? MonsterState.atk : MonsterState.catchPlayer);
        }
    }
}
