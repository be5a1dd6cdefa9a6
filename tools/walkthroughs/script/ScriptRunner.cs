/*
 * Runs each script line by looking up its first word among the steps gathered from the Vocabulary
 * subclasses and handing that step the remaining words. Running a list puts each line on the
 * trail, fills in its variables, plays the text, calls the habit and takes the line off again; a
 * step can reach its own block through Line. Conditions are read once into tests that can be asked
 * repeatedly. RunUntil relies on Play.Stepped to interrupt a step from within, and then restores
 * the trail and variables that the interruption left behind.
 */
using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Plays the lines of a script through the vocabularies.</summary>
public sealed partial class ScriptRunner
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Dictionary<string, Action<Words>> _steps;
    private readonly Dictionary<string, Func<Words, Func<bool>>> _conditions;
    private readonly Stack<ScriptLine> _trail = new();
    private Dictionary<string, string> _variables = [];
    private bool _isInHabit;

    public ScriptRunner(Playthrough play)
    {
        (Play, Habit) = (play, new Habit { Runner = this });
        var vocabularies = Subclasses.Of<Vocabulary>();
        vocabularies.ForEach(vocabulary => vocabulary.Runner = this);
        // A first word claimed by two vocabularies makes ToDictionary throw.
        _steps = vocabularies.SelectMany(vocabulary => vocabulary.Steps).ToDictionary();
        _conditions = vocabularies.SelectMany(vocabulary => vocabulary.Conditions).ToDictionary();
    }

    public Playthrough Play { get; }

    public Habit Habit { get; private set; }

    public ScriptLine Line => _trail.Peek();

    /// <summary>The line being played, then those that led to it. A failure leaves it standing.</summary>
    public IEnumerable<ScriptLine> Trail => _trail;

    public void RunFile(string file, params IEnumerable<string> arguments)
    {
        var outer = _variables;
        // A file sees just its own arguments, numbered from 1: with "Lid" as the first, "$1"
        // becomes "Lid".
        _variables = arguments.Index().ToDictionary(argument => $"{argument.Index + 1}", argument => argument.Item);
        Run(ScriptLine.Read(file));
        _variables = outer;
    }

    public void Run(List<ScriptLine> lines)
    {
        foreach (var line in lines)
        {
            _trail.Push(line);
            // Names are filled in just before the line plays, so values remembered by earlier
            // lines count; an unknown $name stays as written.
            Run(Variable().Replace(line.Text, match => _variables.GetValueOrDefault(match.Groups[1].Value, match.Value)));
            AfterLine();
            _trail.Pop();
        }
    }

    /// <summary>Plays a step, but breaks it off once the test holds and no key is down. True if it did.</summary>
    public bool RunUntil(string text, Func<bool> mustStop)
    {
        var (depth, variables) = (_trail.Count, _variables);
        Play.Stepped += Watch;
        try
        {
            Run(text);
            return false;
        }
        catch (OperationCanceledException)
        {
            // Run pops a line after it has played, so an interrupted one, with those nested in it,
            // is still on the trail.
            while (_trail.Count > depth)
                _trail.Pop();
            // RunFile may have swapped the dictionary and not swapped it back. Values remembered
            // in the outer one are kept.
            _variables = variables;
            return true;
        }
        finally
        {
            Play.Stepped -= Watch;
        }

        void Watch()
        {
            if (!_isInHabit && !Array.Exists(Keys, Input.IsHeld) && mustStop())
                throw new OperationCanceledException();
        }
    }

    public void TakeUp(Habit habit)
    {
        (Habit, habit.Runner) = (habit, this);
        habit.Begin();
    }

    /// <summary>Lets the habit have its last word.</summary>
    public void Finish()
    {
        _isInHabit = true;
        Habit.Finish();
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
        // For "a and b or c" the lists are [[a, b], [c]], and testing stops at the first list that
        // holds.
        return () => alternatives.Exists(all => all.TrueForAll(test => test()));
    }

    // A habit's own steps do not call it up again.
    private void AfterLine()
    {
        if (_isInHabit)
            return;
        _isInHabit = true;
        Habit.AfterLine();
        _isInHabit = false;
    }

    private Func<bool> Simple(Words words)
    {
        // A "not" covers one test: "not a and b" means "(not a) and b".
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
