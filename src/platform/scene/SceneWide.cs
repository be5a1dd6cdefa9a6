namespace Lanternfall.Platform;

/// <summary>A component of which the scene holds one, reached from anywhere. The one created last holds the place.</summary>
public abstract class SceneWide<T> : Component where T : SceneWide<T>
{
    private static T? _instance;

    /// <summary>For callers that know it is there.</summary>
    public static T instance => Current ?? throw new InvalidOperationException($"The scene holds no {typeof(T).Name}.");

    /// <summary>Null before it is created and after it is destroyed.</summary>
    public static T? Current => _instance.OrNull();

    private protected override void Register() => _instance = (T)this;
}
