/*
 * Builds the content, runs ContentCheck over the result, and splits the findings into mistakes,
 * which fail the verb, and those that wait for content not yet begun. A failed build ends it
 * before any check.
 */
using Lanternfall.Tools.Content;

namespace Lanternfall.Tools.Check;

/// <summary>Builds the content and prints what <see cref="ContentCheck"/> finds in it.</summary>
public sealed class CheckVerb : Verb
{
    public override string Name => "check";

    public override string Usage => "[--strict] [FOLDER...]  follows all that rows and templates name";

    public override bool Run(Arguments arguments)
    {
        bool isStrict = arguments.Flag("--strict");
        // Findings name files relative to the content folder, so "content/battle/" is cut to
        // "battle" to match.
        var folders = arguments.Rest().ConvertAll(folder => folder.Replace("content/", "").TrimEnd('/'));
        if (BuildVerb.Build() is not { } build)
            return false;

        var findings = ContentCheck.Run(ContentFolder.OfGame, build)
            .FindAll(finding => folders.Count == 0 || folders.Exists(finding.IsIn));
        // With --strict, pending findings count as mistakes too, and nothing is left to print as
        // pending.
        var mistakes = findings.FindAll(finding => isStrict || finding.Awaits == null);
        foreach (var waiting in findings.Except(mistakes).GroupBy(finding => finding.Awaits))
            Console.WriteLine($"pending on {waiting.Key}: {string.Join(", ", waiting.Select(each => each.Problem).Distinct())}");
        mistakes.ForEach(Console.WriteLine);
        Console.WriteLine($"check: {mistakes.Count} mistake(s), {findings.Count - mistakes.Count} pending");
        return mistakes.Count == 0;
    }
}
