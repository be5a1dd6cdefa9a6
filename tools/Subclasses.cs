namespace Lanternfall.Tools;

/// <summary>Finds the verbs, importers and the like, so that a new one needs no list to be added to.</summary>
public static class Subclasses
{
    public static List<T> Of<T>() =>
    [
        .. typeof(Subclasses).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
