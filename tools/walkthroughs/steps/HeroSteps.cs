/*
 * Walks the hero to points or coordinates and works what is there. Use waits for a point, walks to
 * it, interacts, and runs "read" to follow what that sets off. Both GoTo overloads end in Walk,
 * which repeats strides until the goal is reached, the way is blocked or the side view is gone.
 * Between strides Walk reads story scenes, checks for death and corrects the mask when MaskIsWrong
 * says so.
 */
using Lanternfall.Battle;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The steps that walk the hero about: by keys on Windows, by swipes and the touch buttons on phones.</summary>
public sealed partial class HeroSteps : Vocabulary
{
    private const float CloseEnough = 0.2f, SwipePixels = 40, PatienceSeconds = 10;
    private const int FramesAgainstAWall = 30;

    /// <summary>A place on the screen that no control covers.</summary>
    private static readonly Vector2 SwipeStart = new(1280, 160);

    public override Dictionary<string, Action<Words>> Steps => new()
    {
        ["go"] = words =>
        {
            if (words.Take("x"))
                GoTo(words.Number());
            else
                GoTo(Await(words.Next()));
        },
        ["use"] = words => Use(words.Next()),
        ["evade"] = _ => Evade(),
    };

    private static PlayerManager Hero => PlayerManager.Instance is { Node.IsActive: true } hero
        ? hero
        : throw new WalkFailure("the hero is not in a side-view room");

    private static bool IsSideView => PlayerManager.Instance is { Node.IsActive: true };

    private static float MiddleOf(Node node) => node.Get<Collider2D>()?.Bounds.Center.X ?? node.Position.X;

    private Node Await(Target target)
    {
        Play.LastSeen = $"{target} is not shown";
        Play.WaitUntil(() => target.Find() != null, PatienceSeconds);
        return target.Find()!;
    }

    private void Use(string row)
    {
        Target target = $"point:{row}";
        Node node = Await(target);
        if (!IsSideView)
        {
            Hands.Click(target);
        }
        else
        {
            var point = node.Need<InteractPoint>();
            if (point.type == InteractPoint.Sealable)
                Evade();
            GoTo(node);
            if (point.modle?.type != InteractiveModle.StartsByItself)
                Interact(point);
        }
        Runner.Run("read");
    }

    private void Interact(InteractPoint point)
    {
        // The key and the button name no point, so this check keeps them from working a
        // neighbouring one.
        if (Hero.curInteractModle != point)
            throw new WalkFailure($"the hero stands at {Hero.curInteractModle?.iid ?? "no point"}, not at {point.iid}");
        if (Boss != null)
            SetMask(true);
        if (App.IsPhone)
            Hands.Click(Canvas_Main.instance.PlayerInteractive.Node);
        else
            Hands.Type(Key.Z);
    }

    // A point may lie against a wall, start by itself and vanish, or lead out of the room.
    private void GoTo(Node node)
    {
        float x = MiddleOf(node);
        bool startsByItself = node.Get<InteractPoint>()?.modle?.type == InteractiveModle.StartsByItself;
        bool Touches() => IsSideView && (Hero.curInteractModle?.Node == node || Hero.curCostItemModle?.Node == node);
        // Touching the node excuses being blocked short of its middle, as at a wall. Only for a
        // point that starts by itself is touching already an arrival; to others he walks on until
        // he is within CloseEnough.
        Walk(x, isThere: () => !node.Exists() || (startsByItself && Touches()), mayStopShort: Touches);
    }

    private void GoTo(float x) => Walk(x, isThere: () => false, mayStopShort: () => false);

    private void Walk(float x, Func<bool> isThere, Func<bool> mayStopShort)
    {
        Node? room = MainManager.instance.Scene;
        bool hasArrived = false;
        while (true)
        {
            // This comes before the arrival check, so that a scene set off by the last stride is
            // read, and a death noticed, before the method returns.
            if (StageManager.IsPlaying)
                Runner.Run("read");
            if (BossManager.Current is { isPlayerDeath: true })
                throw new WalkFailure("the hero has been killed");
            if (hasArrived || !room.Exists() || !IsSideView)
                return;
            Play.LastSeen = "the hero takes no input";
            Play.WaitUntil(() => Hero.TakesInput && Hero.IsActive, PatienceSeconds);
            if (MaskIsWrong)
                SetMask(!Hero.isWearMask);
            int direction = MathF.Sign(x - Hero.Node.Position.X);
            // Multiplying by direction makes the remaining distance positive whichever way he
            // walks, and negative once he overshoots. From x 3 to 5 the direction is 1: at 4.9 the
            // rest is 0.1, at 5.3 it is -0.3, and both count as arrived.
            bool IsAtGoal() => isThere() || (IsSideView && (x - Hero.Node.Position.X) * direction <= CloseEnough);
            // A stride cut short by the mask or by lost input returns true, so it is not taken for
            // a wall and the loop goes round again.
            bool isBlocked = !IsAtGoal() && !Stride(direction, IsAtGoal);
            if (isBlocked && !mayStopShort())
                throw new WalkFailure($"the hero gets no further than x {Hero.Node.Position.X:0.##}");
            hasArrived = isBlocked || IsAtGoal();
            Play.Step(2);
        }
    }

    /// <summary>Walks until the goal is reached or something takes over. False if the way is blocked.</summary>
    private bool Stride(int direction, Func<bool> isAtGoal)
    {
        Key key = App.IsPhone ? Key.MouseLeft : direction > 0 ? Key.D : Key.A;
        if (App.IsPhone)
        {
            Hands.Jump(SwipeStart);
            Hands.SetKey(key, true);
            Hands.Jump(SwipeStart + new Vector2(direction * SwipePixels, 0));
        }
        else
        {
            Input.SendKey(key, true);
        }
        var (furthest, stalled) = (float.NegativeInfinity, 0);
        while (IsSideView && Hero.TakesInput && !isAtGoal() && !MaskIsWrong && stalled < FramesAgainstAWall)
        {
            // Multiplied by direction, progress grows on the way left too. Only a gain of more
            // than 0.01 over the furthest point resets the count, so a creep of 0.004 a frame
            // still resets it on the third frame.
            float reached = Hero.Node.Position.X * direction;
            (furthest, stalled) = reached > furthest + 0.01f ? (reached, 0) : (furthest, stalled + 1);
            Play.Step();
        }
        // The key must come up however the loop ended, or it would stay held after the stride.
        Input.SendKey(key, false);
        Play.Step();
        return stalled < FramesAgainstAWall;
    }
}
