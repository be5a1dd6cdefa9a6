/*
 * Carries out the calls that Formula meets while it reads. Simple functions are worked out in
 * place, colour functions go through Blend, and shapes come from a new Painters for each call, so
 * that no path runs into another. The caller's random generator serves them all, which makes
 * results depend on the order of calls.
 */
using static Lanternfall.Tools.Pictures.Values;

namespace Lanternfall.Tools.Pictures;

/// <summary>The functions that formulas can call.</summary>
public static class Functions
{
    /// <summary>
    /// Name and number of arguments must both match; otherwise a FormatException is thrown.
    /// </summary>
    public static object Call(string name, List<object> arguments, Random random)
    {
        // Converts on demand, so arguments that are words or colours are never forced into
        // numbers.
        double N(int index) => Number(arguments[index]);
        float F(int index) => (float)N(index);
        // Indexes wrap round: pick(5, a, b, c) takes 1 + 5 % 3 = 3, which is c, and char('abc', 4)
        // gives b. The opacity of alpha is cut to a whole byte, so 0.5 becomes 127 and adds "7f".
        return (name, arguments.Count) switch
        {
            ("rand", 2) => N(0) + random.NextDouble() * (N(1) - N(0)),
            ("any", > 0) => arguments[random.Next(arguments.Count)],
            ("pick", > 1) => arguments[1 + (int)N(0) % (arguments.Count - 1)],
            ("sin", 1) => Math.Sin(double.DegreesToRadians(N(0))),
            ("cos", 1) => Math.Cos(double.DegreesToRadians(N(0))),
            ("abs", 1) => Math.Abs(N(0)),
            ("floor", 1) => Math.Floor(N(0)),
            ("round", 1) => Math.Round(N(0)),
            ("pow", 2) => Math.Pow(N(0), N(1)),
            ("min", 2) => Math.Min(N(0), N(1)),
            ("max", 2) => Math.Max(N(0), N(1)),
            ("len", 1) => (double)Text(arguments[0]).Length,
            ("char", 2) => Text(arguments[0]) is { Length: > 0 } text ? text[(int)N(1) % text.Length].ToString() : "",
            ("mix", 3) => Blend(arguments[0], arguments[1], N(2)),
            ("dark", 2) => Blend(arguments[0], "#05060a", N(1)),
            ("pale", 2) => Blend(arguments[0], "#fff6e0", N(1)),
            ("alpha", 2) => $"{Blend(arguments[0], "#000", 0)}{(int)Math.Clamp(N(1) * 255, 0, 255):x2}",
            ("vary", 2) => Blend(arguments[0], "#000", (random.NextDouble() * 2 - 1) * N(1)),
            ("ridge", 3) => new Painters(random).Ridge(F(0), F(1), F(2)),
            ("blob", 3) => new Painters(random).Blob(F(0), F(1), F(2)),
            ("branches", 3) => new Painters(random).Branches(F(0), F(1), (int)N(2)),
            ("blades", 3) => new Painters(random).Blades(F(0), F(1), (int)N(2)),
            ("leaves", 4) => new Painters(random).Leaves(F(0), F(1), F(2), (int)N(3)),
            ("crack", 1) => new Painters(random).Crack(F(0)),
            ("meander", 2) => Painters.Meander(F(0), F(1)),
            _ => throw new FormatException($"no function '{name}' takes {arguments.Count} values"),
        };
    }
}
