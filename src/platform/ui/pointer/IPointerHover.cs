namespace Lanternfall.Platform;

/// <summary>Hears the pointer arrive on and leave its node with all its children.</summary>
public interface IPointerHover
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}
