namespace Lanternfall.Platform;

/// <summary>The local stand-in for the activity that an Android phone runs the game in.</summary>
public sealed class AndroidActivity
{
    private static AndroidActivity? _current;
    private readonly HashSet<string> _permissions = [];

    static AndroidActivity() => Engine.Stopped += () => _current = null;

    /// <summary>Null on every other platform.</summary>
    public static AndroidActivity? Current => App.Platform == RunningPlatform.Android ? _current ??= new() : null;

    /// <summary>Of the game's own window, 0 to 1. Touch it only from <see cref="RunOnUiThread"/>.</summary>
    public float ScreenBrightness { get; set; } = 1;

    /// <summary>How the imagined user answers a request for a permission.</summary>
    public bool GrantsPermissions { get; set; } = true;

    /// <summary>The activity's own methods, by name. No chat app is installed.</summary>
    public Dictionary<string, Func<object[], object?>> Methods { get; } = new() { ["joinChatGroup"] = _ => false };

    public object? Call(string method, object[] arguments) => Methods[method](arguments);

    public bool HasPermission(string permission) => _permissions.Contains(permission);

    public void RequestPermission(string permission)
    {
        if (GrantsPermissions)
            _permissions.Add(permission);
    }

    /// <summary>Runs the task later, as a phone does; here that is before the next frame.</summary>
    public void RunOnUiThread(Action task) => Engine.Post(task);
}
