namespace Lanternfall.Puzzles.Locks;

/// <summary>A part of an effigy in the room, drawn only while it is worn.</summary>
public sealed class EffigyTool : Component
{
    public string toolid = "";
}
