namespace Lanternfall.Platform;

/// <summary>What the mouse or one finger is doing. The object is reused: copy what must outlive the call.</summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary>The finger's id, or <see cref="MouseId"/>.</summary>
    public int Id { get; internal set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches that the wheel turned forwards.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The topmost widget under the pointer.</summary>
    public Node? Over { get; internal set; }

    /// <summary>The node that is being dragged.</summary>
    public Node? Dragged { get; internal set; }
}
