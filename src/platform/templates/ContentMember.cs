/*
 * Finds by reflection which members of a type content may set, and gives fields and properties the
 * same getter and setter. Of discovers and filters the members of a type once and keeps them in a
 * static dictionary, which Named searches for a name written in content. ContentReader then picks
 * the way to read a value by Type, and stores it through Set or fills the object that Get returns.
 */
using System.Reflection;

namespace Lanternfall.Platform;

/// <summary>
/// A member that content can set: a public field or settable property, or a read-only signal or list that it fills.
/// </summary>
public sealed class ContentMember
{
    private static readonly Dictionary<Type, ContentMember[]> ByType = [];

    private ContentMember(MemberInfo info, Type type, Func<object, object?> get, Action<object, object?>? set) =>
        (Info, Type, Get, Set) = (info, type, get, set);

    public MemberInfo Info { get; }

    public string Name => Info.Name;

    public Type Type { get; }

    public Func<object, object?> Get { get; }

    /// <summary>Null for a read-only signal or list.</summary>
    public Action<object, object?>? Set { get; }

    public static IReadOnlyList<ContentMember> Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. Discover(type).Where(member => member.IsForContent)];
        return members;
    }

    /// <summary>The member with exactly this name, or else the one that differs only in case.</summary>
    public static ContentMember Named(Type type, string name) =>
        Of(type).FirstOrDefault(member => member.Name == name)
        ?? Of(type).FirstOrDefault(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new ContentException(
            $"{type.Name} has no such field (it has {string.Join(", ", Of(type).Select(m => m.Name))})");

    /// <summary>
    /// Without a setter, a signal passes as field or property, but a list only as a field: a
    /// readonly List&lt;int&gt; field is taken, a get-only List&lt;int&gt; property is not.
    /// </summary>
    private bool IsForContent =>
        !Info.IsDefined(typeof(NotContentAttribute)) && !Type.IsSubclassOf(typeof(Delegate)) && !Type.IsByRefLike
        && (Set != null || Type.IsAssignableTo(typeof(Signal)) || (Info is FieldInfo && IsList(Type)));

    internal static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    private static IEnumerable<ContentMember> Discover(Type type)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public;
        foreach (var field in type.GetFields(flags))
            yield return new ContentMember(field, field.FieldType, field.GetValue, field.IsInitOnly ? null : field.SetValue);
        foreach (var property in type.GetProperties(flags).Where(each => each.CanRead && each.GetIndexParameters().Length == 0))
        {
            // A private or protected setter counts as none, while an init setter is public and can
            // be called through reflection even after construction.
            var set = property.SetMethod is { IsPublic: true } ? property.SetValue : (Action<object, object?>?)null;
            yield return new ContentMember(property, property.PropertyType, property.GetValue, set);
        }
    }
}
