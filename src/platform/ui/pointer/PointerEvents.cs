/*
 * Passes each handler call that PointerTrack sends to this node on to the signal of the same kind,
 * with the same event object.
 */
namespace Lanternfall.Platform;

/// <summary>Offers everything the pointer does on its node as signals, for content to bind.</summary>
public sealed class PointerEvents : Component, IPointerPress, IPointerHover, IPointerDrag, IPointerDrop
{
    public readonly Signal<PointerEvent> Down = new();
    public readonly Signal<PointerEvent> Up = new();
    public readonly Signal<PointerEvent> Click = new();
    public readonly Signal<PointerEvent> Enter = new();
    public readonly Signal<PointerEvent> Exit = new();
    public readonly Signal<PointerEvent> BeginDrag = new();
    public readonly Signal<PointerEvent> Drag = new();
    public readonly Signal<PointerEvent> EndDrag = new();
    public readonly Signal<PointerEvent> Drop = new();

    /// <summary>
    /// PointerTrack asks this once, at the press. With no listener on the three drag signals the
    /// search goes on to the parents, so a list around this node can still be dragged. Presses have
    /// no such test and stop here even when nobody listens.
    /// </summary>
    bool IPointerDrag.TakesDrag => BeginDrag.HasListeners || Drag.HasListeners || EndDrag.HasListeners;

    void IPointerPress.OnPointerDown(PointerEvent pointer) => Down.Raise(pointer);
    void IPointerPress.OnPointerUp(PointerEvent pointer) => Up.Raise(pointer);
    /// <summary>
    /// Up has already been raised by the time a click arrives.
    /// </summary>
    void IPointerPress.OnPointerClick(PointerEvent pointer) => Click.Raise(pointer);
    void IPointerHover.OnPointerEnter(PointerEvent pointer) => Enter.Raise(pointer);
    void IPointerHover.OnPointerExit(PointerEvent pointer) => Exit.Raise(pointer);
    void IPointerDrag.OnBeginDrag(PointerEvent pointer) => BeginDrag.Raise(pointer);
    void IPointerDrag.OnDrag(PointerEvent pointer) => Drag.Raise(pointer);
    void IPointerDrag.OnEndDrag(PointerEvent pointer) => EndDrag.Raise(pointer);
    void IPointerDrop.OnDrop(PointerEvent pointer) => Drop.Raise(pointer);
}
