/*
 * Turns a script file into nested lines: those between a BlockWords line and its "end" go into
 * that line's Block, and that "end" itself is dropped.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>A step as it is written. One that opens a block holds the lines up to its "end".</summary>
public sealed record ScriptLine(string File, int Number, string Text, List<ScriptLine> Block)
{
    private static readonly string[] BlockWords = ["repeat", "until", "if", "for"];

    public static List<ScriptLine> Read(string file)
    {
        var open = new Stack<List<ScriptLine>>([[]]);
        foreach (var (index, text) in System.IO.File.ReadLines(file).Index())
        {
            // Blank and comment-only lines are skipped but still counted, so Number matches the
            // file.
            if (Words.Of(text).Upcoming is not { } first)
                continue;
            // With no block open, "end" is kept as a line like any other.
            if (first == "end" && open.Count > 1)
            {
                open.Pop();
                continue;
            }
            var line = new ScriptLine(file, index + 1, text.Trim(), []);
            open.Peek().Add(line);
            if (BlockWords.Contains(first))
                open.Push(line.Block);
        }
        return open.Count == 1 ? open.Pop() : throw new WalkFailure($"{file} lacks an \"end\"");
    }

    public override string ToString() => $"{Path.GetRelativePath(Installation.Root, File)}:{Number}: {Text}";
}
