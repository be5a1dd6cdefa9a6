using System.Text.RegularExpressions;

namespace Lanternfall.Tools.Check;

/// <summary>Reads from a template what its animators will do.</summary>
internal static partial class Animations
{
    /// <summary>The states that a trigger can lead to, and those that follow them by themselves.</summary>
    public static List<AnimatorState> Reached(this Animator animator, string trigger)
    {
        var (states, reached) = (StatesOf(animator), new List<AnimatorState>());
        foreach (string? first in states.Values.Select(state => state.On.GetValueOrDefault(trigger)).Append(trigger))
        {
            string? name = first;
            while (name != null && states.TryGetValue(name, out var state) && !reached.Contains(state))
            {
                reached.Add(state);
                name = state.Next;
            }
        }
        return reached;
    }

    /// <summary>The states of every animator in and under a node.</summary>
    public static List<AnimatorState> AllStates(this Node node) =>
        [.. node.GetAllInChildren<Animator>(includeInactive: true).SelectMany(animator => StatesOf(animator).Values)];

    /// <summary>Whether an event of these states calls the method, in whichever spelling.</summary>
    public static bool Call(this List<AnimatorState> states, string method) => states.SelectMany(state => state.Events.Values)
        .Any(call => call.Contains("." + method, StringComparison.OrdinalIgnoreCase));

    /// <summary>Any call into code may continue the stage; only a few are known not to.</summary>
    public static bool MayContinue(this List<AnimatorState> states) =>
        states.SelectMany(state => state.Events.Values).Any(call => !IdleCall().IsMatch(call));

    private static IReadOnlyDictionary<string, AnimatorState> StatesOf(Animator animator) =>
        (animator.Controller?.States ?? animator.States)?.ByName ?? new Dictionary<string, AnimatorState>();

    [GeneratedRegex(@"\b(playAudioClip|PlayAudio|RecycleAudio|triggerBGM|huoAudio|bossFillAudio|AudioSource\.\w+"
        + @"|AnimEnd|des|desSelf|SubtitleEnd)\b|SetActive\(false\)")]
    private static partial Regex IdleCall();
}
