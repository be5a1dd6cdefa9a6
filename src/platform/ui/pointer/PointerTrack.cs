/*
 * Holds the state of one pointer between frames and turns its moves, presses and wheel into calls
 * on widget handlers. MoveTo runs first in a step, because it refreshes Event.Over, from which
 * Press, Release and TurnWheel search upwards for a handler. Press remembers one node for the
 * press and one for a possible drag, which may differ, and Drag and Release work with those.
 * Handlers are called only through Send.
 */
namespace Lanternfall.Platform;

/// <summary>Follows the mouse or one finger from frame to frame and tells the widgets what it does.</summary>
internal sealed class PointerTrack
{
    /// <summary>Pixels that a press must travel to become a drag.</summary>
    private const float DragThreshold = 16;

    private readonly List<Node> _hovered = [];
    private Node? _pressed;
    private Node? _draggable;

    public PointerEvent Event { get; } = new();

    public void MoveTo(Vector2 position)
    {
        Event.Delta = position - Event.Position;
        Event.Position = position;
        Hover(Pointers.TopmostAt(position));
        // A pointer that rests sends no drag, even while it is held down.
        if (_draggable.Exists() && Event.Delta != Vector2.Zero)
            Drag(_draggable);
    }

    public void Press()
    {
        Pointers.NoteAnswer(Event);
        Event.PressPosition = Event.Position;
        _pressed = Nearest<IPointerPress>();
        _draggable = Nearest<IPointerDrag>(static handler => handler.TakesDrag);
        Send<IPointerPress>(_pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
        Send<IPointerDrag>(_draggable, static (handler, pointer) => handler.OnPressBeforeDrag(pointer));
    }

    /// <param name="completed">False when the system took the touch away: that neither clicks nor drops.</param>
    public void Release(bool completed = true)
    {
        Pointers.NoteAnswer(Event);
        // This is settled before LetGo, which clears the pressed node. After a drag has taken the
        // press over, that node is already null and no click follows.
        var clicked = completed && _pressed == Nearest<IPointerPress>() ? _pressed : null;
        LetGo();
        Send<IPointerPress>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (completed && Event.Dragged is not null)
            Send<IPointerDrop>(Nearest<IPointerDrop>(), static (handler, pointer) => handler.OnDrop(pointer));
        // The end of the drag comes after the drop, and Event.Dragged is cleared only then, so
        // both handlers can still read what was dragged.
        Send<IPointerDrag>(Event.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        _draggable = Event.Dragged = null;
    }

    public void TurnWheel(float notches)
    {
        Event.Wheel = notches;
        if (notches != 0)
            Send<IPointerWheel>(Nearest<IPointerWheel>(), static (handler, pointer) => handler.OnWheel(pointer));
    }

    public void Hover(Node? over)
    {
        Event.Over = over;
        for (var index = _hovered.Count - 1; index >= 0; index--)
        {
            var node = _hovered[index];
            // Parents shared by the old and the new widget stay hovered: moving from one button to
            // its neighbour sends their panel neither an exit nor an enter.
            if (over is not null && over.IsWithin(node))
                continue;
            _hovered.RemoveAt(index);
            Send<IPointerHover>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        for (var node = over; node is not null; node = node.Parent)
        {
            if (_hovered.Contains(node))
                continue;
            _hovered.Add(node);
            Send<IPointerHover>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private void Drag(Node draggable)
    {
        if (Event.Dragged is null)
        {
            // From a press at (100, 100), a move to (110, 110) covers about 14 pixels and is no
            // drag yet; (112, 112) covers about 17 and starts one. Once started, the distance no
            // longer matters.
            if (Vector2.Distance(Event.Position, Event.PressPosition) < DragThreshold)
                return;
            // Scrolling a list by one of its buttons must not click that button.
            if (_pressed != draggable)
                LetGo();
            Event.Dragged = draggable;
            Send<IPointerDrag>(draggable, static (handler, pointer) => handler.OnBeginDrag(pointer));
        }
        Send<IPointerDrag>(draggable, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void LetGo()
    {
        Send<IPointerPress>(_pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        _pressed = null;
    }

    /// <summary>The widget under the pointer, or its nearest parent, that has such a handler.</summary>
    private Node? Nearest<T>(Func<T, bool>? accepts = null)
    {
        for (var node = Event.Over; node is not null; node = node.Parent)
        {
            if (node.Components.Any(part => part is T handler && part.IsActive && (accepts?.Invoke(handler) ?? true)))
                return node;
        }
        return null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> message)
    {
        // Existence and count are checked anew at each turn, as a handler may destroy the node or
        // change its components.
        for (var index = 0; node.Exists() && index < node.Components.Count; index++)
        {
            if (node.Components[index] is not ({ IsActive: true } and T handler))
                continue;
            try
            {
                message(handler, Event);
            }
            catch (Exception exception)
            {
                // A handler that throws stops neither the remaining handlers nor the caller, so
                // Release still gets to clear its state.
                Log.Exception(exception, handler);
            }
        }
    }
}
