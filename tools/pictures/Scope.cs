using System.Xml.Linq;

namespace Lanternfall.Tools.Pictures;

/// <summary>The variables and the seeded randomness that a stretch of a drawing sees.</summary>
public sealed class Scope(Scope? parent, int seed)
{
    private readonly Dictionary<string, object> _variables = [];
    private Random? _random;

    public int Seed { get; } = seed;

    public Random Random => _random ??= new Random(Seed);

    /// <summary>Inside a prop: the element that placed it, whose children fill its slot, and that element's scope.</summary>
    public (XElement Element, Scope Scope)? Caller { get; init; } = parent?.Caller;

    public object this[string name]
    {
        get => _variables.TryGetValue(name, out var value) ? value
            : parent is null ? throw new FormatException($"unknown variable '{name}'") : parent[name];
        set => _variables[name] = value;
    }

    /// <summary>A seed that is the same in every run, which the hash codes of strings are not.</summary>
    public static int Mix(int seed, string text) =>
        text.Aggregate(seed ^ 0x2545F491, (hash, c) => (hash ^ c) * 16777619 + (hash >> 13));
}
