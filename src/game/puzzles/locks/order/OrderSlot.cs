namespace Lanternfall.Puzzles.Locks;

/// <summary>A place for one tool: an interaction point while it is empty, a piece to tap while it is filled.</summary>
public abstract class OrderSlot : Component
{
    public const string FilledTag = "paiWei";

    /// <summary>The slot's id in the answer table.</summary>
    public string gid = "";

    /// <summary>The tool that stands here; empty when none does.</summary>
    [NotContent]
    public string tid = "";
}
