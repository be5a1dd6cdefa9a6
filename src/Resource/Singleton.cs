namespace Lanternfall.Resource;

/// <summary>Base of plain classes with one instance, made on first use and kept for as long as the engine runs.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static T? _instance;

    static Singleton() => Engine.Stopped += () => _instance = null;

    public static T Instance => _instance ??= new T();
}
