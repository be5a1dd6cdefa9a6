namespace Lanternfall.World;

/// <summary>Where on its widget the tutorial's hand points, where the widget's middle holds words that the hand would hide.</summary>
public sealed class TutorialSpot : Component
{
    /// <summary>The hand's place in the widget's own units.</summary>
    public Vector2 hand;
}
