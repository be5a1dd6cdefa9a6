/*
 * Builds the test for one condition of a script. Read settles the operator and the literal once
 * and returns a function that reads the path anew at each call, so it can be polled while the game
 * runs. The operators rest on Same for equality, Difference for order and Holds for contents.
 */
using System.Collections;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The condition that holds a value of the running game against a literal.</summary>
internal static class Comparison
{
    /// <summary>
    /// "~" allows 0.05 either way: against 1, a value of 1.04 passes and 1.06 does not.
    /// </summary>
    private static readonly Dictionary<string, Func<object?, string, bool>> Operators = new()
    {
        ["=="] = Same,
        ["!="] = (value, literal) => !Same(value, literal),
        ["<"] = (value, literal) => Difference(value, literal) < 0,
        ["<="] = (value, literal) => Difference(value, literal) <= 0,
        [">"] = (value, literal) => Difference(value, literal) > 0,
        [">="] = (value, literal) => Difference(value, literal) >= 0,
        ["~"] = (value, literal) => Math.Abs(Difference(value, literal)) <= 0.05,
        ["has"] = Holds,
    };

    public static Func<bool> Read(string path, Words words, Playthrough play)
    {
        // A path with no operator after it must be true. Otherwise the operator is consumed first,
        // then the literal.
        var (test, literal) =
            Operators.ContainsKey(words.Upcoming ?? "") ? (Operators[words.Next()], words.Text()) : (Same, "true");
        return () =>
        {
            var value = ValuePath.Read(path);
            // Kept at every test, so that a failure report can show the last value compared.
            play.LastSeen = $"{path} is {ValuePath.Show(value)}";
            return test(value, literal);
        };
    }

    /// <summary>
    /// Text is tried first, then numbers, so the number 1 equals "1.0" but the string "1" does not.
    /// Enums match by name or by number.
    /// </summary>
    private static bool Same(object? value, string literal) =>
        ValuePath.Show(value).Equals(literal, value is bool ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal)
        || (value is not string && Math.Abs(Difference(value, literal)) < 1e-4);

    /// <summary>
    /// Strings are searched for a part, dictionaries by their keys, other sequences by their items;
    /// null holds nothing.
    /// </summary>
    private static bool Holds(object? value, string literal) => value is string text
        ? text.Contains(literal)
        : ((value as IDictionary)?.Keys ?? value as IEnumerable)?.Cast<object?>().Any(item => Same(item, literal)) ?? false;

    // Not a number when either side is none, which fails every test.
    private static double Difference(object? value, string literal) =>
        double.TryParse(value is Enum named ? named.ToString("D") : ValuePath.Show(value), out var left)
        && double.TryParse(literal, out var right)
            ? left - right
            : double.NaN;
}
