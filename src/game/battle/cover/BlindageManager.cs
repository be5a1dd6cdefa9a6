namespace Lanternfall.Battle;

/// <summary>A cover spot, from which things can be flung.</summary>
public sealed partial class BlindageManager : SceneWide<BlindageManager>
{
    /// <summary>The fling control, with the children "LeftFling" and "RightFling".</summary>
    [NotContent]
    public Node? Trafficator;
}
