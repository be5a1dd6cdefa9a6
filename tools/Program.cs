/*
 * Runs the verb named by the first word and turns its outcome into an exit code: 0 for success, 1
 * for failure or an expected exception, 2 with the usage list when no verb matches.
 */
using System.Globalization;
using Lanternfall;
using Lanternfall.Tools;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
GameApp.RegisterTypes();

var verbs = Subclasses.Of<Verb>();
if (verbs.Find(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    foreach (var verb in verbs)
        Console.WriteLine($"./dev {verb.Name} {verb.Usage}");
    return 2;
}

try
{
    return chosen.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (Exception e) when (e is ArgumentException or StartupException or ContentException)
{
    Console.Error.WriteLine($"{chosen.Name}: {e.Message}");
    return 1;
}
