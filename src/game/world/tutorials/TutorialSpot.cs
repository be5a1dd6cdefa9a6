namespace Lanternfall.World;

/// <summary>Where on its target the tutorial's hand points, where the target's middle holds words or a sign that the hand would hide.</summary>
public sealed class TutorialSpot : Component
{
    /// <summary>The hand's place in the target's own units.</summary>
    public Vector2 hand;
}
