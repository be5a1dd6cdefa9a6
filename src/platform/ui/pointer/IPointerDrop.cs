namespace Lanternfall.Platform;

/// <summary>Hears a drag end over its node.</summary>
public interface IPointerDrop
{
    void OnDrop(PointerEvent pointer);
}
