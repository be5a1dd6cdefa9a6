namespace Lanternfall.Puzzles.Locks;

/// <summary>
/// How matches spell a sum. A digit's places are the middle, upper left, top, upper right, lower left, bottom and lower right;
/// a sign's are the upright and two bars.
/// </summary>
public static class MatchFigures
{
    /// <summary>The empty sign between the digits of one number.</summary>
    public const string Spacer = "-1";

    // A token is laid by its first pattern; the last two are only read.
    private static readonly (string Token, int[] Places)[] PosIndex =
    [
        ("0", [1, 2, 3, 4, 5, 6]),
        ("1", [3, 6]),
        ("2", [0, 2, 3, 4, 5]),
        ("3", [0, 2, 3, 5, 6]),
        ("4", [0, 1, 3, 6]),
        ("5", [0, 1, 2, 5, 6]),
        ("6", [0, 1, 2, 4, 5, 6]),
        ("7", [2, 3, 6]),
        ("8", [0, 1, 2, 3, 4, 5, 6]),
        ("9", [0, 1, 2, 3, 5, 6]),
        ("+", [0, 1]),
        ("-", [1]),
        ("=", [1, 2]),
        (Spacer, []),
        ("+", [0, 2]),
        ("-", [2]),
    ];

    public static bool IsDigit(string token) => char.IsAsciiDigit(token[0]);

    /// <summary>One token for each figure of a row: numbers are split into digits with spacers between.</summary>
    public static IEnumerable<string> Spell(IEnumerable<string> row) =>
        row.SelectMany(entry => entry.SelectMany(letter => new[] { Spacer, letter.ToString() }).Skip(1));

    public static int[] StringToMatchstick(string token) => Array.Find(PosIndex, pattern => pattern.Token == token).Places;

    /// <summary>What the matches in these places read, or "" for nonsense.</summary>
    public static string MatchstickToString(IEnumerable<int> places) =>
        Array.Find(PosIndex, pattern => pattern.Places.SequenceEqual(places)).Token ?? "";
}
