namespace Lanternfall.Puzzles.Locks;

/// <summary>A niche of the carved wall. Its children are the four pictures that it can show.</summary>
public sealed class StonePictureGrid : OrderSlot;
