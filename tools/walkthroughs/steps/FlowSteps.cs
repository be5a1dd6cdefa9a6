/*
 * Gives scripts their waiting, checks and control flow. A step acts when its line runs, while a
 * condition only builds a Func<bool>, which Wait and Until evaluate repeatedly and Expect and "if"
 * evaluate once. Loops and branches run the block of the current line through Runner. Conditions
 * that count or locate targets leave what they found in Play.LastSeen.
 */
namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Waiting, checking and the steps that run other steps.</summary>
public sealed class FlowSteps : Vocabulary
{
    private const int MostRounds = 500;

    /// <summary>
    /// "print" must read words.Upcoming before words.Next() takes the word away; the string is
    /// built from left to right, so the label shows the path itself. An "if" that does not hold
    /// runs an empty list.
    /// </summary>
    public override Dictionary<string, Action<Words>> Steps => new()
    {
        ["wait"] = Wait,
        ["expect"] = Expect,
        ["allow"] = words => Play.Allowed.Add(words.Text()),
        ["screenshot"] = words => Play.Screenshot(words.Text()),
        ["print"] = words => Console.WriteLine($"{words.Upcoming} = {ValuePath.Show(ValuePath.Read(words.Next()))}"),
        ["tree"] = words => PrintTree(words.AreLeft ? new Target(words.Next()).FindAll() : Scene.Roots, ""),
        ["remember"] = words => Runner.Remember(words.Next(), ValuePath.Show(ValuePath.Read(words.Next()))),
        ["play"] = words => Runner.RunFile(StepsFile(words.Text()), words.Rest()),
        ["solve"] = Solve,
        ["game"] = Game,
        ["habit"] = words => Runner.TakeUp(Named<Habit>(words)),
        ["repeat"] = Repeat,
        ["until"] = Until,
        ["if"] = words => Runner.Run(Runner.Condition(words)() ? Runner.Line.Block : []),
        ["for"] = For,
    };

    public override Dictionary<string, Func<Words, Func<bool>>> Conditions => new()
    {
        ["shown"] = words => Count(words.Next(), count => count > 0),
        ["hidden"] = words => Count(words.Next(), count => count == 0),
        ["seen"] = words => Seen(words.Next()),
        ["count"] = words => Exactly(words.Next(), words.Number()),
        ["text"] = words => TextShown(words.Next()),
        ["sound"] = words => Sounding(words.Text()),
        ["logged"] = words => Logged(words.Text()),
    };

    private static T Named<T>(Words words) where T : class
    {
        // "solve X" looks for a class named X + "Solver" and "habit X" for X + "Habit"; case
        // matters.
        var name = words.Next() + typeof(T).Name;
        return Subclasses.Of<T>().Find(each => each.GetType().Name == name) ?? throw new WalkFailure($"there is no {name}");
    }

    private static Func<bool> TextShown(string word) => () =>
    {
        // A quoted word is searched for as it stands; any other is a key, looked up in Texts at
        // each evaluation.
        var wanted = word.StartsWith('"') ? Words.Unquoted(word) : Texts.Get(word);
        return Scene.FindAll<IText>().Exists(text =>
            text.Content.Contains(wanted) || Sight.TextOf(((Component)text).Node)!.Contains(wanted));
    };

    private static Func<bool> Sounding(string clip) =>
        () => Scene.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip?.Name == clip);

    private static void PrintTree(IEnumerable<Node> nodes, string indent)
    {
        foreach (var node in nodes)
        {
            var components = string.Join(' ', node.Components.Select(component => component.GetType().Name));
            Console.WriteLine($"{indent}{node.Name} {(node.IsActive ? $"{node.Position:0.##} {components}" : "(hidden)")}");
            PrintTree(node.IsActive ? node.Children : [], indent + "  ");
        }
    }

    private Func<bool> Logged(string text) => () => Play.Logged.Any(entry => entry.Message.Contains(text));

    private Func<bool> Seen(Target target) => () =>
    {
        var shown = target.FindAll();
        // One target wholly on the screen is enough: 1 of 3 counts as seen.
        Play.LastSeen = $"{shown.Count(Sight.WhollyOnScreen)} of {shown.Count} {target} wholly on the screen";
        return shown.Exists(Sight.WhollyOnScreen);
    };

    private Func<bool> Exactly(Target target, float wanted) => Count(target, count => count == wanted);

    private Func<bool> Count(Target target, Func<int, bool> test) => () =>
    {
        var count = target.FindAll().Count;
        Play.LastSeen = $"{count} of {target} shown";
        return test(count);
    };

    private void Wait(Words words)
    {
        if (words.Take("until"))
            Play.WaitUntil(Runner.Condition(words), words.NumberAfter("within", 30));
        else
            Play.Wait(words.Number());
    }

    private void Expect(Words words)
    {
        // A condition that sets nothing must not leave an earlier step's LastSeen beside this
        // failure. When the condition fails, the value it set is kept.
        Play.LastSeen = null;
        if (!Runner.Condition(words)())
            throw new WalkFailure("it does not hold");
        Play.LastSeen = null;
    }

    /// <summary>
    /// The folder of the first line in the trail is searched before tests/walkthroughs, so a file
    /// there wins over one of the same name. With an empty trail only the second folder is tried.
    /// </summary>
    private string StepsFile(string name) =>
        Runner.Trail.Take(1).Select(line => Path.GetDirectoryName(line.File)!)
            .Append(Path.Combine(Installation.Root, "tests", "walkthroughs"))
            .Select(folder => Path.GetFullPath($"{name}.steps", folder))
            .FirstOrDefault(File.Exists)
        ?? throw new WalkFailure($"there is no {name}.steps");

    private void Solve(Words words)
    {
        var solver = Named<Solver>(words);
        solver.Runner = Runner;
        solver.Solve(words);
    }

    private void Game(Words words)
    {
        var game = new GameVisit(Runner, row: words.Next(), steps: words.Next());
        game.Enter();
        Runner.Habit.PlayGame(game);
    }

    private void Repeat(Words words)
    {
        // Counts down by one while above zero: 3 gives three rounds, 2.5 also three, and 0 or less
        // none.
        for (var left = words.Number(); left > 0; left--)
            Runner.Run(Runner.Line.Block);
    }

    private void Until(Words words)
    {
        var isDone = Runner.Condition(words);
        // The condition is tested before each round, so the block may not run at all. If it is
        // still false after 500 rounds, this throws instead of starting another.
        for (var round = 0; !isDone(); round++)
            Runner.Run(round < MostRounds ? Runner.Line.Block : throw new WalkFailure($"gave up after {MostRounds} rounds"));
    }

    private void For(Words words)
    {
        foreach (var item in words.Rest())
        {
            // The block reads the current word under the name "item"; with no words left on the
            // line it does not run.
            Runner.Remember("item", item);
            Runner.Run(Runner.Line.Block);
        }
    }
}
