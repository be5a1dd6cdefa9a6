namespace Lanternfall.Battle;

// Patrol, chase and the leap through the dark. He moves only along x.
public sealed partial class BossManager
{
    private const float minMovePosX = 10, WallMargin = 3, ShortestWalk = 0.1f, LostSeconds = 0.5f;
    private const int DrawsAhead = 50, MostDraws = 114;

    /// <summary>He leaps when the hero is at least the first away, and lands the second from him.</summary>
    private const float LeapFrom = 6, LeapTo = 4;

    /// <summary>Units a second, and the factor on that in a chase.</summary>
    public float baseSpeed = 1.2f, catchSppedAddtive = 2;
    /// <summary>A chase is checked every <see cref="checkSkillDelta"/> seconds; the higher the rate, the rarer a leap.</summary>
    public float useSkillRate = 10, checkSkillDelta = 5;

    private Tween? _move;
    private Routine? _lostChase;
    private float _chaseSeconds;

    /// <summary>The stretch between the room's walls, less a wall's width at each end.</summary>
    private static (float Left, float Right) Range =>
        (Hero.LeftConfine!.Position.X + WidthOf(Hero.LeftConfine), Hero.RightConfine!.Position.X - WidthOf(Hero.RightConfine));

    public void BossAnimatorMove(
        Vector3 movepos, string stareAnimName, float speet, MainManager.VoidFanction? moveEndEvent, params object[] p)
    {
        _move?.Kill();
        if (movepos.X != X)
            renderer.FlipX = movepos.X > X;
        float seconds = MathF.Abs(movepos.X - X) / speet;
        if (seconds < ShortestWalk)
        {
            moveEndEvent?.Invoke(p);
            return;
        }
        _move = Node.MoveXTo(movepos.X, seconds).Linear().WhenStarted(() => setBossAnim(stareAnimName)).Then(() =>
        {
            _move = null;
            moveEndEvent?.Invoke(p);
        });
    }

    public void moveEnd(params object[] p)
    {
        if (state == BossState.search)
        {
            changeState(BossState.idle);
        }
        else if (state == BossState.catchPlayer)
        {
            setBossAnim(Lost);
            CameraEffectsManager.instance.changeEffect(ConstPara.cameraEffects.none);
            if (Node.IsActive && _lostChase is not { IsRunning: true })
                _lostChase = After(LostSeconds, () => changeState(BossState.idle));
        }
    }

    public void searchMove()
    {
        _lostChase?.Stop();

        // In a close-up that has replaced his room there is nowhere to walk.
        if (!Hero.LeftConfine.Exists() || !Hero.RightConfine.Exists())
            return;
        var target = Node.Position with { X = NextStop() };
        BossAnimatorMove(target, Gliding, baseSpeed, moveEnd);
        Log.Info($"开始巡逻{target}");
    }

    public void UseSkill()
    {
        _chaseSeconds = state == BossState.catchPlayer ? _chaseSeconds + Time.Delta : 0;
        if (_chaseSeconds < checkSkillDelta)
            return;
        _chaseSeconds = 0;
        int odds = (int)(useSkillRate / checkSkillDelta);
        if (distanceFormPlayer < LeapFrom || odds <= 1 || Dice.Range(1, odds) != odds - 1)
            return;

        var (hero, (left, right)) = (Hero.Node.Position, Range);
        _move?.Kill();
        Node.Position = new Vector3(MathF.Max(left, MathF.Min(right, hero.X + (X > hero.X ? LeapTo : -LeapTo))), hero.Y, 0);
        playEffect("ShowUp");
        moveEnd();
        Log.Info("瞬间移动");
    }

    private static float WidthOf(Node wall) => wall.Need<BoxCollider2D>().Size.X;

    private float RoomTo(Node wall)
    {
        float distance = MathF.Abs(wall.Position.X - X);
        return distance > WallMargin ? distance - WallMargin : distance;
    }

    private float NextStop()
    {
        var (left, right) = Range;
        float nearerWall = MathF.Min(RoomTo(Hero.LeftConfine!), RoomTo(Hero.RightConfine!));
        float leastLeg = nearerWall < minMovePosX ? nearerWall : MathF.Min(right - left, minMovePosX);
        for (int draw = 0; draw < MostDraws; draw++)
        {
            float stop = Dice.Range(left, right);
            bool turnsBackAtRefuge = _isAtRefuge && draw <= DrawsAhead && (stop - X) * Facing <= 0;
            if (MathF.Abs(stop - X) >= leastLeg && !turnsBackAtRefuge)
                return stop;
        }
        return X - left > right - X ? left : right;
    }
}
