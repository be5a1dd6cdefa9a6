/*
 * Searches the running game by reflection for delegates in fields and reports listeners that
 * outlived their owner or were added twice. Hooks works outward from App, DataManager and the
 * scene's components, Stale judges each delegate found, and AreHooksClean lists the offenders in
 * Play.LastSeen.
 */
using System.Reflection;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Finds listeners that should have left their events: destroyed ones, and those that were added twice.</summary>
public sealed class HookSteps : Vocabulary
{
    /// <summary>
    /// DeclaredOnly matters because FieldsOf climbs the base types: each field is listed once, and
    /// private fields of base classes are reached too.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public override Dictionary<string, Func<Words, Func<bool>>> Conditions => new() { ["unhooked"] = _ => AreHooksClean };

    private bool AreHooksClean()
    {
        List<string> stale = [.. Hooks().SelectMany(hook => Stale(hook.Listeners).Select(name => $"{hook.Name} -> {name}"))];
        Play.LastSeen = string.Join(", ", stale);
        return stale.Count == 0;
    }

    /// <summary>The events of the application, of every component, and of the signals and records that those hold.</summary>
    private static IEnumerable<(string Name, Delegate Listeners)> Hooks()
    {
        var components = Scene.Nodes(includeInactive: true).SelectMany(node => node.Components);
        Queue<object> holders = new([typeof(App), DataManager.Instance, .. components]);
        // Reference equality keeps equal but distinct objects apart, and the set ends cycles of
        // objects that hold each other.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        while (holders.TryDequeue(out var holder))
        {
            foreach (var field in FieldsOf(holder))
            {
                var value = field.GetValue(holder);
                if (value is Delegate listeners)
                    yield return ($"{field.DeclaringType!.Name}.{field.Name}", listeners);
                else if (value != null && MayHoldHooks(value) && seen.Add(value))
                    holders.Enqueue(value);
            }
        }
    }

    /// <summary>
    /// Components are left out because those of the scene are queued from the start. The assembly
    /// test keeps the search out of library objects.
    /// </summary>
    private static bool MayHoldHooks(object value) =>
        value is Signal || (value is not (Component or ValueType) && value.GetType().Assembly == typeof(GameApp).Assembly);

    private static List<FieldInfo> FieldsOf(object holder)
    {
        if (holder is Type staticClass)
            return [.. staticClass.GetFields(Declared | BindingFlags.Static)];
        List<FieldInfo> fields = [];
        for (var type = holder.GetType(); type != null; type = type.BaseType)
            fields.AddRange(type.GetFields(Declared | BindingFlags.Instance));
        return fields;
    }

    /// <summary>
    /// Delegates are equal when method and target are, so a list of A, A, B counts A twice and
    /// reports it once. A static listener has no target and is stale only when doubled.
    /// </summary>
    private static IEnumerable<string> Stale(Delegate listeners) =>
        listeners.GetInvocationList().CountBy(listener => listener)
            .Where(added => added.Value > 1 || (added.Key.Target is Component owner && !owner.Exists()))
            .Select(added => $"{added.Key.Method.DeclaringType!.Name}.{added.Key.Method.Name}");
}
