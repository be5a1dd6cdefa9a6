namespace Lanternfall.World;

/// <summary>Tells the signpost which two doors of the room are its own.</summary>
public sealed class TransformPaiBigMap : Component
{
    /// <summary>The left and the right door.</summary>
    public InteractPoint? LPont, RPoint;
}
