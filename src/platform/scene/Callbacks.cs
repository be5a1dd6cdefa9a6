/*
 * Components that have just become active wait in a queue; once started, they join a listener set
 * for each recurring phase whose callback their type overrides. Running a phase empties the queue
 * first, then walks that phase's set.
 */
using System.Reflection;

namespace Lanternfall.Platform;

/// <summary>Who is called in each phase of the frame: only active components that override its callback.</summary>
internal static class Callbacks
{
    private static readonly Phase[] Recurring = [Phase.PhysicsStep, Phase.Frame, Phase.Animate, Phase.LateFrame];
    /// <summary>
    /// Indexed by the phase's number, so the four recurring phases must stay first in the enum.
    /// </summary>
    private static readonly LiveSet<Component>[] Listeners = [new(), new(), new(), new()];
    private static readonly Dictionary<Type, Phase[]> PhasesByType = [];
    private static readonly Queue<Component> Unstarted = new();

    public static void AwaitStart(Component component) => Unstarted.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
            Listeners[(int)phase].Add(component);
    }

    public static void Leave(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType()))
            Listeners[(int)phase].Remove(component);
    }

    public static void StartNewComponents()
    {
        // Also starts what an OnStart adds. A component switched off while queued is skipped, and
        // queued again when it next becomes active.
        while (Unstarted.TryDequeue(out var component))
            component.StartIfActive();
    }

    public static void Run(Phase phase)
    {
        StartNewComponents();
        foreach (var component in Listeners[(int)phase])
            component.Call(phase);
    }

    private static Phase[] PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
            PhasesByType[type] = phases = Overridden(type);
        return phases;
    }

    /// <summary>
    /// A class that overrides only OnFrame yields [Frame], as Component still declares its other
    /// three callbacks.
    /// </summary>
    private static Phase[] Overridden(Type type) => Array.FindAll(Recurring, phase =>
        type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));
}
