namespace Lanternfall.Tools.Walkthroughs;

/// <summary>The steps and conditions that know the game: reading, walking, using points and tools.</summary>
public sealed class StorySteps : Vocabulary
{
    public override Dictionary<string, Func<Words, Func<bool>>> Conditions => new()
    {
        ["room"] = words => About(words, room => GameState.TopRoom == room),
        ["has"] = words => About(words, tool => Records.Player.hasTools.Contains(tool)),
        ["won"] = words => About(words, game => Records.Player.finishedSmallGame.Contains(game)),
        ["did"] = words => About(words, row => Records.Player.HasFinished(row.Split(':')[0], row.Split(':').ElementAtOrDefault(1) ?? "0")),
    };

    private static Func<bool> About(Words words, Func<string, bool> test)
    {
        var subject = words.Next();
        return () => Records.HasGame && test(subject);
    }
}
