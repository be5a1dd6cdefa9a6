namespace Lanternfall.Battle;

/// <summary>The rules of the soul board: what a drag may pick up, and how orders and new souls are drawn.</summary>
public static class SoulRules
{
    /// <summary>The souls that a drag gains by entering <paramref name="next"/>: none, that one, or a whole block.</summary>
    public static List<Soul> Gained(Soul start, Soul current, Soul next, Func<int, int, Soul?> soulAt)
    {
        if (Math.Abs(next.Column - start.Column) > 1)
            return [];
        bool sameColour = next.attackType == current.attackType;
        if (next.Row == current.Row)
            return sameColour && Math.Abs(next.Column - current.Column) == 1 ? [next] : [];
        if (next.Column == current.Column)
            return sameColour ? [next] : [];

        Soul?[] corners =
        [
            soulAt(start.Row, start.Column), soulAt(start.Row, next.Column),
            soulAt(next.Row, start.Column), soulAt(next.Row, next.Column),
        ];
        return corners.All(corner => corner?.attackType == start.attackType) ? [.. corners.OfType<Soul>().Distinct()] : [];
    }

    public static int SoulsAsked(int orderType) => orderType switch
    {
        0 => 1,
        1 or 2 => 2,
        3 => 4,
        _ => 0,
    };

    /// <summary>How often each order type comes up; the stronger the weapon, the larger its orders.</summary>
    public static float[] OrderWeightedIndex(string? weapon) => weapon switch
    {
        BattleItems.Sparks => [0.6f, 0.2f, 0.2f, 0],
        BattleItems.Rice => [0.4f, 0.3f, 0.2f, 0.1f],
        BattleItems.Cinnabar => [0.4f, 0.2f, 0.3f, 0.1f],
        BattleItems.Firecrackers => [0.2f, 0.3f, 0.3f, 0.2f],
        _ => [],
    };

    /// <summary>Favours the colours that a row lacks. The row holds colour numbers, and 0 for the soul being drawn.</summary>
    public static float[] WeightedIndex(IReadOnlyList<int> row, int colours) =>
        [.. Enumerable.Range(1, colours).Select(colour => 1 - (float)row.Count(held => held == colour) / row.Count)];

    public static int GetRandomWeightedIndex(IReadOnlyList<float> weights)
    {
        float total = weights.Sum();
        for (int i = 0; i < weights.Count - 1; i++)
        {
            if (Dice.Range(0, total) < weights[i])
                return i;
            total -= weights[i];
        }
        return Math.Max(0, weights.Count - 1);
    }
}
