namespace Lanternfall.Tools.Walkthroughs;

/// <summary>What the command line says about a run. Platform and language overrule the script's own.</summary>
public sealed record WalkOptions(bool Window = false, string? Platform = null, string? Language = null, string? Shots = null)
{
    public static WalkOptions From(Arguments arguments) => new(
        arguments.Flag("--window"), arguments.Option("--platform"), arguments.Option("--language"), arguments.Option("--shots"));

    /// <summary>The same options, to hand to another process.</summary>
    public IEnumerable<string> ToArguments() =>
    [
        .. Window ? ["--window"] : Array.Empty<string>(),
        .. Pair("--platform", Platform), .. Pair("--language", Language), .. Pair("--shots", Shots),
    ];

    private static string[] Pair(string name, string? value) => value == null ? [] : [name, value];
}
