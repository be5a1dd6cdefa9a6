namespace Lanternfall.Puzzles.Locks;

/// <summary>A compartment of the porcelain shelf.</summary>
public sealed class ShuJiaGrid : OrderSlot;
