namespace Lanternfall.World;

// Where a loaded game puts the boss back. His saved place is where he was shown, and the hero comes back where the save says,
// or at the room's arrival point in the chapters whose check points do not keep him: the two may now lie side by side.
public sealed partial class MainManager
{
    /// <summary>How far beyond a refuge the boss stands, so that the hero can still slip in unseen.</summary>
    private const float RefugeClearance = 7;

    /// <summary>
    /// The boss's saved place when it lies at least <see cref="BossDistance"/> from the hero; otherwise that far from him on the
    /// side away from the room's refuge, or, where the room ends there, beyond the refuge by <see cref="RefugeClearance"/>.
    /// </summary>
    private Vector3 BossComesBackAt(Vector3 saved)
    {
        if (PlayerManager.Current is not { } hero)
            return saved;
        float heroX = hero.Node.Position.X;
        if (MathF.Abs(saved.X - heroX) >= BossDistance)
            return saved;
        float? refuge = NearestRefuge(heroX);
        int away = refuge is { } r ? -Side(r - heroX) : Side(saved.X - heroX);
        return ClearOfHeroAndRefuge(heroX, refuge, away) is { } x ? saved with { X = x } : saved;
    }

    /// <summary>The first side, then the other, on which the room has a place clear of the hero and of the refuge.</summary>
    private static float? ClearOfHeroAndRefuge(float heroX, float? refuge, int away)
    {
        if (PlayerManager.Current is not { LeftConfine: { } left, RightConfine: { } right })
            return null;
        foreach (int side in (int[])[away, -away])
        {
            float reach = BossDistance;
            if (refuge is { } at && Side(at - heroX) == side)
                reach = MathF.Max(reach, MathF.Abs(at - heroX) + RefugeClearance);
            float x = heroX + side * reach;
            if (x > left.Position.X && x < right.Position.X)
                return x;
        }
        return null;
    }

    private static int Side(float offset) => offset < 0 ? -1 : 1;

    private float? NearestRefuge(float heroX) => interactPoints.Values
        .Where(point => point.type == InteractPoint.Refuge && point.Node.ActiveSelf)
        .Select(point => (float?)point.Node.Position.X)
        .MinBy(x => MathF.Abs(x!.Value - heroX));
}
