using Lanternfall.Tools.Walkthroughs;

namespace Lanternfall.Tools.Monkeys;

/// <summary>Enters a room with a random hero, difficulty and full pockets.</summary>
internal static class RandomEntry
{
    /// <summary>Returns the step that it started with.</summary>
    public static string Enter(Playthrough play, string room, Random random)
    {
        var entry = new RoomEntry(play, room);
        var chapter = room[0] == '3' && random.Next(2) == 0 ? '4' : room[0];
        var tools = DataManager.Instance.tools.Keys.Where(tool => int.Parse(tool) is < 1000 or > 1007 && random.Next(4) > 0);
        var progress = $"chapter {chapter} role {(chapter == '0' && random.Next(3) == 0 ? "sxy" : "lmq")} "
            + $"difficulty {(random.Next(2) == 0 ? "story" : "immersive")} {RoomEntry.Supplies}";
        var step = entry.Enter($"{progress} tools \"{string.Join(',', tools)}\"");
        return step[..step.IndexOf(" tools ", StringComparison.Ordinal)];
    }
}
