namespace Lanternfall.Platform;

/// <summary>Hears presses on its node and on children that take none themselves.</summary>
public interface IPointerPress
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>The press ended, wherever the pointer now is.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended over the same widget, and nothing else was dragged meanwhile.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}
