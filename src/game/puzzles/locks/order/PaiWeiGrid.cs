namespace Lanternfall.Puzzles.Locks;

/// <summary>A place on the tablet shelf.</summary>
public sealed class PaiWeiGrid : OrderSlot;
