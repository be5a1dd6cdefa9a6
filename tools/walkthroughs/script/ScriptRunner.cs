using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Plays the lines of a script through the vocabularies.</summary>
public sealed partial class ScriptRunner
{
    private readonly Dictionary<string, Action<Words>> _steps;
    private readonly Dictionary<string, Func<Words, Func<bool>>> _conditions;
    private readonly Stack<ScriptLine> _trail = new();
    private Dictionary<string, string> _variables = [];

    public ScriptRunner(Playthrough play)
    {
        Play = play;
        var vocabularies = Subclasses.Of<Vocabulary>();
        vocabularies.ForEach(vocabulary => vocabulary.Runner = this);
        _steps = vocabularies.SelectMany(vocabulary => vocabulary.Steps).ToDictionary();
        _conditions = vocabularies.SelectMany(vocabulary => vocabulary.Conditions).ToDictionary();
    }

    public Playthrough Play { get; }

    public ScriptLine Line => _trail.Peek();

    /// <summary>The line being played, then those that led to it. A failure leaves it standing.</summary>
    public IEnumerable<ScriptLine> Trail => _trail;

    public void RunFile(string file, params IEnumerable<string> arguments)
    {
        var outer = _variables;
        _variables = arguments.Index().ToDictionary(argument => $"{argument.Index + 1}", argument => argument.Item);
        Run(ScriptLine.Read(file));
        _variables = outer;
    }

    public void Run(List<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            _trail.Push(line);
            Run(Variable().Replace(line.Text, match => _variables.GetValueOrDefault(match.Groups[1].Value, match.Value)));
            _trail.Pop();
        }
    }

    /// <summary>Plays one step.</summary>
    public void Run(string text)
    {
        var words = Words.Of(text);
        var first = words.Next();
        (_steps.GetValueOrDefault(first) ?? throw new WalkFailure($"there is no step \"{first}\""))(words);
        if (words.AreLeft)
            throw new WalkFailure($"\"{words.Upcoming}\" is left over");
    }

    public void Remember(string name, string value) => _variables[name] = value;

    /// <summary>Reads a condition; "and" binds more tightly than "or".</summary>
    public Func<bool> Condition(Words words)
    {
        List<List<Func<bool>>> alternatives = [];
        do
        {
            alternatives.Add([Simple(words)]);
            while (words.Take("and"))
                alternatives[^1].Add(Simple(words));
        }
        while (words.Take("or"));
        return () => alternatives.Exists(all => all.TrueForAll(test => test()));
    }

    private Func<bool> Simple(Words words)
    {
        if (words.Take("not"))
        {
            var inner = Simple(words);
            return () => !inner();
        }
        var first = words.Next();
        return _conditions.TryGetValue(first, out var read) ? read(words) : Comparison.Read(first, words, Play);
    }

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex Variable();
}
