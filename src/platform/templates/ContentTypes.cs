/*
 * Keeps two tables from a class's simple name to its type, one for components and one for assets,
 * so that content can name classes as plain text. Register fills them from an assembly's exported,
 * non-abstract types, and the static constructor runs it for the platform's own assembly before
 * any lookup. Other assemblies must be registered before content names their types.
 */
using System.Reflection;

namespace Lanternfall.Platform;

/// <summary>The component and asset classes that content can name.</summary>
public static class ContentTypes
{
    private static readonly HashSet<Assembly> Known = [];
    private static readonly Dictionary<string, Type> Components = [];
    private static readonly Dictionary<string, Type> AssetKinds = [];

    static ContentTypes() => Register(typeof(Node).Assembly);

    public static IEnumerable<Type> AllAssets => AssetKinds.Values;

    public static void Register(Assembly assembly)
    {
        if (!Known.Add(assembly))
            return;
        foreach (var type in assembly.GetExportedTypes().Where(type => !type.IsAbstract))
        {
            var table = type.IsSubclassOf(typeof(Component)) ? Components : type.IsSubclassOf(typeof(Asset)) ? AssetKinds : null;
            // A null table gives null here, not false, so types of neither sort are passed over
            // without an error.
            if (table?.TryAdd(type.Name, type) == false)
                throw new InvalidOperationException($"{type} and {table[type.Name]} have the same name in content.");
        }
    }

    public static Type? FindComponent(string name) => Components.GetValueOrDefault(name);

    public static Type Component(string name) =>
        FindComponent(name) ?? throw new ContentException($"there is no component {name}");

    public static Type Asset(string name) =>
        AssetKinds.GetValueOrDefault(name) ?? throw new ContentException($"there is no kind of asset {name}");
}
