using Lanternfall.Battle;

namespace Lanternfall.Tests.Battle;

/// <summary>What a drag picks up, and how orders and new souls are weighted.</summary>
public sealed class SoulRulesTests : EngineTest
{
    private static readonly string[] Colours = ["11121", "11211", "21111"];

    /// <summary>Cells are written as row and column.</summary>
    [Theory]
    [InlineData("00", "00", "01", "01")]
    [InlineData("00", "01", "02", "")] // too far from the start
    [InlineData("01", "00", "02", "")] // not beside the last
    [InlineData("02", "02", "03", "")] // another colour
    [InlineData("02", "02", "22", "22")] // a column may skip a soul
    [InlineData("00", "00", "11", "00 01 10 11")]
    [InlineData("00", "10", "01", "00 01")] // a diagonal back into the start's row
    [InlineData("01", "01", "22", "01 02 21 22")]
    [InlineData("11", "11", "22", "")] // one corner differs
    public void ADragGains(string start, string current, string next, string gained)
    {
        var souls = Colours.Select((line, row) => line.Select((colour, column) =>
            new Soul { attackType = colour - '0', Range = new Vector2(row, column) }).ToArray()).ToArray();
        Soul At(string cell) => souls[cell[0] - '0'][cell[1] - '0'];

        var cells = SoulRules.Gained(At(start), At(current), At(next), (row, column) => souls[row][column]);

        Assert.Equal(gained, string.Join(' ', cells.Select(soul => $"{soul.Row}{soul.Column}")));
    }

    [Theory]
    [InlineData("1002", 0.6, 0)]
    [InlineData("1005", 0.2, 0.2)]
    [InlineData(null, 1, 0)]
    public void OrdersFollowTheWeapon(string? weapon, double singles, double fours)
    {
        Dice.Seed(1);
        var weights = SoulRules.OrderWeightedIndex(weapon);
        var asked = Enumerable.Range(0, 4000)
            .Select(_ => SoulRules.SoulsAsked(SoulRules.GetRandomWeightedIndex(weights))).ToList();

        Assert.Equal(singles, asked.Count(souls => souls == 1) / 4000.0, 0.03);
        Assert.Equal(fours, asked.Count(souls => souls == 4) / 4000.0, 0.03);
    }

    [Fact]
    public void ARowIsRefilledWithWhatItLacks() => Assert.Equal(
        [0.4f, 0.7f, 1, 1], SoulRules.WeightedIndex([1, 1, 1, 1, 1, 1, 2, 2, 2, 0], 4), (a, b) => Maths.Near(a, b));
}
