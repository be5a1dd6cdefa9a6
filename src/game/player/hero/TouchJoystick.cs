namespace Lanternfall.Player;

/// <summary>Moves the soul lamp with the mouse or the stick.</summary>
public sealed partial class TouchJoystick : Component
{
    public Node? ControlObject;
}
