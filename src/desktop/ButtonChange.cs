namespace Lanternfall.Desktop;

/// <summary>A mouse button that went down or up, at a place in window pixels where the system tells it.</summary>
public readonly record struct ButtonChange(int Button, bool IsDown, Vector2? Place);
