namespace Lanternfall.Platform;

/// <summary>A control that is clicked.</summary>
public sealed class Button : Control
{
    public readonly Signal Click = new();

    protected override void OnClick(PointerEvent pointer) => Click.Raise();
}
