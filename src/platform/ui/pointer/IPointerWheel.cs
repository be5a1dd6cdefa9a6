namespace Lanternfall.Platform;

/// <summary>Hears the mouse wheel turn over its node.</summary>
public interface IPointerWheel
{
    void OnWheel(PointerEvent pointer);
}
