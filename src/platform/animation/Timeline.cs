using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>What every kind of clip has in its file: a length, keyed values and timed events.</summary>
public class Timeline
{
    /// <summary>Seconds; when left out, the time of the last key or event.</summary>
    public float? Length;

    /// <summary>Plays without end, its last keys leading back to its first.</summary>
    public bool Loop;

    /// <summary>The keys of each animated value.</summary>
    public Dictionary<string, JsonElement> Keys = [];

    /// <summary>Seconds to what happens then. A word after the seconds tells two events of one time apart.</summary>
    public Dictionary<string, string> Events = [];

    internal float Seconds =>
        Length ?? Keys.Values.Select(Keyframes.LastTime).Concat(Events.Keys.Select(Keyframes.ReadTime)).DefaultIfEmpty().Max();

    internal (float Time, string Text)[] ReadEvents()
    {
        var events = Events.Select(pair => (Time: Keyframes.ReadTime(pair.Key), Text: pair.Value)).OrderBy(e => e.Time).ToArray();
        return events is [.., var last] && last.Time > Seconds
            ? throw new ContentException($"the event \"{last.Text}\" lies beyond the length")
            : events;
    }
}
