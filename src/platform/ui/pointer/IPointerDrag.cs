namespace Lanternfall.Platform;

/// <summary>Hears drags that start on its node and on children that take none themselves.</summary>
public interface IPointerDrag
{
    /// <summary>False leaves the drag to a parent.</summary>
    bool TakesDrag => true;

    /// <summary>A press has begun that may become its drag. The click is not its own: it goes to whoever hears presses.</summary>
    void OnPressBeforeDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
