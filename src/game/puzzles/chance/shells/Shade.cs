namespace Lanternfall.Puzzles.Chance;

/// <summary>One bowl of the shell game.</summary>
public sealed class Shade : Component
{
    public const string Tag = "shade";
    private const float MoveSeconds = 1;

    /// <summary>It is raised; it hides the prize.</summary>
    [NotContent] public bool isOpen, isAward;

    /// <summary>The spot that it stands on.</summary>
    [NotContent] public int SiblingIndex;

    /// <summary>Its running lowering or rise.</summary>
    [NotContent] public Tween? tween;

    /// <summary>What is seen of it, which swerves while two bowls pass each other.</summary>
    public Node body = null!;

    /// <summary>Comes down on a spot and hides what is there.</summary>
    public void PlayGame(int index)
    {
        var spot = ThreeFairyToCaveManager.instance.Spot(index);
        tween = Node.MoveTo(spot.Node.Position, MoveSeconds).Then(() => (isOpen, spot.Enabled) = (false, false));
    }

    public Tween Rise(float height) => tween = Node.MoveYTo(Node.Position.Y + height, MoveSeconds).Then(() => isOpen = true);

    public void ResetGame()
    {
        tween?.Kill();
        tween = null;
        body.KillTweens();
        body.LocalPosition = Vector3.Zero;
    }
}
