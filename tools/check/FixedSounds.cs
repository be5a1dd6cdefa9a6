using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Check;

/// <summary>Demands the clips that the code plays by name. In the game a missing one is merely silence.</summary>
internal static partial class FixedSounds
{
    /// <summary>The names that the code puts together or compares, which no call spells out.</summary>
    private const string Composed = "Boom_0 Boom_1 lightning_1 lightning_2 lightning_3 talkingPanle_0 talkingPanle_1 "
        + "chacpter3_Room1 chacpter3_Room2 chacpter3_Room3 dug_chapter0_0 Ambient_1 Ambient_6 Ambient_9 Ambient_12 "
        + "roleWalk_grass roleWalk_nor roleWalk_room roleWalk_Snow roleWalk_water";

    /// <summary>Only its variants exist.</summary>
    private const string Typing = "talkingPanle";

    /// <summary>The music fades in and out for ten seconds each.</summary>
    private const float ShortestMusic = 20;

    /// <param name="content">The content to look in.</param>
    /// <param name="root">The folder that holds the content and the sources.</param>
    public static void Run(Catalogue content, string root)
    {
        Site At(string place) => new(content, "common/sounds", place);
        if (content.HasBegun(IdPlan.Tang))
            Array.ForEach(Composed.Split(' '), clip => At("fixed by the code").Asset<AudioClip>(clip));
        foreach (string piece in Assets.Names(typeof(AudioClip), "Ambient_*"))
            At(piece).Require(Assets.Load<AudioClip>(piece).Length > ShortestMusic, "too short to fade");

        string sources = Path.Combine(root, "src", "game");
        if (!Directory.Exists(sources))
            return;
        // The parts of a class share their constants, and their file names begin alike.
        foreach (var type in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories)
            .GroupBy(file => Path.GetFileName(file).Split('.')[0]))
        {
            var site = At($"played by {type.Key}");
            foreach (string clip in ClipsPlayedIn(string.Concat(type.Select(File.ReadAllText))).Where(clip => clip != Typing))
                site.Asset<AudioClip>(clip);
        }
    }

    private static IEnumerable<string> ClipsPlayedIn(string code)
    {
        var constants = Constant().Matches(code)
            .ToLookup(match => match.Groups["name"].Value, match => match.Groups["text"].Value);
        return SoundCall().Matches(code)
            .SelectMany(call => TextOrName().Matches(call.Groups["clip"].Value))
            .SelectMany(word => word.Groups["text"].Success ? [word.Groups["text"].Value] : constants[word.Value]);
    }

    [GeneratedRegex(@"\.(PlaySound|PlaySoundIfIdle|LoopSound|GetSound|PlayBGM)\((?<clip>[^$,()]*)")]
    private static partial Regex SoundCall();

    [GeneratedRegex("""(?<name>\w+) = "(?<text>\w+)"[,;]""")]
    private static partial Regex Constant();

    [GeneratedRegex("""["](?<text>\w+)["]|\w+""")]
    private static partial Regex TextOrName();
}
