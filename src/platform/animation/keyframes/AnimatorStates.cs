using System.Text.Json;

namespace Lanternfall.Platform;

/// <summary>
/// The states of an animator by name; it starts in the first. They name nodes but hold none, so they can be shared.
/// </summary>
public sealed class AnimatorStates : IContentValue<AnimatorStates>
{
    private readonly Dictionary<string, AnimatorState> _states;
    private readonly Asset? _source;

    private AnimatorStates(Dictionary<string, AnimatorState> states, Asset? source) => (_states, _source) = (states, source);

    public IReadOnlyDictionary<string, AnimatorState> ByName => _states;

    public static AnimatorStates FromContent(JsonElement value, ContentReader reader)
    {
        var states = reader.Read<Dictionary<string, AnimatorState>>(value);
        foreach ((string name, AnimatorState state) in states)
        {
            if (state.On.Values.Append(state.Next ?? name).FirstOrDefault(other => !states.ContainsKey(other)) is { } missing)
                throw new ContentException($"there is no state \"{missing}\"").In(name);
        }
        return new AnimatorStates(states, reader.Owner);
    }

    internal List<BoundState> Bind(Node node)
    {
        var reader = new ContentReader(_source, node);
        return [.. _states.Select(pair => KeyValues.Within(pair.Key, () => new BoundState(pair.Key, pair.Value, reader)))];
    }
}
