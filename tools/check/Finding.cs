namespace Lanternfall.Tools.Check;

/// <summary>Something wrong in the content.</summary>
/// <param name="File">The source, relative to the content folder.</param>
/// <param name="Place">The row and step, or the node.</param>
/// <param name="Problem">What is wrong there.</param>
/// <param name="Awaits">The content that has not been begun and should supply what is missing; null for a mistake.</param>
public sealed record Finding(string File, string Place, string Problem, string? Awaits)
{
    public bool IsIn(string folder) => File == folder || File.StartsWith(folder + "/", StringComparison.Ordinal);

    public override string ToString() => $"{File}: {Place}: {Problem}";
}
