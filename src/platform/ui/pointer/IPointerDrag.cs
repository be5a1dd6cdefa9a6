namespace Lanternfall.Platform;

/// <summary>Hears drags that start on its node and on children that take none themselves.</summary>
public interface IPointerDrag
{
    /// <summary>False leaves the drag to a parent.</summary>
    bool TakesDrag => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
