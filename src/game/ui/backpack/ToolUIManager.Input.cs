namespace Lanternfall.Ui;

// When a drag begins and ends: with the mouse, and with a finger.
public sealed partial class ToolUIManager
{
    /// <summary>Where the mouse was in the frame before.</summary>
    [NotContent]
    public Vector3 lastDeltaV;

    /// <summary>The pixels that the mouse must move in one frame for a drag to begin.</summary>
    public float Mindelta = 5;

    /// <summary>What the mouse was pressed on.</summary>
    [NotContent]
    public Node? hitObj;

    /// <summary>The mouse has moved far enough since the press.</summary>
    [NotContent]
    public bool isCanMove;

    /// <summary>The finger that carries the ghost.</summary>
    [NotContent]
    public int moveTocID = ConstPara.Invalid;

    public void InputUpdate()
    {
        if (!isCanCtr)
            return;
        if (App.IsWindows)
            FollowMouse(Input.MousePosition);
        else if (App.IsPhone)
            FollowFingers();
    }

    /// <summary>Handles one touch; <paramref name="tar"/> is the icon under it.</summary>
    public void moblieInputUpdate(Node? tar, Touch touch)
    {
        if (touch.Phase == TouchPhase.Moved && tar != null && !IsCarrying)
        {
            PickUp(tar, TouchGhostScale);
            moveTocID = touch.FingerId;
        }
        if (!IsCarrying)
            return;
        if (touch.Phase == TouchPhase.Moved)
            Carry(touch.Position + Lift);
        else if (touch.Phase == TouchPhase.Ended)
            Drop(touch.Position + Lift);
        else if (touch.Phase == TouchPhase.Canceled)
            desBagUI();
    }

    private void FollowFingers()
    {
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // The icon under the finger is the one carried; a quick finger that is already off the tray by the first frame
            // that sees it move carries the icon where that move began, as a quick hand does (see DragMouse).
            if (moveTocID == ConstPara.Invalid || moveTocID == touch.FingerId)
                moblieInputUpdate(IconAt(touch.Position) ?? IconAt(touch.Position - touch.Delta), touch);
        }
    }

    private void FollowMouse(Vector2 mouse)
    {
        if (Input.MousePressed)
            (lastDeltaV, hitObj, isCanMove) = (mouse.WithZ(), TargetAt(mouse), false);
        else if (Input.MouseHeld && hitObj != null)
            DragMouse(mouse);
        else if (Input.MouseReleased && IsCarrying)
            Drop(mouse);
    }

    /// <summary>
    /// Lets the ghost go there. A quick hand lets go in the frame in which it leaves the tray, before the tray has seen the ghost
    /// go; the bag shuts first, as it would have a frame later, lest it hide the room from the drop.
    /// </summary>
    private void Drop(Vector2 screenPoint)
    {
        Widgets.MoveToScreenPoint(tempObj!, screenPoint);
        foreach (var tray in BackPack.IsOpen ? BackPack.instance.Node.GetAllInChildren<ToolTray>() : [])
        {
            if (BackPack.IsOpen)
                tray.Follow(this);
        }
        EndDrag(TargetAt(screenPoint));
    }

    /// <summary>
    /// A quick hand may be off the icon by the first frame that sees it move, as a straight line across the tray leaves the icon
    /// for its neighbour; the icon is picked up where the move began.
    /// </summary>
    private void DragMouse(Vector2 mouse)
    {
        var from = lastDeltaV.XY();
        var moved = Vector2.Abs(mouse - from);
        lastDeltaV = mouse.WithZ();
        isCanMove |= moved.X >= Mindelta || moved.Y >= Mindelta;
        if (isCanMove && !IsCarrying && (PressedIconAt(mouse) ?? PressedIconAt(from)) is { } icon)
            PickUp(icon, MouseGhostScale);
        if (IsCarrying)
            Carry(mouse);
    }

    /// <summary>The icon that the mouse was pressed on, if it lies at that point.</summary>
    private Node? PressedIconAt(Vector2 screenPoint) =>
        IconAt(screenPoint) is { } icon && TargetAt(screenPoint) == hitObj ? icon : null;
}
