/*
 * Resolves a path in two stages: Read first finds a starting value, from a scene target if there
 * is a colon and from a class name otherwise, then follows the remaining names one at a time
 * through Member. FromTarget and FromClass report how many names they used up, so that Read knows
 * where to continue. An absent object gives null, while an unknown class or member throws,
 * provided the walk gets that far.
 */
using System.Collections;
using System.Reflection;

namespace Lanternfall.Tools.Walkthroughs;

/// <summary>Reads a value of the running game by a path of members, such as "save.sceneID" or "Lid:Position.X".</summary>
public static class ValuePath
{
    private const BindingFlags AnyMember = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private static readonly ILookup<string, Type> Types =
        new[] { typeof(GameApp), typeof(Engine) }.SelectMany(known => known.Assembly.GetExportedTypes())
            .ToLookup(type => type.Name);

    /// <summary>Null when anything on the way is missing from the scene.</summary>
    public static object? Read(string path)
    {
        var colon = path.LastIndexOf(':');
        // The path "bag.Tools[2].id" becomes "bag", "Tools", "[2]", "id", so an index is a step of
        // its own.
        var names = path[(colon + 1)..].Replace("[", ".[").Split('.');
        var (value, used) = colon >= 0 ? FromTarget(path[..colon], names[0]) : FromClass(names[0]);
        foreach (var name in names.Skip(used))
            value = value is null or Entity { IsDestroyed: true } ? null : Member(value, name);
        return value is Entity { IsDestroyed: true } ? null : value;
    }

    public static string Show(object? value) => value switch
    {
        null => "null",
        Entity entity => entity is Node node ? node.Name : entity.ToString()!,
        Asset asset => asset.Name,
        IEnumerable items and not string => string.Join(",", items.Cast<object?>().Select(Show)),
        _ => value.ToString()!,
    };

    private static (object? Value, int NamesUsed) FromTarget(string target, string first)
    {
        var node = new Target(target).Find(includeHidden: true);
        return ContentTypes.FindComponent(first) is { } type ? (node?.Get(type), 1) : (node, 0);
    }

    private static (object? Value, int NamesUsed) FromClass(string name)
    {
        // The names "save" and "player" are not used up here, because they are themselves read as
        // members of the DataManager instance.
        if (name is "save" or "player" or "DataManager")
            return (DataManager.Instance, name == "DataManager" ? 1 : 0);
        var type = Types[name].FirstOrDefault() ?? throw new WalkFailure($"\"{name}\" is neither a condition nor a class");
        // The type itself becomes the owner, so the next name is read as a static member.
        if (!type.IsSubclassOf(typeof(Component)))
            return (type, 1);
        var components = Scene.FindAll<Component>(includeInactive: true).FindAll(type.IsInstanceOfType);
        // A component on an active node is preferred to one on an inactive node.
        return (components.Find(component => component.Node.IsActive) ?? components.FirstOrDefault(), 1);
    }

    private static object? Member(object owner, string name)
    {
        if (name is ['[', .. var key, ']'])
        {
            // Keys are compared as Show writes them, so numbers and enum values can be matched by
            // text; an absent key or an index past the end gives null.
            return owner is IDictionary map
                ? map.Keys.Cast<object>().FirstOrDefault(each => Show(each) == key) is { } found ? map[found] : null
                : ((IEnumerable)owner).Cast<object?>().ElementAtOrDefault(int.Parse(key));
        }
        if (owner is Node node && ContentTypes.FindComponent(name) is { } component)
            return node.Get(component);

        var type = owner as Type ?? owner.GetType();
        return type.GetMember(name, AnyMember).FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(owner),
            PropertyInfo property => property.GetValue(owner),
            _ => throw new WalkFailure($"{type.Name} has no member \"{name}\""),
        };
    }
}
