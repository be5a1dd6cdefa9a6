namespace Game.Util;

/// <summary>The base of a plain object that exists once in the process. Any thread may be the first to ask for it.</summary>
public abstract class Singleton<T> where T : class, new()
{
    protected static volatile T? _instance;
    private static readonly Lock _objLock = new();

    public static T Instance
    {
        get
        {
            if (_instance is { } existing)
                return existing;
            lock (_objLock)
                return _instance ??= new T();
        }
    }

    /// <summary>Forgets the instance; the next use makes a new one.</summary>
    public static void Depose() => _instance = null;
}
