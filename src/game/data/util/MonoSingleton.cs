namespace Lanternfall.Data;

/// <summary>The base of a component of which the first one made counts; a second is reported and left alone.</summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    protected static T? instance;

    public static T? Instance => instance.Exists() ? instance : null;

    protected override void OnCreate()
    {
        if (Instance == null)
            instance = (T)this;
        else
            Log.Error("Get a second instance of this class" + GetType().Name);
    }
}
