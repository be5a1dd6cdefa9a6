/*
 * Turns mouse or touch input into the carrying of one weight at a time. Play passes either kind of
 * input to the same three steps: Press lifts a weight, Drag moves it, and Release hands it to a
 * pan, the box or its own tray. They share tempObj, which Press sets and Release clears.
 */
namespace Lanternfall.Puzzles.Mechanisms;

// Carrying weights about.
public sealed partial class WeighGameManager
{
    /// <summary>The layer of "Balance" and its pans.</summary>
    private const string BalanceLayer = "11";

    private static readonly Vector2 AboveFinger = new(0, 100);
    private static readonly Color OverNothing = new(0.3f, 0.3f, 0.3f);

    /// <summary>The pixels that the mouse must move in one frame to start a drag.</summary>
    public float Mindelta = 5;

    private Weight? tempObj;
    private bool isCanMove;
    private Vector2 lastDeltaV;

    protected override void Play()
    {
        if (!IsDealt)
            return;
        if (App.IsWindows)
            FollowMouse();
        else if (App.IsPhone)
            Input.Touches.ToList().ForEach(FollowFinger);
    }

    private static void ShowCarried(Weight weight, bool carried)
    {
        weight.Node.Need<Sprite>().Color = carried ? OverNothing : Color.White;
        // With its collider off, the carried weight cannot be what the picks in Drag and Release
        // find, so they report what lies beneath it.
        weight.Node.Need<Collider2D>().Enabled = !carried;
    }

    private void FollowMouse()
    {
        var mouse = Input.MousePosition;
        var moved = Vector2.Abs(mouse - lastDeltaV);
        lastDeltaV = mouse;
        // The movement is counted per frame, not from the press: with Mindelta at 5, a steady 4
        // pixels a frame never starts a drag. Once started, isCanMove holds it until Release,
        // however slow the mouse.
        if (Input.MousePressed)
            Press(mouse);
        else if (!Input.MouseHeld)
            Release(mouse);
        else if (isCanMove |= tempObj != null && Math.Max(moved.X, moved.Y) >= Mindelta)
            Drag(mouse);
    }

    private void FollowFinger(Touch touch)
    {
        // Drag and Release share the offset, so the drop is tested where the weight was drawn: a
        // finger at (300, 400) carries it at (300, 500).
        if (touch.Phase == TouchPhase.Began)
            Press(touch.Position);
        else if (touch.Phase == TouchPhase.Moved)
            Drag(touch.Position + AboveFinger);
        else if (touch.IsLifted)
            Release(touch.Position + AboveFinger);
    }

    private void Press(Vector2 screenPoint)
    {
        if (tempObj != null || Pointers.IsOverWidget(screenPoint))
            return;
        var point = GamePointer.ToWorld(screenPoint);
        var part = Physics2D.Pick(point, BalanceLayer)?.Node;
        if (Physics2D.Pick(point)?.Node is { Tag: "weight" } picked)
        {
            tempObj = picked.Need<Weight>();
            // Leaving the pan at once keeps the weight out of the child counts and loads used
            // below, and out of the emptying of that pan.
            picked.SetParent(Node);
            ShowCarried(tempObj, true);
        }
        if (part?.Name == "Balance")
        {
            isDecide = true;
            BalanceDecide();
        }
        if (isDecide && IsPan(part))
        {
            part!.GetAllInChildren<Weight>().ForEach(TypeToWeighPos);
            LevelIfEmptied();
        }
    }

    private void Drag(Vector2 screenPoint)
    {
        if (tempObj == null)
            return;
        tempObj.Node.Position = GamePointer.ToWorld(screenPoint);
        var under = Physics2D.Pick(tempObj.Node.Position)?.Node;
        tempObj.Node.Need<Sprite>().Color = under == null ? OverNothing : Color.White;
        EndWeight.Tag = under == EndWeight ? "Untagged" : Tags.Point;
    }

    private void Release(Vector2 screenPoint)
    {
        if (tempObj is not { } weight)
            return;

        // The pans come first, so that a weight already lying on one does not turn the next away.
        var point = GamePointer.ToWorld(screenPoint);
        var under = (Physics2D.Pick(point, BalanceLayer) ?? Physics2D.Pick(point))?.Node;
        if (IsPan(under))
            PutOnPan(weight, under!);
        else if (under == EndWeight)
            GameDecide(weight);
        else
            TypeToWeighPos(weight);
        if (under == null)
            LevelIfEmptied();
        // Comes after the pick above, which would otherwise find the weight itself.
        ShowCarried(weight, false);
        (tempObj, isCanMove) = (null, false);
    }
}
